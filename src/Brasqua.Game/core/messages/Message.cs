namespace Brasqua.Game.Core;

/// <summary>One announcement on the bus. Each type fixes its payload's layout; handlers must not keep it.</summary>
public sealed class Message(ZuvuvuzMessageType type, params object[] data)
{
    public readonly ZuvuvuzMessageType type = type;
    public readonly object[] data = data;

    public T Get<T>(int index) => (T)data[index];
}
