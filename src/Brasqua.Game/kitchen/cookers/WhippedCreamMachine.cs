namespace Brasqua.Game.Kitchen;

/// <summary>A mixer that can be tapped in every state.</summary>
[Desc("The food becomes a dish on an empty plate")]
public sealed class WhippedCreamMachine() : BurnableCooker(CookerStyle.Classic with
{
    WorkingSound = false,
    Gate = TapGate.Always,
});
