/*
 * Checks the macOS app bundle that publishing makes: its layout, its description, its icon, the
 * system it asks for and the seal over its files. MadeBundle builds one bundle with
 * AppBundle.Make, and the tests of the class share it. Tests that only read use it in place, while
 * those that change a file work on a copy, because a change to the shared bundle would break the
 * others. Some tests also run on the last published bundle when there is one.
 */
using System.Buffers.Binary;
using System.Text;
using Brasqua.Tools;

namespace Brasqua.Desktop.Tests;

/// <summary>A bundle made as publishing makes one, from a small program and the real libraries that the game ships.</summary>
public sealed class MadeBundle : IDisposable
{
    /// <summary>
    /// Holds the published folder, the content and the finished bundle, so disposing it removes
    /// everything.
    /// </summary>
    private readonly TempFolder temp = new();

    public MadeBundle()
    {
        var published = Directory.CreateDirectory(System.IO.Path.Combine(temp.Path, "published")).FullName;
        // A small Mach-O program that asks for macOS 12.0, lower than the bundle's final minimum,
        // which therefore has to come from a library.
        File.WriteAllBytes(System.IO.Path.Combine(published, "Brasqua.Desktop"), MachFixture.Make(MachImage.Executable, new(12, 0)));
        foreach (var library in Directory.GetFiles(System.IO.Path.Combine(AppContext.BaseDirectory, "mac")))
            File.Copy(library, System.IO.Path.Combine(published, System.IO.Path.GetFileName(library)));
        File.WriteAllText(System.IO.Path.Combine(published, "NOTICES.txt"), "What the game is made with.");
        // The content lies outside the published folder, since Make takes it as an argument of its
        // own.
        var content = System.IO.Path.Combine(temp.Path, "content", "art", "app");
        Directory.CreateDirectory(content);
        File.Copy(System.IO.Path.Combine(TestOptions.ShippedContent.Root, "art", "app", "icon.svg"), System.IO.Path.Combine(content, "icon.svg"));

        Path = System.IO.Path.Combine(temp.Path, "Brasqua.app");
        Program = AppBundle.Make(published, "Brasqua.Desktop", Path, new(System.IO.Path.Combine(temp.Path, "content")), "1.2.3+8cfb7db");
    }

    /// <summary>
    /// This name hides System.IO.Path within the class, which is why the calls above spell out the
    /// namespace.
    /// </summary>
    public string Path { get; }

    public string Program { get; }

    public void Dispose() => temp.Dispose();
}

/// <summary>
/// The class fixture is built once and handed to each test's instance, so the bundle is not made
/// again for every case.
/// </summary>
public sealed class AppBundleTests(MadeBundle made) : IClassFixture<MadeBundle>
{
    private static readonly string Published = Path.Combine(Publisher.Folder("osx-arm64"), AppBundle.Name);

    /// <summary>One change to a sealed bundle each, and a word of what the check must then say.</summary>
    public static TheoryData<string, string> Changes() => new()
    {
        { "a resource's byte", "Resources/content/art/app/icon.svg has been changed" },
        { "a new resource", "Resources/extra.txt is not in the seal" },
        { "a resource taken away", "Resources/NOTICES.txt is sealed but missing" },
        { "Info.plist", "does not bind its Info.plist" },
        { "a library's byte", "Frameworks/libraylib.dylib has been changed in its page 0" },
        { "the program's byte", "MacOS/Brasqua has been changed in its page 1" },
        { "a library put beside the program", "MacOS/libraylib.dylib is not in the seal" },
        { "a library put among the resources", "Resources/libraylib.dylib is code outside the places for code" },
        { "a managed file put beside the program", "MacOS/Brasqua.Desktop.dll is not code but lies where code goes" },
    };

    /// <summary>The bundles to check: the one made here, and the one that ./dev publish made last, if there is one.</summary>
    public static TheoryData<string> Bundles() => Directory.Exists(Published) ? ["made", "published"] : ["made"];

