namespace Brasqua.Game.Kitchen;

/// <summary>A kimchi jar that a tap starts.</summary>
[Desc("Started by a tap; hidden while locked")]
public sealed class KimChiMachine() : BatchCooker(BatchStyle.Pan);
