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

    /// <summary>Letters as the window does. Its faces' caches are one thread's at a time.</summary>
    private static readonly TextRasteriser Letters = new(TestOptions.ShippedContent);

    /// <summary>The shapes and languages that the map's names are walked in: 16:9, 4:3 and 21:9, and the long languages.</summary>
    public static TheoryData<int, int, string> Walks => ScreenWalkTests.MapWalks;

    [Theory]
    [MemberData(nameof(Walks))]
    public void EveryTextAPlayerReadsIsLetteredAtLeastElevenPixelsHigh(int width, int height, string language)
    {
        var found = ScreenWalk.Faults(Small, width, height, language);
        var faults = found.Where(fault => !NotForPlayers.Any(fault.StartsWith)).ToList();
        Assert.True(faults.Count == 0, $"{faults.Count} texts under {LeastPixels} px:{Environment.NewLine}{string.Join(Environment.NewLine, faults)}");
    }

    /// <summary>The languages that the walk above does not letter every screen in.</summary>
    public static TheoryData<string> OtherLanguages => ScreenWalkTests.OtherLanguages;

    /// <summary>
    /// The restaurant panel's screens, where most words sit in fixed boxes on tiles, tags and shelves, in every other
    /// language too, at 4:3, where its words are smallest: a word that is long in one language only is short in all
    /// those above.
    /// </summary>
    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void TheRestaurantPanelReadsAtFourToThreeInEveryLanguage(string language)
    {
        var faults = ScreenWalk.Faults(Small, 960, 720, language);
        Assert.True(faults.Count == 0, $"{faults.Count} texts under {LeastPixels} px:{Environment.NewLine}{string.Join(Environment.NewLine, faults)}");
    }

    /// <summary>The restaurant panel's shots.</summary>
    internal static IEnumerable<Shot> PanelShots() =>
        Shot.All().Where(shot => shot.Name.StartsWith("detail/", StringComparison.Ordinal) || shot.Name == "hub/level-mark");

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
            ScreenWalk.Faults(OnTheMenu, width, 720, language).Select(fault => $"{width}x720: {fault}")).ToList();
        Assert.True(faults.Count == 0, $"{faults.Count} captions under {LeastPixels} px:{Environment.NewLine}{string.Join(Environment.NewLine, faults)}");
    }

    /// <summary>The texts in sight under the floor among those of the menu's columns and its row along the foot.</summary>
    internal static IEnumerable<string> OnTheMenu(Shot shot, TestWorld _) =>
        World.Find<MenuHud>() is { } hud
            ? SmallAmong(shot, new[] { hud.Left.Node, hud.Right.Node, hud.Bottom.Node }.SelectMany(slot => slot.InChildren<Label>()).Where(label => label.Node.ActiveInTree))
            : [];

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
