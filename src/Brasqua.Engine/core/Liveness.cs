using System.Diagnostics.CodeAnalysis;

namespace Brasqua.Engine;

/// <summary>For references that may outlive what they point at.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };
}
