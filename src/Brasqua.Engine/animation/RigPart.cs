namespace Brasqua.Engine;

/// <summary>A bone with a sprite. Parent and sprite are indices into the rig's lists, or -1 for none.</summary>
public sealed record RigPart(string Name, int Parent, int Sprite, Pose Rest);