    [Fact]
    public void APublishedFolderBecomesAnAppWithItsCodeApartFromItsDescriptionIconAndContent()
    {
        var bundle = made.Path;
        var info = Plist.Read(File.ReadAllBytes(Path.Combine(bundle, "Contents", "Info.plist")));
        // macOS starts the program that Info.plist names, so that name has to lead to the file
        // that Make returned.
        Assert.Equal(Path.Combine(bundle, "Contents", "MacOS", (string)info["CFBundleExecutable"]), made.Program);
        Assert.Equal([made.Program], Directory.GetFiles(Path.Combine(bundle, "Contents", "MacOS")));
        // Windows has no Unix file modes to read. HasFlag with two flags asks for both of them.
        Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(made.Program).HasFlag(UnixFileMode.UserExecute | UnixFileMode.OtherExecute));
        Assert.Matches(@"^[a-z]+(\.[a-z]+)+$", (string)info["CFBundleIdentifier"]);
        // The full version keeps its suffix; the short one ends before the plus sign.
        Assert.Equal(("1.2.3+8cfb7db", "1.2.3", "APPL"), (info["CFBundleVersion"], info["CFBundleShortVersionString"], info["CFBundlePackageType"]));

        // The libraries lie where a Mac keeps them, as arm64 alone; anything else that was published is a resource.
        var libraries = Directory.GetFiles(Path.Combine(bundle, "Contents", "Frameworks")).Select(File.ReadAllBytes).ToList();
        Assert.Equal(3, libraries.Count);
        // The word at byte 4 of a Mach-O header is the processor type. The pattern matches
        // whatever is read and only gives it a name for the cast.
        Assert.All(libraries, bytes => Assert.Equal(MachImage.Arm64, new MachImage(bytes).Read32(4) is var cpu ? (int)cpu : 0));
        Assert.True(File.Exists(Path.Combine(bundle, "Contents", "Resources", "NOTICES.txt")));

        var icon = File.ReadAllBytes(Path.Combine(bundle, "Contents", "Resources", (string)info["CFBundleIconFile"]));
        // Compares types and widths in order, so a missing, extra or misplaced picture fails too.
        Assert.Equal(AppIcon.Sizes, Pictures(icon));

