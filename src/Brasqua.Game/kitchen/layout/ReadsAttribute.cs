namespace Brasqua.Game.Kitchen;

/// <summary>Names the <see cref="StationSettings"/> record that a station class and its heirs are described by.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ReadsAttribute(Type settings) : Attribute
{
    public Type Settings => settings;
}
