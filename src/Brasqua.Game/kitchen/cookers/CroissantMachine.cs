namespace Brasqua.Game.Kitchen;

/// <summary>A place on a baking tray, which doesn't pulse and is slow to burn.</summary>
[Desc("The food becomes a dish on an empty plate")]
public sealed class CroissantMachine() : BurnableCooker(CookerStyle.Classic with
{
    WorkingSound = false,
    Pulses = false,
    Gate = TapGate.Always,
    BurnWindow = BurnWindow.Generous,
});
