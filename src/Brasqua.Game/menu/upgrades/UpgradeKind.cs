using Brasqua.Game.Core;

namespace Brasqua.Game.Menu;

/// <summary>The names under which machines and ingredients are stored, reported and shown.</summary>
public sealed record UpgradeKind(string Name, ZuvuvuzMessageType Message, string LockedText, string Wall)
{
    public static readonly UpgradeKind Machine =
        new("machine", ZuvuvuzMessageType.OnUpgradeMachine, "unlock_machin_panel_message", "wall_kitchen");

    public static readonly UpgradeKind Ingredient =
        new("ingredient", ZuvuvuzMessageType.OnUpgradeIngredient, "unlock_ingredient_panel_message", "wall_pantry");

    public string SpentOn => $"upgrade.{Name}";
}
