namespace Brasqua.Game.Kitchen;

/// <summary>The tank that fills the crab pots.</summary>
public sealed class IngredientKingCrabController : MachineFeeder<CrabMachineLevelController>;
