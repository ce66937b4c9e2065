namespace Brasqua.Testing;

/// <summary>The pages of docs/ that <c>./dev docs</c> writes from the code and the content, each with what it says.</summary>
public static class MadePages
{
    public static IReadOnlyList<(string Page, Func<string> Markdown)> All { get; } =
    [
        (StationReference.Page, StationReference.Markdown),
        (MessageReference.Page, MessageReference.Markdown),
        (SpriteReference.Page, SpriteReference.Markdown),
    ];

    public static string PathOf(string page) => Path.Combine(TestOptions.ShippedContent.Root, "..", page);

    /// <summary>The pages that differ from what <c>./dev docs</c> would write now.</summary>
    public static IEnumerable<string> Stale() =>
        All.Where(made => !File.Exists(PathOf(made.Page)) || File.ReadAllText(PathOf(made.Page)) != made.Markdown())
            .Select(made => made.Page);
}
