namespace Brasqua.Game.Kitchen;

/// <summary>Boils a lobster. Its burn window is generous for weak and strong players alike.</summary>
[Desc("The food becomes a dish on an empty plate")]
public sealed class LobsterMachine() : BurnableCooker(CookerStyle.Classic with { BurnWindow = BurnWindow.Generous });
