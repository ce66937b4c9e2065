namespace Brasqua.Game.Core;

/// <summary>One announcement on the bus. Each type fixes its payload's layout; handlers must not keep it.</summary>
public sealed class Message(ZuvuvuzMessageType type, params object[] data)
{
    public readonly ZuvuvuzMessageType type = type;
    public readonly object[] data = data;

    public T Get<T>(int index) => (T)data[index];

    /// <summary>The value of that name in its type's <see cref="Payload"/>.</summary>
    public T Get<T>(string name) => (T)data[Payload.Of(type).IndexOf(name)];

    /// <summary>False when the payload ends before that value or holds something else there.</summary>
    public bool Has<T>(string name, out T value)
    {
        var index = Payload.Of(type).IndexOf(name);
        if (index < data.Length && data[index] is T carried)
        {
            value = carried;
            return true;
        }

        value = default!;
        return false;
    }
}
