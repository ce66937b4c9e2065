namespace Brasqua.Game.Kitchen;

/// <summary>Lays out the cheesecake plates.</summary>
public sealed class CheesePlateController : PlateLevelController;
