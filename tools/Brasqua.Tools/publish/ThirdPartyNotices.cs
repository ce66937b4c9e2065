using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Brasqua.Tools;

/// <summary>
/// One file with the licence of everything a build ships but did not write: each package's own licence and notice
/// files (the runtime's notices, the native libraries' in theirs), the licence that a package only names, and the fonts'.
/// </summary>
public static partial class ThirdPartyNotices
{
    public const string FileName = Brasqua.Game.Platform.ShippedNotices.FileName;

    private const string Rule = "================================================================================";

    /// <param name="shipped">Every file the build took from somewhere, by the path it was taken from.</param>
    /// <param name="licences">A folder with the text of each licence that a package may only name, as MIT.txt.</param>
    /// <exception cref="StartupException">A package names a licence whose text is not in that folder.</exception>
    public static string Gather(IEnumerable<string> shipped, ContentFolder content, string licences)
    {
        var text = new StringBuilder();
        text.AppendLine("Brasqua is made with the software and fonts below. Each is given here with its licence.").AppendLine();
        var named = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var package in shipped.Select(PackageOf).OfType<string>().Distinct().Order(StringComparer.Ordinal))
            Describe(package, text, named);

        foreach (var font in content.List("fonts").Where(path => path.EndsWith("-OFL.txt", StringComparison.Ordinal)).Order(StringComparer.Ordinal))
        {
            Heading(text, $"The font {Path.GetFileName(font)[..^"-OFL.txt".Length]}");
            text.AppendLine(content.ReadText(font).Trim()).AppendLine();
        }

        foreach (var licence in named)
        {
            var path = Path.Combine(licences, licence + ".txt");
            if (!File.Exists(path))
                throw new StartupException($"A shipped package is under the {licence} licence, whose text {path} does not have.");
            Heading(text, $"The {licence} licence, as named above");
            text.AppendLine(File.ReadAllText(path).Trim()).AppendLine();
        }

        return text.ToString();
    }

    /// <summary>The folder of the package that a file comes from: the nearest one above it with the package's .nuspec.</summary>
    public static string? PackageOf(string file)
    {
        for (var folder = Path.GetDirectoryName(file); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            if (Directory.Exists(folder) && Directory.EnumerateFiles(folder, "*.nuspec").Any())
                return folder;
        }

        return null;
    }

    private static void Describe(string package, StringBuilder text, SortedSet<string> named)
    {
        var nuspec = XDocument.Load(Directory.EnumerateFiles(package, "*.nuspec").First());
        string? Field(string name) => nuspec.Descendants().FirstOrDefault(element => element.Name.LocalName == name)?.Value.Trim();

        Heading(text, $"{Field("id")} {Field("version")}");
        foreach (var line in new[] { Field("projectUrl"), Field("copyright"), Field("authors") is { } authors ? $"By {authors}" : null }.OfType<string>())
            text.AppendLine(line);

        var expression = nuspec.Descendants().FirstOrDefault(element => element.Name.LocalName == "license" && (string?)element.Attribute("type") == "expression")?.Value.Trim();
        var files = Directory.EnumerateFiles(package).Where(path => NoticeName().IsMatch(Path.GetFileName(path))).Order(StringComparer.Ordinal).ToList();
        if (expression != null)
            text.AppendLine($"Licence: {expression}");
        text.AppendLine();

        foreach (var file in files)
            text.AppendLine($"--- {Path.GetFileName(file)} ---").AppendLine(File.ReadAllText(file).Trim()).AppendLine();

        // A package that only names its licence has the text of it at the end of this file.
        if (files.Count == 0 && expression != null)
        {
            foreach (var licence in LicenceName().Matches(expression).Select(match => match.Value).Where(word => word is not ("AND" or "OR" or "WITH")))
                named.Add(licence);
        }
    }

    private static void Heading(StringBuilder text, string title) => text.AppendLine(Rule).AppendLine(title).AppendLine(Rule);

    [GeneratedRegex(@"^(licen[cs]e|notice|third-party-notices|copying)(\.(txt|md))?$", RegexOptions.IgnoreCase)]
    private static partial Regex NoticeName();

    [GeneratedRegex(@"[A-Za-z0-9.\-+]+")]
    private static partial Regex LicenceName();
}
