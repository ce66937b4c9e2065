/*
 * Works out which losses apply to a run and makes a picture card for each. For yields factories
 * rather than nodes: its conditions are tested while the pause screen fills its queue on opening,
 * but a card is built only when it is taken from that queue. Progress supplies what the window
 * holds before then.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

/// <summary>What the player stands to lose by giving a level up.</summary>
public static class LossCards
{
    private const int MedalsPerGift = 5;
    private const int LastGift = 2;

    /// <summary>The cards that apply to a run, in the order in which they are shown.</summary>
    public static IEnumerable<Func<Node>> For(GameController game)
    {
        var levels = LevelDataController.instance;
        var events = DataController.instance.EventSystemData;
        var earnsCandy = Services.Get<ILevelEvents>().EarnsCandies;
        var earnsRank = game.IsInLBSSEvent && !game.IsExtraJob;
        if (earnsCandy || earnsRank)
        {
            // One card serves both season rewards, and a reward that isn't at stake is passed as
            // null.
            yield return () => Loss("quit_lose_season",
                earnsCandy ? RewardCard("candy", $"{SeasonCandies.ForLevel(game.Rules.Id)}", tone: Tone.Purple).Node : null,
                earnsRank ? RewardCard("crown", "1", tone: Tone.Gold).Node : null);
        }

        if (game.IsInLBEvent && game.GetLBPoint() > 0)
            yield return () => Loss("quit_lose_championship", Points(LevelIcons.ChampionshipPoint, game.GetLBPoint()));

        if (game.IsInWCEvent && game.WCPoint > 0)
            yield return () => Loss("quit_lose_cuisine", Points(LevelIcons.CuisinePoint, game.WCPoint));

        // Only the medals beyond the last full five are at stake: 13 points show 3 medals, while
        // 10 leave no remainder and so no card.
        if (!game.isEvent && levels.IsMCLevel && events.MCPoint % MedalsPerGift is > 0 and var medals)
        {
            // The gift's picture follows MCThreshold, held between 0 and 2, so a threshold of 4
            // shows gift_2.
            yield return () => Loss("quit_lose_medals",
                Row(0, Enumerable.Range(0, medals).Select(_ => Icon(Services.Get<ILevelEvents>().MedalIcon, 112).Node)),
                Icon($"level/gift_{Math.Clamp(events.MCThreshold, 0, LastGift)}", 170));
        }

        // If this test and those above all fail, the sequence is empty and OnClickQuit leaves the
        // level without showing a card.
        if (!levels.IsUnlimitedEnergy && !levels.IsFreeOfEnergy)
            yield return () => Loss("quit_lose_energy", Showcase(Icon("energy", 200), 320), Label(Theme.Shout, "-1"));
    }

    /// <summary>Stands in until the first card is asked for.</summary>
    public static Node Progress(GameController game) => game.Rules.Chapter is RestaurantIds.Barbecue or RestaurantIds.Seasonal
        ? Services.Get<ILevelEvents>().LossProgress(game, 800).Scaled(0.84f)
        : Loss("quit_warning", Icon("warning", 200));

    /// <summary>
    /// Writes the minus sign itself, so it expects a positive amount; both callers test for more
    /// than 0 first.
    /// </summary>
    private static Node Points(string icon, int amount) => Row(Showcase(Icon(icon, 190), 320), Label(Theme.Shout, $"-{amount}"));

    private static Node Loss(string key, params IEnumerable<Node?> pictures) =>
        Column(30, Row(pictures), Paragraph(Text(key), 620, Theme.Heading));
}
