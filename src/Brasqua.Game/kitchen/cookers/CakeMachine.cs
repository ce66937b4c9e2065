namespace Brasqua.Game.Kitchen;

/// <summary>A cake tin, dressed by its own level and not by its batter's.</summary>
[Desc("The food becomes a dish on an empty plate")]
public sealed class CakeMachine() : BurnableCooker(CookerStyle.Classic with { Skin = SkinSource.MachineLevel });
