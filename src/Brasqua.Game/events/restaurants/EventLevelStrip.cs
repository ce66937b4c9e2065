using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>A block's levels as cakes along a bar, with the block's gift at the end.</summary>
public sealed class EventLevelStrip : Component
{
    private const float SlotSize = 150;
    private const float GrowthDelay = 2;
    private const float GrowthTime = 1.5f;

    private readonly EventBlock block;
    private readonly float share;

    /// <param name="fromTheTop">Greys the whole block and marks its first level, for a run that has been broken.</param>
    public EventLevelStrip(EventBlock block, float width, bool fromTheTop = false)
    {
        this.block = block;
        var pitch = (width - SlotSize) / block.Count;
        var left = (SlotSize - width) / 2;

        // The barbecue's short blocks draw their bar on to the gift; the others stop at the last level.
        var gaps = block.Chapter == RestaurantIds.Barbecue ? block.Count : block.Count - 1;
        var next = fromTheTop ? block.First : EventDataController.instance.GetNextLevel(block.Chapter);
        share = (float)block.Levels.Count(IsWon) / gaps;
        Bar = ProgressBar(gaps * pitch, 40).At(left + gaps * pitch / 2, -22);
        Bar.Value = share;
        Node.Named("level strip").Sized(width, SlotSize + 10).With(Bar.Node)
            .With(block.Levels.Select((level, slot) => Slot(level, next, fromTheTop).At(left + slot * pitch, 0)))
            .With(GiftButton(block.Chapter, "gift", SlotSize - 20).At(-left, 0));
    }

    public Meter Bar { get; }

    /// <summary>A gift that shows the contents of a box: that of the step, or else the next to be opened.</summary>
    public static Node GiftButton(int chapter, string name, float size, int? step = null)
    {
        var gift = Icon($"events/gifts/{(chapter == RestaurantIds.Seasonal ? "whole_season" : "whole_party")}", size).Node;
        return Tappable(name, Show, Stack(Glow(size * 1.5f), gift.Moving(Motion.Wiggle)));

        void Show()
        {
            if (step is { } threshold)
                EventRewardTooltipController.ShowGiftTooltip(chapter, threshold, gift);
            else
                EventRewardTooltipController.ShowNextGift(chapter, gift);
        }
    }

    /// <summary>Empties the bar, and lets it fill again after a moment.</summary>
    public void Grow()
    {
        Bar.Value = 0;
        AfterReal(GrowthDelay, () => Bar.GlideTo(MathF.Min(share, 1), GrowthTime));
    }

    private bool IsWon(int level) => EventDataController.instance.GetLevelState(block.Chapter, level) > 0;

    private Node Slot(int level, int next, bool fromTheTop)
    {
        var showsWon = IsWon(level) && !fromTheTop;
        var isNext = level == next && !showsWon;
        return new Node($"slot {level}").With(
            isNext ? Glow(SlotSize * 1.7f).Named("focus") : null,
            Icon(RestaurantArt.Named(showsWon ? "cake_won" : isNext ? "cake_next" : "cake_locked"), SlotSize - 14).Node
                .Moving(isNext ? Motion.Pulse : Motion.Still),
            Label(Theme.Outlined(52, Color.White), $"{level}").At(0, -16),
            IsWon(level) ? Icon("level/tick", 56).Named("tick").At(46, 44) : null);
    }
}
