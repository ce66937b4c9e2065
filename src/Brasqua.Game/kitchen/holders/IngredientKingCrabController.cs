namespace Brasqua.Game.Kitchen;

/// <summary>The tank that fills the crab pots.</summary>
[Desc("Starts the first free crab pot")]
public sealed class IngredientKingCrabController : MachineFeeder<CrabMachineLevelController>;