        // The game finds its content and its libraries from where its program is.
        var programFolder = Path.GetDirectoryName(made.Program)!;
        Assert.Equal(Path.Combine(bundle, "Contents", "Resources", "content"), ContentFolder.Locate(programFolder).Root);
        Assert.Equal(Path.Combine(bundle, "Contents", "Frameworks"), BundledLibraries.Folder(programFolder));
    }

    [Theory]
    [MemberData(nameof(Bundles))]
    public void TheBundleStartsOnNoMacOSOlderThanEveryPieceOfItsCodeNeeds(string which)
    {
        var bundle = which == "made" ? made.Path : Published;
        // The version below which macOS refuses to start the app.
        var minimum = Version.Parse((string)Plist.Read(File.ReadAllBytes(Path.Combine(bundle, "Contents", "Info.plist")))["LSMinimumSystemVersion"]);
        // Code is told by its bytes and not by its name or folder, so a library in an unexpected
        // place is counted as well.
        var needs = Directory.EnumerateFiles(bundle, "*", SearchOption.AllDirectories).Select(File.ReadAllBytes).Where(bytes => MachImage.IsMachO(bytes))
            .Select(bytes => new MachImage(bytes).MinimumSystem!).ToList();
        // The made bundle has its program and three libraries. The exact count keeps the next
        // check from passing on an empty list.
        Assert.Equal(which == "made" ? 4 : 5, needs.Count);
        // Compares major and minor alone, because Version ranks 15.0 below 15.0.0 and a plain
        // comparison would tell them apart.
        Assert.All(needs, each => Assert.True(each.Major < minimum.Major || (each.Major == minimum.Major && each.Minor <= minimum.Minor), $"{each} > {minimum}"));

        // raylib's library is built for macOS 15, the newest that any of them needs.
        Assert.Equal(new Version(15, 0), minimum);
    }

    [Theory]
    [MemberData(nameof(Bundles))]
    public void ASealedBundleChecksWholeAndOneChangedByteInAResourceBreaksIt(string which)
    {
        using var temp = new TempFolder();
        var bundle = Copy(which == "made" ? made.Path : Published, Path.Combine(temp.Path, AppBundle.Name));
        // The untouched copy has to pass first, or the problem found below could come from the
        // copying.
        Assert.Empty(BundleSeal.Problems(bundle));

        var resource = Path.Combine(bundle, "Contents", "Resources", "content", "art", "app", "icon.svg");
        var bytes = File.ReadAllBytes(resource);
        // Flipping the lowest bit always changes the byte and keeps the length, so only a check of
        // the contents can notice.
        bytes[bytes.Length / 2] ^= 1;
        File.WriteAllBytes(resource, bytes);
        // The whole list is compared: one changed byte gives one problem and no others.
        Assert.Equal(["Resources/content/art/app/icon.svg has been changed since it was sealed."], BundleSeal.Problems(bundle));
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryOtherChangeToASealedBundleIsFound(string change, string said)
    {
        using var temp = new TempFolder();
        var contents = Path.Combine(Copy(made.Path, Path.Combine(temp.Path, AppBundle.Name)), "Contents");
        void Flip(string file, int at)
        {
            var bytes = File.ReadAllBytes(Path.Combine(contents, file));
            bytes[at] ^= 1;
            File.WriteAllBytes(Path.Combine(contents, file), bytes);
        }

        // The cases have to match the words in Changes. A word without a case would leave the
        // bundle whole, and the test would fail for want of a problem.
        switch (change)
        {
            case "a resource's byte": Flip("Resources/content/art/app/icon.svg", 0); break;
            case "a new resource": File.WriteAllText(Path.Combine(contents, "Resources", "extra.txt"), "unsealed"); break;
            case "a resource taken away": File.Delete(Path.Combine(contents, "Resources", "NOTICES.txt")); break;
            // The added space leaves the description readable but changes its bytes.
            case "Info.plist": File.AppendAllText(Path.Combine(contents, "Info.plist"), " "); break;
            case "a library's byte": Flip("Frameworks/libraylib.dylib", 200); break;
            // With pages of 4096 bytes, byte 5000 is in page 1, while byte 200 of the library
            // above is in page 0.
            case "the program's byte": Flip("MacOS/Brasqua", 5000); break;
            case "a library put beside the program": File.Copy(Path.Combine(contents, "Frameworks", "libraylib.dylib"), Path.Combine(contents, "MacOS", "libraylib.dylib")); break;
            case "a managed file put beside the program": File.WriteAllText(Path.Combine(contents, "MacOS", "Brasqua.Desktop.dll"), "MZ"); break;
            case "a library put among the resources": File.Copy(Path.Combine(contents, "Frameworks", "libraylib.dylib"), Path.Combine(contents, "Resources", "libraylib.dylib")); break;
        }

        var problems = BundleSeal.Problems(Path.GetDirectoryName(contents)!);
        // Looks for one matching problem, since a single change may be reported in more than one
        // way.
        Assert.Contains(problems, problem => problem.Contains(said, StringComparison.Ordinal));
    }

    private static string Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            // Keeps each file's place below the root. The target has to be new, because File.Copy
            // throws on a file that exists.
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return to;
    }

    /// <summary>Each entry's type and the width of its PNG, read as macOS reads them; the lengths must add up.</summary>
    private static List<(string Type, int Pixels)> Pictures(byte[] icns)
    {
        // The file starts with four letters and its total length, big-endian; the entries follow
        // from byte 8.
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var pictures = new List<(string, int)>();
        for (var at = 8; at < icns.Length;)
        {
            // An entry's length counts its own header of 8 bytes, so the PNG is 8 shorter, and
            // adding the length leads to the next entry.
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            var png = icns.AsSpan(at + 8, length - 8);
            // Latin-1 turns each byte into the character of the same number, so 0x89 survives;
            // ASCII would replace it.
            Assert.Equal("\x89PNG", Encoding.Latin1.GetString(png[..4]));
            // A PNG has its width at byte 16 and its height at byte 20; an icon's picture must be
            // square.
            Assert.Equal(BinaryPrimitives.ReadInt32BigEndian(png[16..]), BinaryPrimitives.ReadInt32BigEndian(png[20..]));
            pictures.Add((Encoding.ASCII.GetString(icns, at, 4), BinaryPrimitives.ReadInt32BigEndian(png[16..])));
            at += length;
        }

        return pictures;
    }
}
