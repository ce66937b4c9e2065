using System.CommandLine;

namespace Brasqua.Tools;

/// <summary>Writes the pages that are made from the code, so that they say what the code does.</summary>
public sealed class DocsCommand : Command
{
    public DocsCommand()
        : base("docs", $"Write {StationReference.Page}, the station classes and their keys, from the classes' descriptions.")
    {
        SetAction(_ =>
        {
            if (StationReference.Undescribed().ToList() is [_, ..] gaps)
            {
                Console.WriteLine($"Describe these first:\n  {string.Join("\n  ", gaps)}");
                return 1;
            }

            var page = Path.Combine(TestOptions.ShippedContent.Root, "..", StationReference.Page);
            File.WriteAllText(page, StationReference.Markdown());
            Console.WriteLine($"Wrote {Path.GetFullPath(page)}");
            return 0;
        });
    }
}
