namespace Brasqua.Game.Kitchen;

/// <summary>Boils a lobster. Its burn window is generous for weak and strong players alike.</summary>
public sealed class LobsterMachine() : BurnableCooker(CookerStyle.Classic with { BurnWindow = BurnWindow.Generous });
