/*
 * Gives machines a type of their own, so their lists cannot hold ingredients.
 */
namespace Brasqua.Game.Core;

public sealed class MachineState : UpgradeState;
