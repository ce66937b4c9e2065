namespace Brasqua.Game.Kitchen;

/// <summary>
/// A pan, whatever its name says. It is tapped through a <see cref="MultiMachineController"/>, and shows the
/// anti-overcook booster as a shield from the moment it is filled.
/// </summary>
[Desc("The food is added to a dish already on a plate; tapped through a `MultiMachineController`")]
public sealed class ServePlatePizzaController() : BurnableCooker(CookerStyle.Pan with { EffectOffset = new(0, 0.4f) })
{
    private Node antiOverCookEffect = null!;

    protected override bool HasTap => false;

    protected override void Dress()
    {
        base.Dress();
        antiOverCookEffect = Look.Add("shield", Drawing.Of("kitchens/shared/shield")).At(ClockAnchor).Hidden();
    }

    protected override void OnFilled() => antiOverCookEffect.Active |= KitchenBoosters.AntiOverCook;

    protected override void OnReady()
    {
        if (KitchenBoosters.AntiOverCook)
            activeClock.HideClock(isAntiClock: false);
    }

    protected override bool HandOn()
    {
        var isTaken = base.HandOn();
        antiOverCookEffect.Active &= !isTaken;
        return isTaken;
    }
}
