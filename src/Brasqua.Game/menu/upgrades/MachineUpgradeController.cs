using Brasqua.Game.Core;

namespace Brasqua.Game.Menu;

/// <summary>The machines' tab, where a new player is taught to upgrade and may finish one delivery for nothing.</summary>
public sealed class MachineUpgradeController() : UpgradeTab(MachineUpgrade.All())
{
    private const string FreeFinishKey = "is_clicked_finish";
    private const int LastBeginnerLevel = 15;

    private static bool isClickedFinishBtn =>
        Data.GetLevelState(RestaurantIds.First, LastBeginnerLevel) > 0 || Prefs.GetInt(FreeFinishKey) == 1;

    protected override void Start()
    {
        base.Start();
        Services.Get<IMenuLessons>().MachineUpgrade(this);
    }

    protected override void OnDeliveryStarted(Upgrade upgrade)
    {
        if (isClickedFinishBtn || upgrade.Level < 2)
            return;

        Prefs.SetInt(FreeFinishKey, 1);
        FreeFinish = upgrade;
        Services.Get<IMenuLessons>().FreeDelivery(this);
    }
}
