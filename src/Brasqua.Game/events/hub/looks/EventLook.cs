using Brasqua.Game.Core;
using Brasqua.Game.Online;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>How an event is dressed.</summary>
/// <param name="Id">Names its emblem and poster in the events' sheets, and its title: "event_ID".</param>
/// <param name="Tone">Its ribbon and medallion.</param>
/// <param name="Rules">Names its texts "event_RULES_pitch" and "event_RULES_how".</param>
/// <param name="PointIcon">What the player collects.</param>
public sealed record EventLook(string Id, Tone Tone, string Rules, string PointIcon)
{
    private static readonly EventLook TreasureHunt =
        new("treasure", Tone.Teal, "treasure", RestaurantArt.Named("treasure_map"));
    private static readonly EventLook Barbecue = new("barbecue", Tone.Red, "mini", "key");
    private static readonly EventLook Italy = new("italy", Tone.Green, "mini", "key");
    private static readonly EventLook GiftBox = new("gifts", Tone.Gold, "gifts", "gift");
    private static readonly EventLook Season = new("season", Tone.Purple, "season", "level/medal");

    public string Emblem => $"events/emblems/{Id}";

    public string Poster => this == GiftBox ? "shop/offers/gifts" : $"events/posters/{Id}";

    public Func<string> Title => Kit.Text($"event_{Id}");

    public Func<string> Pitch => Kit.Text($"event_{Rules}_pitch");

    public Func<string> HowToScore => Kit.Text($"event_{Rules}_how");

    /// <summary>The look that the event has today.</summary>
    public static EventLook Of(EventKind kind) => kind switch
    {
        EventKind.Championship => LBThemeController.For(DataController.instance.EventSystemData.LBScoreType),
        EventKind.WorldCuisine => WCThemeController.Current,
        EventKind.MasterChef => MCThemeBtn.Current,
        EventKind.TreasureHunt => TreasureHunt,
        EventKind.Mini => APIController.instance.MiniIndex == 0 ? Barbecue : Italy,
        EventKind.GiftBox => GiftBox,
        _ => Season,
    };
}
