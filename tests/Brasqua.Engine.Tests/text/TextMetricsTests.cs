namespace Brasqua.Engine.Tests;

public sealed class TextMetricsTests
{
    /// <summary>Japanese marks the breaks between its words, and a label fitted to its text must not grow by them.</summary>
    [Fact]
    public void BreakMarksTakeNoRoom()
    {
        var style = new TextStyle(40, Color.Black) { Wrap = true };
        const string Text = "トラックは数時間ごとにアイスを作るよ。";
        var marked = Text.Replace("は", $"は{TextMetrics.BreakMark}").Replace("に", $"に{TextMetrics.BreakMark}");

        Assert.Equal(TextMetrics.Estimate(Text, style, 1700), TextMetrics.Estimate(marked, style, 1700));
    }
}
