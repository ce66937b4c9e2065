/*
 * Gives ingredients a type of their own, so their lists cannot hold machines.
 */
namespace Brasqua.Game.Core;

public sealed class IngredientState : UpgradeState;
