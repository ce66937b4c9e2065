using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Brasqua.Tools;

/// <summary>
/// Signs an app bundle as one piece, and checks it as macOS does before it trusts one. Each library in it is signed on
/// its own; Contents/_CodeSignature/CodeResources names every other file with its hash, and each library by the hash
/// of its signature; the program's signature binds Info.plist and that list, so a changed byte anywhere breaks it.
/// </summary>
public static class BundleSeal
{
    public const string ResourcesFile = "_CodeSignature/CodeResources";

    /// <summary>The rules by which a file in Contents is sealed, chosen by weight: the same rules Apple's tools write.</summary>
    private static readonly Rule[] Rules2 =
    [
        new(@"^.*", 1),
        new(@".*\.dSYM($|/)", 11),
        new(@"^(.*/)?\.DS_Store$", 2000, Omit: true),
        new(@"^(Frameworks|SharedFrameworks|PlugIns|Plug-ins|XPCServices|Helpers|MacOS|Library/(Automator|Spotlight|LoginItems))/", 10, Nested: true),
        new(@"^Info\.plist$", 20, Omit: true),
        new(@"^PkgInfo$", 20, Omit: true),
        new(@"^Resources/", 20),
        new(@"^Resources/.*\.lproj/", 1000, Optional: true),
        new(@"^Resources/.*\.lproj/locversion.plist$", 1100, Omit: true),
        new(@"^Resources/Base\.lproj/", 1010),
        new(@"^[^/]+$", 10, Nested: true),
        new(@"^embedded\.provisionprofile$", 20),
        new(@"^version\.plist$", 20),
    ];

    /// <summary>The first version's rules, which older systems read: resources only, hashed with SHA-1.</summary>
    private static readonly Rule[] Rules1 =
    [
        new(@"^Resources/", 1),
        new(@"^Resources/.*\.lproj/", 1000, Optional: true),
        new(@"^Resources/.*\.lproj/locversion.plist$", 1100, Omit: true),
        new(@"^Resources/Base\.lproj/", 1010),
        new(@"^version.plist$", 1),
    ];

    /// <summary>Signs each library, seals the resources, then signs the program, under the bundle's identifier.</summary>
    public static void Sign(string bundle)
    {
        var (contents, program, identifier) = Describe(bundle);
        var files2 = new SortedDictionary<string, object>(StringComparer.Ordinal);
        var files = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var file in Sealed(contents, program))
        {
            var path = Path.Combine(contents, file);
            var bytes = File.ReadAllBytes(path);
            if (Match(Rules2, file).Nested && MachImage.IsMachO(bytes))
            {
                bytes = CodeSigner.Sign(bytes, Path.GetFileNameWithoutExtension(file));
                File.WriteAllBytes(path, bytes);
                var hash = EmbeddedSignature.Read(new MachImage(bytes))!.CodeDirectoryHash;
                files2[file] = Entry(("cdhash", hash), ("requirement", $"cdhash H\"{Convert.ToHexStringLower(hash)}\""));
                continue;
            }

            files2[file] = Entry(("hash2", SHA256.HashData(bytes)));
            if (Covers(Rules1, file))
                files[file] = SHA1.HashData(bytes);
        }

