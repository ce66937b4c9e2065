namespace Brasqua.Game.Menu;

/// <summary>The ingredients' tab.</summary>
public sealed class IngredientUpgradeController() : UpgradeTab(IngredientUpgrade.All());
