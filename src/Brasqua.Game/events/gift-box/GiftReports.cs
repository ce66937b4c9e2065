using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

public static class GiftReports
{
    /// <summary>Reports money from a gift. Items and energy are not reported.</summary>
    public static void Earned(int itemID, int amount)
    {
        if (itemID == ItemIds.Gold && amount > 0)
            FirebaseServiceController.instance.TrackingEarnGold("gift.box.coin", amount);
        else if (itemID == ItemIds.Ruby && amount > 0)
            FirebaseServiceController.instance.TrackingEarnRuby("gift.box.ruby", amount);
    }
}
