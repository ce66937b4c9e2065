namespace Brasqua.Game.Tests;

public sealed class MadePageTests
{
    /// <summary>The station, message and sprite pages say what the code and the sheets do.</summary>
    [Fact]
    public void EveryPageThatDevDocsWritesIsUpToDate()
    {
        var stale = MadePages.Stale().ToList();
        Assert.True(stale.Count == 0, $"{string.Join(", ", stale)} out of date: run ./dev docs.");
    }
}
