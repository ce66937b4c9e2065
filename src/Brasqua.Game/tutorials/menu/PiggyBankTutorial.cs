/*
 * Explains the piggy button, has the player tap it, then explains the meter in the panel behind
 * it.
 */
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tutorials;

public sealed class PiggyBankTutorial(PiggyBankController bank) : MenuChain(bank.Node)
{
    public static void Spawn()
    {
        if (PiggyBankController.instance is { } bank)
            World.Spawn(new PiggyBankTutorial(bank));
    }

    /// <summary>
    /// The last row looks for the panel only after the tap and its delay; if the panel or its meter
    /// isn't there, the null subject ends the chain.
    /// </summary>
    protected override IEnumerable<MenuStep> Steps() =>
    [
        new(0.25f, "tut_menu_piggy", () => bank.piggyBtn.Node),
        new(0, "tut_menu_piggy_open", () => bank.piggyBtn.Node, () => bank.OnClickPiggyBtn()),
        // It speaks of the pig filling up, which stays in sight beside the bar.
        new(0.3f, "tut_menu_piggy_full", () => World.Find<PiggyBankPanelController>()?.Body.InChildren<Meter>().FirstOrDefault())
        {
            Watch = () => World.Find<PiggyBankPanelController>()?.Body.FindChild("pig"),
        },
    ];
}
