/*
 * Fills the content's font folder from installed system packages. Make copies the rounded faces
 * first, since CutCharacters then reads them from that folder to find which characters they lack.
 * For each CJK language it cuts those characters out of the shared collection with an external
 * subsetter and checks the result against the whole face. A missing package, a failed cut or a
 * glyph that differs stops the command with a StartupException, which leaves the files written so
 * far in place.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text;
using SkiaSharp;

namespace Brasqua.Tools;

/// <summary>
/// Makes content/fonts from Debian's font packages: the rounded faces as they are, and Noto Sans CJK cut down to the
/// characters that the game's texts use, one face for each language's shapes. Each comes with its licence.
/// </summary>
public sealed class FontsCommand : Command
{
    private const string Fonts = "/usr/share/fonts";
    private const string Docs = "/usr/share/doc";
    private const string Subsetter = "pyftsubset";

    private static readonly (string File, string Source, string Package, string Licence)[] Rounded =
    [
        ("Quicksand-Bold.ttf", $"{Fonts}/truetype/quicksand/Quicksand-Bold.ttf", "fonts-quicksand", "Quicksand-OFL.txt"),
        ("Comfortaa-Bold.ttf", $"{Fonts}/truetype/comfortaa/Comfortaa-Bold.ttf", "fonts-comfortaa", "Comfortaa-OFL.txt"),
    ];

    private const string CjkSource = $"{Fonts}/opentype/noto/NotoSansCJK-Bold.ttc";
    private const string CjkPackage = "fonts-noto-cjk";
    private const string CjkLicence = "NotoSansCJK-OFL.txt";

    /// <summary>
    /// The keys also index Typefaces.Cjk, which gives the cut face's file name, and the sets from
    /// CutCharacters; the values must equal the family names in the collection, as IndexOf compares
    /// them exactly.
    /// </summary>
    private static readonly Dictionary<string, string> CjkFamilies = new()
    {
        ["ja"] = "Noto Sans CJK JP",
        ["ko"] = "Noto Sans CJK KR",
        ["zh"] = "Noto Sans CJK SC",
    };

    public FontsCommand()
        : base("fonts", "Make content/fonts from Debian's font packages, with only the CJK characters that the texts use.") =>
        SetAction(_ => Make(TestOptions.ShippedContent));

    private static void Make(ContentFolder content)
    {
        var folder = Path.Combine(content.Root, Typefaces.Folder);
        Directory.CreateDirectory(folder);
        foreach (var (file, source, package, licence) in Rounded)
        {
            File.Copy(Need(source, package), Path.Combine(folder, file), overwrite: true);
            WriteLicence(folder, licence, SKTypeface.FromFile(source), package);
        }

        // Must follow the copying above, because the characters wanted depend on what the rounded
        // faces in the folder can draw.
        var wanted = CutCharacters(content);
        // Called for its check alone, so that a missing collection is reported with its package
        // before IndexOf opens it.
        Need(CjkSource, CjkPackage);
        foreach (var (language, family) in CjkFamilies)
        {
            var index = IndexOf(family);
            var path = Path.Combine(folder, Typefaces.Cjk[language]);
            Subset(index, wanted[language], path);
            // Runs after the cut face is on disk, so a face that fails here stays in the folder
            // although the command stops.
            Compare(SKTypeface.FromFile(CjkSource, index), SKTypeface.FromFile(path), wanted[language]);
            Console.WriteLine($"{Typefaces.Cjk[language]}: {wanted[language].Count} characters, {new FileInfo(path).Length / 1024} KB");
        }

        // One licence file serves the three cut faces, with the notice read from the Japanese face
        // of the whole collection.
        WriteLicence(folder, CjkLicence, SKTypeface.FromFile(CjkSource, IndexOf(CjkFamilies["ja"])), CjkPackage);
    }

    /// <summary>
    /// For each language of the cut faces, the characters that its texts draw and the rounded faces lack: all that its
    /// cut face holds.
    /// </summary>
    public static Dictionary<string, SortedSet<int>> CutCharacters(ContentFolder content)
    {
        var folder = Path.Combine(content.Root, Typefaces.Folder);
        // These are the faces the game lists in Typefaces, read from the content folder and not
        // from the system's fonts.
        var rounded = Typefaces.Rounded.Select(face => SKTypeface.FromFile(Path.Combine(folder, face.File))).ToList();
        var wanted = CjkFamilies.Keys.ToDictionary(language => language, _ => new SortedSet<int>());
        foreach (var (writtenIn, text) in ShownTexts.All(content))
        {
            // The language is judged from the text itself as well as from the one it is written
            // in, and decides which cut face receives its characters.
            var language = Typefaces.LanguageOf(text, writtenIn);
            // One rounded face that has the character is enough to keep it out. A character that
            // none has needs a language among the keys of CjkFamilies, or the lookup below throws.
            foreach (var codePoint in ShownTexts.Drawn(text).Where(codePoint => !rounded.Any(face => Has(face, codePoint))))
                wanted[language].Add(codePoint);
        }

        return wanted;
    }

    /// <summary>Every character that a face draws, up to the last plane of ideographs.</summary>
    public static SortedSet<int> CharactersOf(string path)
    {
        using var font = FontOf(SKTypeface.FromFile(path));
        // The second argument is a count, so the range starts at the space, U+0020, and control
        // characters are left out. Surrogates are skipped because they are halves of a UTF-16 pair
        // and no characters by themselves.
        return [.. Enumerable.Range(' ', 0x3FFFF).Where(codePoint => codePoint is < 0xD800 or > 0xDFFF && font.ContainsGlyph(codePoint))];
    }

    private static string Need(string path, string package) =>
        File.Exists(path) ? path : throw new StartupException($"{path} is missing: install the package {package}.");

    private static int IndexOf(string family)
    {
        // A collection file holds several faces by number. Loading a number past the last gives
        // null, which ends the loop.
        for (var index = 0; SKTypeface.FromFile(CjkSource, index) is { } face; index++)
        {
            if (face.FamilyName == family)
                return index;
        }

        throw new StartupException($"{CjkSource} holds no {family}.");
    }

    private static void Subset(int index, IEnumerable<int> codePoints, string path)
    {
        using var characters = new TempFolder();
        var list = Path.Combine(characters.Path, "characters.txt");
        // Written without a byte order mark, which would otherwise stand in the list as one more
        // character. The temporary folder lasts until the method returns, after the subsetter has
        // exited.
        File.WriteAllText(list, string.Concat(codePoints.Select(char.ConvertFromUtf32)), new UTF8Encoding(false));

        // Glyph by glyph, without shaping or hinting: the game draws outlines and reads advances, nothing more.
        var start = new ProcessStartInfo(Subsetter,
        [
            CjkSource, $"--font-number={index}", $"--text-file={list}", $"--output-file={path}",
            "--layout-features=", "--no-hinting", "--name-IDs=0,1,2,3,4,5,6,13,14",
        ]);
        // Process.Start throws Win32Exception when the program cannot be started, which is
        // reported as a missing package; a program that starts and fails shows in its exit code.
        try
        {
            using var subsetter = Process.Start(start)!;
            subsetter.WaitForExit();
            if (subsetter.ExitCode != 0)
                throw new StartupException($"{Subsetter} failed on {Path.GetFileName(path)}.");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new StartupException($"{Subsetter} is missing: install the package fonttools.");
        }
    }

    /// <summary>Every character must look and sit in the cut face exactly as in the whole one.</summary>
    private static void Compare(SKTypeface whole, SKTypeface cut, IEnumerable<int> codePoints)
    {
        using SKFont from = FontOf(whole), to = FontOf(cut);
        foreach (var codePoint in codePoints)
        {
            var text = char.ConvertFromUtf32(codePoint);
            // Checked first, to tell a character that the source itself lacks from one that was
            // lost or changed in the cut.
            if (!from.ContainsGlyph(codePoint))
                throw new StartupException($"No shipped face draws U+{codePoint:X4} ({text}).");
            // Widths are compared for exact equality, which works because FontOf gives both fonts
            // the same size and settings.
            if (!to.ContainsGlyph(codePoint) || from.MeasureText(text) != to.MeasureText(text) ||
                Outline(from, codePoint) != Outline(to, codePoint))
                throw new StartupException($"U+{codePoint:X4} ({text}) differs in {cut.FamilyName}'s cut face.");
        }
    }

    /// <summary>
    /// Goes by character, since glyph numbers may differ between the two faces. A glyph without a
    /// path gives an empty string, so two blank ones count as equal.
    /// </summary>
    private static string Outline(SKFont font, int codePoint) =>
        font.GetGlyphPath(font.GetGlyph(codePoint))?.ToSvgPathData() ?? "";

    private static bool Has(SKTypeface face, int codePoint)
    {
        using var font = FontOf(face);
        return font.ContainsGlyph(codePoint);
    }

    /// <summary>
    /// Hinting is off and metrics are linear, so that outlines and advances are not fitted to
    /// pixels and can be compared exactly.
    /// </summary>
    private static SKFont FontOf(SKTypeface face) => new(face, Glyph.Em) { Hinting = SKFontHinting.None, LinearMetrics = true };

    private static void WriteLicence(string folder, string file, SKTypeface font, string package) =>
        File.WriteAllText(Path.Combine(folder, file), FontLicence.Write(font, Need(Path.Combine(Docs, package, "copyright"), package)));
}
