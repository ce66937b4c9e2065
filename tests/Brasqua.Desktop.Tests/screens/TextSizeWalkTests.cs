using Brasqua.Engine;
using Brasqua.Game.Ui;
using Brasqua.Tools;

namespace Brasqua.Desktop.Tests;

/// <summary>
/// Holds every text a player is to read on every registered screen to a least size in pixels of the window, in the
/// smallest windows we ship for (720 lines at 16:9 and at 4:3) and in the languages of longest words.
/// </summary>
public sealed class TextSizeWalkTests
{
    /// <summary>
    /// The least size of the letters, in pixels: an em of 11 pixels gives our rounded face a lower case about 6 pixels
    /// high, the least at which its letters stay apart on a screen of ordinary density. The map's names keep to it too.
    /// </summary>
    public const float LeastPixels = 11;

    /// <summary>What is only shown to us, not to a player: the tester's tools, the samples, the lettering sheet.</summary>
    private static readonly string[] NotForPlayers = ["tester/", "samples/", "engine/"];

    /// <summary>Letters as the window does. Its faces' caches are one thread's at a time.</summary>
    private static readonly TextRasteriser Letters = new(TestOptions.ShippedContent);

    public static TheoryData<int, int, string> Walks => new()
    {
        { 1280, 720, "English" },
        { 960, 720, "English" },
        { 1280, 720, "Deutsch" },
        { 960, 720, "Deutsch" },
        { 1280, 720, "Russian" },
        { 960, 720, "Russian" },
        { 1280, 720, "Japanese" },
        { 960, 720, "Japanese" },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void EveryTextAPlayerReadsIsLetteredAtLeastElevenPixelsHigh(int width, int height, string language)
    {
        var shots = Shot.All().Where(shot => !NotForPlayers.Any(shot.Name.StartsWith));
        var faults = ScreenWalkTests.Walk(new() { WindowSize = new(width, height), Language = language }, (shot, _) => Small(shot), shots);
        Assert.True(faults.Count == 0, $"{faults.Count} texts under {LeastPixels} px:{Environment.NewLine}{string.Join(Environment.NewLine, faults)}");
    }

    /// <summary>
    /// The texts in sight that are lettered under the floor. Out of sight are those faded out, cut off by the frame or
    /// a list's window, and those under the dimming of a panel, which the player is not then to read.
    /// </summary>
    private static IEnumerable<string> Small(Shot shot)
    {
        var dims = World.FindAll<Modal>()
            .Where(modal => modal.Dimming.Node.ActiveInTree && modal.Dimming.Color.A >= 0.3f && Placement.Of(modal.Dimming.Node).Opacity > 0.5f)
            .Select(modal => Placement.Of(modal.Dimming.Node).Layer).DefaultIfEmpty(int.MinValue).Max();
        foreach (var label in World.FindAll<Label>())
        {
            var node = label.Node;
            if (string.IsNullOrWhiteSpace(label.Text) || node.Box.IsEmpty)
                continue;
            var placement = Placement.Of(node);
            var area = node.Box.Transformed(placement.ArtToWindow);
            var seen = area.Intersect(placement.Clip);
            if (placement.Opacity < 0.5f || placement.Layer < dims || seen.IsEmpty || seen.Width * seen.Height < area.Width * area.Height / 2)
                continue;
            float size;
            lock (Letters)
                size = Letters.SizeOf(label.Lettered);
            var pixels = size * area.Height / node.Box.Height;
            if (pixels < LeastPixels - 0.05f)
                yield return $"{shot.Name}: '{label.Text.ReplaceLineEndings(" ")}' ({node.Parent?.Name}/{node.Name}) {pixels:0.0} px";
        }
    }
}
