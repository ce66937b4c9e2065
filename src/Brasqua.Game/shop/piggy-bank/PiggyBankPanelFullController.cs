using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>A full piggy bank, in the menu, over the win panel or in a level. It goes when its time is up.</summary>
[StaysOnBack("The full piggy bank, which closes by its cross.")]
public sealed class PiggyBankPanelFullController(int maxValue) : PiggyPanel(maxValue, maxValue, maxValue)
{
    protected override int SecondsLeft => PiggyStore.FullSecondsLeft;

    public static void Spawn(int maxValue, Action? callBack = null, Node? parent = null) =>
        new PiggyBankPanelFullController(maxValue) { callBack = callBack }.Open(parent);

    protected override void Update()
    {
        if (SecondsLeft < 0)
            Close();
    }
}
