/*
 * Checks that the stations are described and the message payloads declared, and only then writes
 * the pages that MadePages lists. Either gap ends the command with exit code 1 before a page is
 * touched.
 */
using System.CommandLine;

namespace Brasqua.Tools;

/// <summary>Writes the pages that are made from the code, so that they say what the code does.</summary>
public sealed class DocsCommand : Command
{
    public DocsCommand()
        : base("docs", $"Write {StationReference.Page}, the station classes and their keys, from the classes' descriptions, {MessageReference.Page}, the message types and their payloads, from their declarations, and {SpriteReference.Page}, the sprite names of each sheet.")
    {
        SetAction(_ =>
        {
            // The pattern matches a list with at least one entry, so an empty one falls through to
            // the next check.
            if (StationReference.Undescribed().ToList() is [_, ..] gaps)
            {
                Console.WriteLine($"Describe these first:\n  {string.Join("\n  ", gaps)}");
                return 1;
            }

            // Reached only when no station lacks a description, so one run reports one kind of
            // gap.
            if (MessageReference.Undeclared().ToList() is [_, ..] types)
            {
                Console.WriteLine($"Declare the payloads of these first:\n  {string.Join("\n  ", types)}");
                return 1;
            }

            // Each page's text is made here, just before it is written.
            foreach (var (page, markdown) in MadePages.All)
                Write(page, markdown());
            return 0;
        });
    }

    private static void Write(string name, string markdown)
    {
        var page = MadePages.PathOf(name);
        File.WriteAllText(page, markdown);
        Console.WriteLine($"Wrote {Path.GetFullPath(page)}");
    }
}
