namespace Brasqua.Game.Kitchen;

/// <summary>A cheesecake oven, which waits for its holder. It is out of sight, and stands still, while it is locked.</summary>
[Desc("A dispenser that a holder must start, and a tap on it serves too; hidden while locked")]
public sealed class CheeseMachineController() : Dispenser(DispenserStyle.Bar with { HidesWhenLocked = true })
{
    protected override bool StartsByItself => false;
}
