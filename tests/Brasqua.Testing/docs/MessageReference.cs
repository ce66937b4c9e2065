/*
 * Builds the page of message types as one string: a fixed introduction, then a table row for each
 * entry of Payload.All, in that order. The rows are read from the declarations at run time, while
 * the introduction is plain text to be kept true by hand. Undeclared names the types whose rows
 * would not be complete.
 */
using Brasqua.Game.Core;
using System.Text;

namespace Brasqua.Testing;

/// <summary>The page of message types and their payloads, written from the declarations on the types themselves.</summary>
public static class MessageReference
{
    /// <summary>
    /// Relative to the folder above the content root, where MadePages.PathOf looks for it.
    /// </summary>
    public const string Page = "docs/messages.md";

    public static string Markdown()
    {
        var text = new StringBuilder();
        text.AppendLine("# Messages").AppendLine()
            .AppendLine("Made by `./dev docs` from `ZuvuvuzMessageType` in `src/Brasqua.Game/core/messages`: change its attributes, not")
            .AppendLine("this page. A sender puts the values in this order, `SendMessage(OnFoodOrder, foodId, iconAt)`; a handler")
            .AppendLine("reads them by name, `message.Get<int>(\"foodId\")`, or asks `message.Has<Component>(\"sender\", out var sender)`")
            .AppendLine("where a payload may end early. Under the test driver a send whose payload differs from its line fails the")
            .AppendLine("test, naming the type, the position, both types and the sender; a player's game does not check.").AppendLine()
            .AppendLine("Quests and tutorials store a type by its number, so a number never changes.").AppendLine()
            .AppendLine("| Type | Number | Payload |").AppendLine("|---|---|---|");
        foreach (var payload in Payload.All)
            text.AppendLine($"| `{payload.Type}` | {(int)payload.Type} | {Values(payload)} |");

        return text.ToString();
    }

    /// <summary>The types whose payload is not declared plainly, which the page cannot list.</summary>
    public static IEnumerable<string> Undeclared() =>
        Payload.All.Where(payload => !payload.IsDeclared).Select(payload => $"{payload.Type}");

    /// <summary>
    /// Positions count from 0 and are joined by semicolons, as in "0: `…`; 1: `…` (only from …)".
    /// The senders are added only where OnlyFrom is set, and an empty payload reads "nothing".
    /// </summary>
    private static string Values(Payload payload) => payload.Values.Count == 0 ? "nothing" : string.Join("; ",
        payload.Values.Select((value, i) =>
            $"{i}: `{payload.Describe(i)}`{(value.OnlyFrom is { } senders ? $" (only from {senders})" : "")}"));
}
