namespace Brasqua.Game.Kitchen;

/// <summary>A cheesecake oven, which waits for its holder. It is out of sight, and stands still, while it is locked.</summary>
public sealed class CheeseMachineController() : Dispenser(DispenserStyle.Bar with { HidesWhenLocked = true })
{
    protected override bool StartsByItself => false;
}
