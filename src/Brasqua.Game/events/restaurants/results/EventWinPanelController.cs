/*
 * Settles a won event level and then plays it back. Init does both in that order: prefs, machine
 * upgrades, season experience and the level's state are written first, and only then do Begin,
 * ShowBlock and the badges appear. Leaving during the animations therefore loses nothing. A season
 * level goes on to the flying season points; any other level stops after the two ranking badges.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>Records a won event level and shows where it stands in its block. All is granted on opening.</summary>
public sealed partial class EventWinPanelController : WinPanelController
{
    private const float PointDelay = 0.55f;
    private const float BoxDelay = 2;

    protected override UIType Kind => UIType.EventWinPanel;

    private static EventDataController Events => EventDataController.instance;

    private static LevelData Won => LevelDataController.instance.currentLevel;

    public void Init()
    {
        Prefs.SetInt(EventDataController.LAST_LEVEL_EVENT_1, 0);
        Prefs.SetInt(EventDataController.LAST_LEVEL_SSEVENT, 0);
        Prefs.SetInt(EventDataController.EVENT_WIN_LEVELS, Prefs.GetInt(EventDataController.EVENT_WIN_LEVELS) + 1);
        LevelDataController.instance.lastestPassedLevel = Won;

        // Kept as a list because it is read twice: here to grant the machine levels, and below to
        // name the machines in the block.
        var upgrades = EventUpgrades.For(Won.chapter, Won.id).ToList();
        foreach (var (machine, level) in upgrades)
            Events.SetMachineLevel(machine, level, 0, false);

        var isSeason = Won.chapter == RestaurantIds.Seasonal;
        // CanClaimExp is false once the season has ended, before it is unlocked and at the highest
        // pass level, so candies is then 0 and the candy badge stays away too. A positive amount
        // goes straight into CurrentBpExp, not into the candies held in CurrentBpPoint.
        var candies = isSeason && SSEventDataController.instance.CanClaimExp ? SeasonCandies.ForLevel(Won.id) : 0;
        if (candies > 0)
            SSEventDataController.instance.CurrentBpExp += candies;

        // Last, because it saves.
        Events.SetLevelState(Won.chapter, Won.id, 1);

        Begin();
        var strip = ShowBlock([.. upgrades.Select(upgrade => upgrade.Machine)]);
        ShowPoints(goLBPoint, Game.IsInLBEvent ? Game.GetLBPoint() : 0);
        ShowPoints(goWCPoint, Game.IsInWCEvent ? Game.WCPoint : 0);
        if (!isSeason)
            return;

        LevelDataController.instance.IsWinSSEventLevel = true;
        strip.Grow();
        FlySeasonPoints(goBPPoint, "candy", candies);
        FlySeasonPoints(goLBSSEvent, "crown", Game.IsInLBSSEvent ? 1 : 0);
        AfterReal(BoxDelay, OnCloseSSEventBox);
    }

    public override void OnClickContinue() => Leave(LevelScene.LeaveToMenu);

    private static void ShowPoints(RewardTile badge, int points)
    {
        if (points <= 0)
            return;

        badge.Amount.Text = Texts.Number(points);
        PopIn(badge);
    }

    /// <summary>
    /// The badge pops in at once, but its amount is written only when the icon lands. Zero or less
    /// shows nothing.
    /// </summary>
    private void FlySeasonPoints(RewardTile badge, string icon, int amount)
    {
        if (amount <= 0)
            return;

        PopIn(badge);
        After(PointDelay, () => IncreaseEventPoint(icon, Vector2.Zero, badge.Node.WorldPosition, amount, () =>
        {
            badge.Moving(Motion.Bump).Amount.Text = $"x{amount}";
            Sfx.Play("level/point");
        }));
    }
}
