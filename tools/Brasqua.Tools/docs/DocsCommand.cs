using System.CommandLine;

namespace Brasqua.Tools;

/// <summary>Writes the pages that are made from the code, so that they say what the code does.</summary>
public sealed class DocsCommand : Command
{
    public DocsCommand()
        : base("docs", $"Write {StationReference.Page}, the station classes and their keys, from the classes' descriptions, and {MessageReference.Page}, the message types and their payloads, from their declarations.")
    {
        SetAction(_ =>
        {
            if (StationReference.Undescribed().ToList() is [_, ..] gaps)
            {
                Console.WriteLine($"Describe these first:\n  {string.Join("\n  ", gaps)}");
                return 1;
            }

            if (MessageReference.Undeclared().ToList() is [_, ..] types)
            {
                Console.WriteLine($"Declare the payloads of these first:\n  {string.Join("\n  ", types)}");
                return 1;
            }

            Write(StationReference.Page, StationReference.Markdown());
            Write(MessageReference.Page, MessageReference.Markdown());
            return 0;
        });
    }

    private static void Write(string name, string markdown)
    {
        var page = Path.Combine(TestOptions.ShippedContent.Root, "..", name);
        File.WriteAllText(page, markdown);
        Console.WriteLine($"Wrote {Path.GetFullPath(page)}");
    }
}
