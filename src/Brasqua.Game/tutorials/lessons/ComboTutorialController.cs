using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

/// <summary>Serves three dishes in a row, two of which lie ready, and shows the combo that they earn.</summary>
public sealed class ComboTutorialController : StepChain
{
    private const int Coffee = 1000;
    private const int Toast = 1100;
    private const int JamToast = 1105;

    protected override void AddCustomers() => AddCustomer([Coffee, Toast, JamToast]);

    protected override IEnumerable<Step> Steps()
    {
        var coffeeMachine = Scene.Kitchen.Find<MultiWaterMachine>("coffee machine");
        var breadPlate = Scene.Kitchen.Find<ServePlateController>("plate");
        var jamPlate = Scene.Kitchen.Find<ServePlateController>("plate 2");
        breadPlate.StoreCookedFood(Toast);
        jamPlate.StoreCookedFood(JamToast);

        // The coffee has been brewing since the scene began, and takes longer for a strong player.
        var brewing = MathF.Max(4.1f, WorkTime(Find<WaterMachine>(Coffee)) - 0.9f);
        return
        [
            Order(1),
            new(brewing, "coffee", coffeeMachine, coffeeMachine.ServeFood),
            Tap(0.25f, "toast", breadPlate),
            Tap(0.25f, "jam_toast", jamPlate),
            new(0.5f, "bar", Scene.Game.TopPanel.ComboBar),
        ];
    }

    protected override void Report() => Analytics.Log("tut_first_combo");
}
