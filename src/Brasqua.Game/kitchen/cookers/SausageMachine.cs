namespace Brasqua.Game.Kitchen;

/// <summary>Grills a sausage for a roll that is already on a plate.</summary>
[Desc("The food is added to a dish already on a plate")]
public sealed class SausageMachine() : BurnableCooker(CookerStyle.Pan with
{
    Skin = SkinSource.None,
    WorkingSound = true,
    ViolationNamesMachine = true,
});
