namespace Brasqua.Game.Kitchen;

/// <summary>A kimchi jar that a tap starts.</summary>
public sealed class KimChiMachine() : BatchCooker(BatchStyle.Pan);
