using Brasqua.Engine;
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
        // The row buttons of the season's rewards, in Russian at 4:3, where the panels' width lets them
        // grow little.
        "season/winter: 'Забрать'",
        // The map's bottom row with a house ad in it, in Russian at 4:3.
        "house-ads/icon: 'Гости'", "house-ads/icon: 'Дальше'", "house-ads/icon: 'Задания'", "house-ads/icon: 'Магазин'",
        "house-ads/icon: 'Мир'", "house-ads/icon: 'Мороженое'", "house-ads/icon: 'Подарки'", "house-ads/icon: 'Рубины бесплатно'",
        // The serve-all button of the chocolate shop's map, in Russian at 4:3.
        "event-restaurant/map_1402: 'Подать всем'",
        // The map's side columns with every feature at once at 4:3, wrapped at the size that keeps the restaurants
        // clear of them.
        "menu/crowded: '0/120'", "menu/crowded: '18h 54m'", "menu/crowded: '18h 54min'", "menu/crowded: '18ч 54мин'",
        "menu/crowded: '18時間54分'", "menu/crowded: 'Chocolate'", "menu/crowded: 'Schokolade'", "menu/crowded: 'Шоколад'",
        "menu/crowded: 'チョコ'", "menu/crowded: 'Level 1-10'", "menu/crowded: 'Level 1-15'", "menu/crowded: 'Level 2-10'",
        "menu/crowded: 'Level 2-3'", "menu/crowded: 'Level 2-8'", "menu/crowded: 'Ур. 1-10'", "menu/crowded: 'Ур. 1-15'",
        "menu/crowded: 'Ур. 2-10'", "menu/crowded: 'Ур. 2-3'", "menu/crowded: 'Ур. 2-8'", "menu/crowded: 'レベル1-10'",
        "menu/crowded: 'レベル1-15'", "menu/crowded: 'レベル2-10'", "menu/crowded: 'レベル2-3'", "menu/crowded: 'レベル2-8'",
        // Japanese countdowns and names in a side column wrapped in two, every feature shown at once.
        "bench/menu: '1日10時間'", "bench/menu: '1日15時間'", "bench/menu: '50日15時間'", "bench/menu: 'ギフトボックス'", "bench/menu: 'チョコ'",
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
        var panel = Shot.All().Where(shot => shot.Name.StartsWith("detail/", StringComparison.Ordinal) || shot.Name == "hub/level-mark");
        var faults = ScreenWalk.Stage(new() { WindowSize = new(960, 720), Language = language }, Small, panel);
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

    /// <summary>A fault as the list names it: its shot and its text.</summary>
    private static string Listed(string fault) => fault[..(fault.IndexOf("' (", StringComparison.Ordinal) + 1)];

    /// <summary>
    /// The texts in sight that are lettered under the floor. Out of sight are those faded out, cut off by the frame or
    /// a list's window, and those under the dimming of a panel, which the player is not then to read.
    /// </summary>
    internal static IEnumerable<string> Small(Shot shot, TestWorld _)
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
