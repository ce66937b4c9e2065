namespace Brasqua.Engine;

/// <summary>A named movement. <paramref name="Loops"/> holds when whoever plays it doesn't say.</summary>
public sealed record Clip(string Name, float Length, bool Loops, Track[] Tracks);
