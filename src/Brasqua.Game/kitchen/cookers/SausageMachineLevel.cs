namespace Brasqua.Game.Kitchen;

/// <summary>A pan for a sausage or a cutlet, which goes onto a dish.</summary>
[Desc("The food is added to a dish already on a plate")]
public sealed class SausageMachineLevel() : BurnableCooker(CookerStyle.Pan with { EffectOffset = new(0, 0.4f) });
