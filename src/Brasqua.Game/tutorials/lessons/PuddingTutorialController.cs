namespace Brasqua.Game.Tutorials;

/// <summary>Seats an impatient customer for each dish, and has the player calm them all with a pudding.</summary>
public sealed class PuddingTutorialController(int[] dishes) : StepChain
{
    private const float Patience = 0.18f;

    protected override void AddCustomers()
    {
        for (var seat = 0; seat < dishes.Length; seat++)
            AddCustomer([dishes[seat]], seat, Patience);
    }

    protected override IEnumerable<Step> Steps()
    {
        var pudding = Scene.Game.TopPanel.Pudding;
        return [new(1, "use", pudding, pudding.OnClickPudding)];
    }

    protected override void OnFinished() => ReleaseCustomers();
}
