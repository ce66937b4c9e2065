namespace Brasqua.Game.Core;

/// <summary>
/// One value of a message type's payload. A type lists its values in the order of its attributes, or says
/// <see cref="CarriesNothingAttribute"/>; <see cref="Payload"/> reads them.
/// </summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public abstract class CarriesAttribute(Type type, string name) : Attribute
{
    public Type Type { get; } = type;

    /// <summary>What handlers ask for it by, with <see cref="Message.Get{T}(string)"/>.</summary>
    public string Name { get; } = name;

    /// <summary>
    /// Which senders add this value; the others end the payload before it. Null when every sender does.
    /// </summary>
    public string? OnlyFrom { get; set; }
}

[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class CarriesAttribute<T>(string name) : CarriesAttribute(typeof(T), name);

/// <summary>The message type's announcement is all it says: its payload is empty.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CarriesNothingAttribute : Attribute;
