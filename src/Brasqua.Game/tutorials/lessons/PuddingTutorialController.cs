namespace Brasqua.Game.Tutorials;

/// <summary>Seats an impatient customer for each dish, and has the player calm them all with a pudding.</summary>
public sealed class PuddingTutorialController(int[] dishes) : StepChain
{
    private const float Patience = 0.18f;

    /// <summary>
    /// The first seat stays free: its order would hang just under the pudding in the corner, where the hand comes from.
    /// </summary>
    private const int FirstSeat = 1;

    protected override void AddCustomers()
    {
        for (var customer = 0; customer < dishes.Length; customer++)
            AddCustomer([dishes[customer]], FirstSeat + customer, Patience);
    }

    protected override IEnumerable<Step> Steps()
    {
        var pudding = Scene.Game.TopPanel.Pudding;
        return [new(1, "use", pudding, pudding.OnClickPudding)];
    }

    protected override void OnFinished() => ReleaseCustomers();
}
