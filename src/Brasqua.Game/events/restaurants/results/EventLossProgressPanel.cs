using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>What giving an event level up would cost: the place in the block, and the points of this run.</summary>
public static class EventLossProgressPanel
{
    private const float BadgeSize = 120;

    public static Node Of(GameController game, float width)
    {
        var chapter = game.Rules.Chapter;
        Node?[] points =
        [
            Points(LevelIcons.ChampionshipPoint, game.IsInLBEvent ? game.GetLBPoint() : 0, Tone.Blue),
            Points(LevelIcons.CuisinePoint, game.WCPoint, Tone.Green),
        ];
        return Column(12,
            new EventLevelStrip(EventBlock.InPlay(chapter), width),
            Paragraph(Text($"event_at_stake_{chapter}"), width - 40),
            points.Any(badge => badge != null) ? Row(points) : null);
    }

    private static Node? Points(string icon, int amount, Tone tone) =>
        amount > 0 ? RewardCard(icon, $"-{amount}", BadgeSize, tone).Node : null;
}
