using System.Globalization;

namespace Brasqua.Game.Online;

/// <summary>One parameter of an event. The backend takes every value as text.</summary>
public sealed class Parameter(string? name, string? value)
{
    public readonly string name = name ?? "";
    public readonly string value = value ?? "";

    public Parameter(string? name, long value)
        : this(name, value.ToString(CultureInfo.InvariantCulture))
    {
    }

    public Parameter(string? name, double value)
        : this(name, value.ToString(CultureInfo.InvariantCulture))
    {
    }
}