        var seal = Plist.Write(Entry(("files", files), ("files2", files2), ("rules", Written(Rules1)), ("rules2", Written(Rules2))));
        Directory.CreateDirectory(Path.Combine(contents, "_CodeSignature"));
        File.WriteAllBytes(Path.Combine(contents, ResourcesFile), seal);
        File.WriteAllBytes(Path.Combine(contents, program), CodeSigner.Sign(
            File.ReadAllBytes(Path.Combine(contents, program)), identifier, File.ReadAllBytes(Path.Combine(contents, "Info.plist")), seal));
    }

    /// <summary>
    /// Everything that would keep macOS from trusting the bundle as it stands: a file changed, added or taken away, code
    /// that is unsigned or changed, or a minimum system older than its code needs. None for a sound bundle.
    /// </summary>
    public static List<string> Problems(string bundle)
    {
        var (contents, program, identifier) = Describe(bundle);
        var problems = new List<string>();
        var sealPath = Path.Combine(contents, ResourcesFile);
        if (!File.Exists(sealPath))
            return [$"{bundle} has no {ResourcesFile}."];
        var seal = File.ReadAllBytes(sealPath);
        var info = File.ReadAllBytes(Path.Combine(contents, "Info.plist"));
        var needs = Max(Check(problems, program, File.ReadAllBytes(Path.Combine(contents, program)), identifier, info, seal), null);

        var files2 = (Dictionary<string, object>)Plist.Read(seal)["files2"];
        foreach (var file in Sealed(contents, program))
        {
            var bytes = File.ReadAllBytes(Path.Combine(contents, file));
            var code = MachImage.IsMachO(bytes);
            var nested = Match(Rules2, file).Nested;
            if (code && !nested)
                problems.Add($"{file} is code outside the places for code.");
            else if (!code && nested && file.Contains('/'))
                problems.Add($"{file} is not code but lies where code goes.");
            if (!files2.Remove(file, out var entry))
            {
                problems.Add($"{file} is not in the seal.");
                continue;
            }

            var sealedAs = (Dictionary<string, object>)entry;
            if (code && sealedAs.TryGetValue("cdhash", out var hash))
            {
                if (MachImage.Thin(bytes) != bytes)
                {
                    problems.Add($"{file} holds more than one architecture, which this seal does not check.");
                    continue;
                }

                needs = Max(needs, Check(problems, file, bytes, null, null, null));
                if (EmbeddedSignature.Read(new MachImage(bytes)) is not { } signature || !signature.CodeDirectoryHash.SequenceEqual((byte[])hash))
                    problems.Add($"{file} is not the code that was sealed.");
            }
            else if (!sealedAs.TryGetValue("hash2", out var sum) || !SHA256.HashData(bytes).SequenceEqual((byte[])sum))
            {
                problems.Add($"{file} has been changed since it was sealed.");
            }
        }

        problems.AddRange(files2.Keys.Select(file => $"{file} is sealed but missing."));
        var minimum = Max(Version.Parse((string)Plist.Read(info)["LSMinimumSystemVersion"]), null);
        if (needs > minimum)
            problems.Add($"The code needs macOS {needs} but Info.plist lets it start on {minimum}.");
        return problems;
    }

    /// <summary>The newest of the minimum systems that the bundle's code was built for.</summary>
    public static Version MinimumSystem(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(File.ReadAllBytes).Where(bytes => MachImage.IsMachO(bytes))
            .Select(bytes => new MachImage(MachImage.Thin(bytes)).MinimumSystem).Aggregate(new Version(0, 0), (newest, each) => Max(newest, each));

    private static Version? Check(List<string> problems, string name, byte[] bytes, string? identifier, byte[]? info, byte[]? seal)
    {
        var image = new MachImage(bytes);
        if (EmbeddedSignature.Read(image) is not { } signature)
        {
            problems.Add($"{name} is not signed.");
            return image.MinimumSystem;
        }

        problems.AddRange(signature.Problems(name, info, seal));
        if ((signature.Flags & CodeSigner.AdHoc) == 0)
            problems.Add($"{name} is signed with a certificate that this check cannot follow, not ad hoc as the bundle is.");
        if (identifier != null && signature.Identifier != identifier)
            problems.Add($"{name} is signed as {signature.Identifier}, not as the bundle {identifier}.");
        return image.MinimumSystem;
    }

    private static Version Max(Version? one, Version? other)
    {
        Version Whole(Version? version) => version == null ? new(0, 0, 0) : new(version.Major, version.Minor, Math.Max(version.Build, 0));
        return Whole(one) > Whole(other) ? Whole(one) : Whole(other);
    }

    private static (string Contents, string Program, string Identifier) Describe(string bundle)
    {
        var contents = Path.Combine(bundle, "Contents");
        var info = Plist.Read(File.ReadAllBytes(Path.Combine(contents, "Info.plist")));
        return (contents, "MacOS/" + (string)info["CFBundleExecutable"], (string)info["CFBundleIdentifier"]);
    }

    /// <summary>Each file that the seal covers, as a path from Contents with forward slashes, in order.</summary>
    private static IEnumerable<string> Sealed(string contents, string program) =>
        Directory.EnumerateFiles(contents, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(contents, path).Replace('\\', '/'))
            .Where(file => file != program && !file.StartsWith("_CodeSignature/", StringComparison.Ordinal) && !Match(Rules2, file).Omit)
            .Order(StringComparer.Ordinal);

    private static Rule Match(Rule[] rules, string file) =>
        rules.Where(rule => Regex.IsMatch(file, rule.Pattern)).MaxBy(rule => rule.Weight) ?? new("", 0, Omit: true);

    private static bool Covers(Rule[] rules, string file) => Match(rules, file) is { Weight: > 0, Omit: false };

    private static SortedDictionary<string, object> Entry(params (string Key, object Value)[] entries) =>
        new(entries.ToDictionary(entry => entry.Key, entry => entry.Value), StringComparer.Ordinal);

    /// <summary>The rules as the seal states them: true for a plain one, else its flags and its weight.</summary>
    private static SortedDictionary<string, object> Written(Rule[] rules)
    {
        var written = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var rule in rules)
        {
            if (rule is { Weight: 1, Omit: false, Nested: false, Optional: false })
            {
                written[rule.Pattern] = true;
                continue;
            }

            var entry = Entry(("weight", rule.Weight));
            foreach (var (flag, on) in new[] { ("omit", rule.Omit), ("nested", rule.Nested), ("optional", rule.Optional) })
            {
                if (on)
                    entry[flag] = true;
            }

            written[rule.Pattern] = entry;
        }

        return written;
    }

    private sealed record Rule(string Pattern, double Weight, bool Omit = false, bool Nested = false, bool Optional = false);
}
