using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>Shows what a key box holds, beside the button that stands for it.</summary>
public static class EventRewardTooltipController
{
    public static void ShowNextGift(int chapter, Node giftButton) =>
        ShowGiftTooltip(chapter, EventDataController.instance.GetRewardProgress(chapter) + 1, giftButton);

    /// <param name="threshold">The box's step. Past the last one nothing shows.</param>
    public static void ShowGiftTooltip(int chapter, int threshold, Node giftButton)
    {
        if (EventBox.Find(chapter, threshold) is not { } box)
            return;

        if (box.avatar > 0)
            new RewardTooltipControlelr().InitWithAvatar($"{box.portrait}", box.reward, giftButton, false);
        else
            new RewardTooltipControlelr().Init(box.reward, giftButton, false);
    }
}
