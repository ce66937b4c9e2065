using System.Buffers;

namespace Brasqua.Game.Core;

/// <summary>The bus between components that don't know each other. Every handler has run when a send returns.</summary>
public sealed class MessageManager : Manager<MessageManager>
{
    private readonly Dictionary<ZuvuvuzMessageType, List<IMessageHandle>> subcribers = [];

    public void AddSubcriber(ZuvuvuzMessageType type, IMessageHandle handle)
    {
        if (!subcribers.TryGetValue(type, out var handlers))
            subcribers[type] = handlers = [];

        if (!handlers.Contains(handle))
            handlers.Add(handle);
    }

    public void RemoveSubcriber(ZuvuvuzMessageType type, IMessageHandle handle) =>
        subcribers.GetValueOrDefault(type)?.Remove(handle);

    /// <summary>
    /// Calls the newest handler first. One added meanwhile waits for the next send; one removed is skipped.
    /// Under the test driver a payload that is not what its type declares is a fault, whether anyone listens or not.
    /// </summary>
    public void SendMessage(Message message)
    {
        if (World.Checked && Payload.Of(message.type).Mismatch(message.data) is { } mismatch)
            World.ReportFault(new ArgumentException(mismatch));

        if (!subcribers.TryGetValue(message.type, out var handlers) || handlers.Count == 0)
            return;

        // Delivered from a copy, since a handler may change the list.
        var pool = ArrayPool<IMessageHandle>.Shared;
        var count = handlers.Count;
        var audience = pool.Rent(count);
        handlers.CopyTo(audience);
        for (var i = count - 1; i >= 0; i--)
        {
            if (handlers.Contains(audience[i]))
                audience[i].Handle(message);
        }

        pool.Return(audience, clearArray: true);
    }

    public void SendMessage(ZuvuvuzMessageType type, params object[] data) => SendMessage(new Message(type, data));
}
