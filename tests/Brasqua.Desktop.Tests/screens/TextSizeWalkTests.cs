using Brasqua.Engine;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;
using Brasqua.Tools;

namespace Brasqua.Desktop.Tests;

/// <summary>
/// Holds every text a player is to read on every registered screen to a least size in pixels of the window, in the
/// smallest windows we ship for (720 lines at 16:9, at 4:3 and at 21:9) and in the languages of longest words.
/// </summary>
[LongRunning]
public sealed class TextSizeWalkTests
{
    /// <summary>
    /// The least size of the letters, in pixels: an em of 11 pixels gives our rounded face a lower case about 6 pixels
    /// high, the least at which its letters stay apart on a screen of ordinary density. The map's names keep to it too.
    /// </summary>
    public const float LeastPixels = 11;

    /// <summary>What is only shown to us, not to a player: the tester's tools, the samples, the lettering sheet.</summary>
    private static readonly string[] NotForPlayers = ["tester/", "samples/", "engine/"];

    /// <summary>
    /// What is still lettered under the floor somewhere, as the shot and the text: each is to be mended and then taken
    /// from this list. The walk fails on a small text that is not listed, and on a listed one that has grown. Add
    /// nothing here.
    /// </summary>
    private static readonly HashSet<string> StillSmall =
    [
        // The level panel's tags, its boosters' countdowns and its shelves' key meters at 4:3, where the panel grows
        // only as far as its tabs on the left keep inside the window.
        "detail/levels-events-top: '14:58'", "detail/levels-events-top: '4/5'", "detail/levels-events: '14:58'",
        "detail/levels-events: '4/5'", "detail/levels-finished: 'Best'", "detail/levels-finished: 'Top'",
        "detail/levels-finished: 'Топ'", "detail/levels-finished: 'ベスト'", "detail/levels: 'Best'", "detail/levels: 'Top'",
        "detail/levels: 'Топ'", "detail/levels: 'ベスト'", "detail/under-way: 'Finish now'", "detail/under-way: 'Sofort fertig'",
        "detail/under-way: 'Завершить'", "detail/under-way: '今すぐ完了'", "hub/level-mark: '8/10'", "hub/level-mark: 'Best'",
        "hub/level-mark: 'Top'", "hub/level-mark: 'Топ'", "hub/level-mark: 'ベスト'",
    ];

    /// <summary>Letters as the window does. Its faces' caches are one thread's at a time.</summary>
    private static readonly TextRasteriser Letters = new(TestOptions.ShippedContent);

    /// <summary>The shapes and languages that the map's names are walked in: 16:9, 4:3 and 21:9, and the long languages.</summary>
    public static TheoryData<int, int, string> Walks => ScreenWalkTests.MapWalks;

    [Theory]
    [MemberData(nameof(Walks))]
    public void EveryTextAPlayerReadsIsLetteredAtLeastElevenPixelsHigh(int width, int height, string language)
    {
        var found = ScreenWalk.Windows.Contains((width, height, language))
            ? ScreenWalk.Faults(Small, width, height, language)
            : ScreenWalk.Stage(new() { WindowSize = new(width, height), Language = language }, Small, Shot.All());
        var faults = found.Where(fault => !NotForPlayers.Any(fault.StartsWith) && !StillSmall.Contains(Listed(fault))).ToList();
        Assert.True(faults.Count == 0, $"{faults.Count} texts under {LeastPixels} px:{Environment.NewLine}{string.Join(Environment.NewLine, faults)}");
    }

    /// <summary>Every listed text is still small in at least one of the walks, or it is to leave the list.</summary>
    [Fact]
    public void TheListOfTextsStillTooSmallHoldsOnlyThoseThatAre()
    {
        var found = new HashSet<string>();
        foreach (var walk in Walks)
        {
            var (width, height, language) = ((int)walk[0], (int)walk[1], (string)walk[2]);
            var listed = Shot.All().Where(shot => StillSmall.Any(entry => entry.StartsWith(shot.Name + ":", StringComparison.Ordinal)));
            found.UnionWith(ScreenWalk.Stage(new() { WindowSize = new(width, height), Language = language }, Small, listed).Select(Listed));
        }

        var gone = StillSmall.Where(entry => !found.Contains(entry)).ToList();
        Assert.True(gone.Count == 0, $"grown, to be taken from the list: {string.Join(", ", gone)}");
    }

    /// <summary>The languages that the walks above leave out, whose words are as long in places.</summary>
    public static TheoryData<string> OtherLanguages => ScreenWalkTests.OtherLanguages;

    /// <summary>
    /// The captions of the map's buttons read in every language, at 16:9 and at 4:3, where a long word or two take a
    /// second line or a wider plate rather than shrinking their row or column under the floor.
    /// </summary>
    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void EveryCaptionOfTheMapsButtonsIsLetteredAtLeastElevenPixelsHighInEveryLanguage(string language)
    {
        Assert.NotEmpty(ScreenWalkTests.MapShots.Value);
        var faults = new[] { 1280, 960 }.SelectMany(width =>
            ScreenWalk.Stage(new() { WindowSize = new(width, 720), Language = language }, OnTheMenu, ScreenWalkTests.MapShots.Value)
                .Select(fault => $"{width}x720: {fault}")).ToList();
        Assert.True(faults.Count == 0, $"{faults.Count} captions under {LeastPixels} px:{Environment.NewLine}{string.Join(Environment.NewLine, faults)}");
    }

    /// <summary>The texts in sight under the floor among those of the menu's columns and its row along the foot.</summary>
    private static IEnumerable<string> OnTheMenu(Shot shot, TestWorld _) =>
        World.Find<MenuHud>() is { } hud
            ? SmallAmong(shot, new[] { hud.Left.Node, hud.Right.Node, hud.Bottom.Node }.SelectMany(slot => slot.InChildren<Label>()).Where(label => label.Node.ActiveInTree))
            : [];

    /// <summary>A fault as the list names it: its shot and its text.</summary>
    private static string Listed(string fault) => fault[..(fault.IndexOf("' (", StringComparison.Ordinal) + 1)];

    /// <summary>
    /// The texts in sight that are lettered under the floor. Out of sight are those faded out, cut off by the frame or
    /// a list's window, and those under the dimming of a panel, which the player is not then to read.
    /// </summary>
    internal static IEnumerable<string> Small(Shot shot, TestWorld _) => SmallAmong(shot, World.FindAll<Label>());

    private static IEnumerable<string> SmallAmong(Shot shot, IEnumerable<Label> labels)
    {
        var dims = World.FindAll<Modal>()
            .Where(modal => modal.Dimming.Node.ActiveInTree && modal.Dimming.Color.A >= 0.3f && Placement.Of(modal.Dimming.Node).Opacity > 0.5f)
            .Select(modal => Placement.Of(modal.Dimming.Node).Layer).DefaultIfEmpty(int.MinValue).Max();
        foreach (var label in labels)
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
