using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>Counts every message of its type.</summary>
public sealed class CommonQuest : Quest
{
    public override Sprite Picture => Icons.Named(messageType switch
    {
        ZuvuvuzMessageType.OnFoodServed => "dish",
        ZuvuvuzMessageType.OnOrderCompleted => "customer",
        ZuvuvuzMessageType.OnCombo3 => "menu/goals/combo_3",
        ZuvuvuzMessageType.OnCombo4 => "menu/goals/combo_4",
        ZuvuvuzMessageType.OnCombo5 => "menu/goals/combo_5",
        ZuvuvuzMessageType.OnUpgradeMachine or ZuvuvuzMessageType.OnUpgradeIngredient => "upgrade",
        _ => "quest",
    });

    protected override int WorthOf(Message message) => 1;
}
