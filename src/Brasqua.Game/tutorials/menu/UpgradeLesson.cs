using Brasqua.Game.Core;
using Brasqua.Game.Menu;

namespace Brasqua.Game.Tutorials;

/// <summary>The first upgrade of one of the cafe's machines, which the player is walked through after level 3.</summary>
public abstract class UpgradeLesson(MachineUpgradeController tab, int machine) : MenuChain(tab.Node)
{
    public const int Toaster = 110;
    public const int Plates = 100;

    private const int TaughtBeforeLevel = 4;

    private UpgradeTile Tile => tab.Tiles.First(tile => tile.Upgrade.Id == machine);

    /// <summary>Needs gold to spare, and no delivery that has been paid for already.</summary>
    public static bool IsDue(int machine) =>
        Data.currentChapter == RestaurantIds.First
        && Data.GetNextLevel(RestaurantIds.First) == TaughtBeforeLevel
        && MachineUpgrade.All().FirstOrDefault(upgrade => upgrade.Id == machine) is { Level: < 2, IsUpgrading: false } wanted
        && wanted.Price < Data.Gold;

    /// <summary>Choose, pay, claim. The lesson doesn't wait for the van.</summary>
    protected IEnumerable<MenuStep> Buying(string lesson, float firstDelay, float claimDelay)
    {
        // Its sentence is about what the upgrade brings, so the bubble keeps clear of the figures. On a first visit the
        // hand waits for the machine to come out of its crate.
        var delay = Tile.IsOut ? firstDelay : Math.Max(firstDelay, UpgradeTile.UnpackingTime);
        yield return new(delay, $"tut_menu_{lesson}", Choose, () => { }) { Watch = () => tab.Node.FindChild("stats") };
        yield return new(0, "tut_menu_upgrade", () => tab.UpgradeBtn, Pay);
        yield return new(claimDelay, "tut_menu_claim", Deliver, tab.OnClickClaim);
    }

    private Node Choose()
    {
        tab.Select(Tile);
        return Tile.Node;
    }

    private void Pay()
    {
        Analytics.Log("tut_tool_upgrade", ($"{machine}", 1));
        tab.OnClickUpgrade();
    }

    private Node? Deliver()
    {
        if (!Tile.Upgrade.IsUpgrading)
            return null;

        Tile.Upgrade.FinishDelivery();
        tab.UpdateDisplayDeliveredTime();
        return tab.Node.FindChild("claim");
    }
}
