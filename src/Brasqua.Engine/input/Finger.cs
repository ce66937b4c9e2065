namespace Brasqua.Engine;

/// <summary>The pointer at the moment of an event, in window pixels and in world units.</summary>
public readonly record struct Finger(Vector2 WindowPosition, Vector2 WorldPosition);
