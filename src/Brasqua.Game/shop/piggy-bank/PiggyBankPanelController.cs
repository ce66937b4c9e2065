using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>A piggy bank that is still filling. It can be bought from its minimum on.</summary>
[StaysOnBack("The piggy bank, which closes by its cross.")]
public sealed class PiggyBankPanelController(int currentValue, int minValue, int maxValue)
    : PiggyPanel(currentValue, minValue, maxValue)
{
    protected override int SecondsLeft => PiggyStore.CycleSecondsLeft;

    public static void Spawn(int currentValue, int minValue, int maxValue) =>
        new PiggyBankPanelController(currentValue, minValue, maxValue).Open();
}
