using System.Buffers;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Brasqua.Game.Core;

/// <summary>The bus between components that don't know each other. Every handler has run when a send returns.</summary>
public sealed class MessageManager : Manager<MessageManager>
{
    public static MessageManager instance => Singleton.Get<MessageManager>();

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
    /// Under the test driver a payload that is not what its type declares is thrown back at the sender, naming it,
    /// whether anyone listens or not, and before a handler could misread it.
    /// </summary>
    public void SendMessage(Message message)
    {
        if (World.Checked && Payload.Of(message.type).Mismatch(message.data) is { } mismatch)
            throw new ArgumentException($"{mismatch} Sent from {Sender()}.");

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

    /// <summary>
    /// "CustomerController.ShowOrders at CustomerController.Orders.cs:34": the nearest caller outside the bus, with a
    /// routine or a lambda named after the method that holds it. A method whose last step is the send may have handed
    /// its place on the stack to the bus, and then its own caller is named, at the line that called it.
    /// </summary>
    private static string Sender()
    {
        foreach (var frame in new StackTrace(1, fNeedFileInfo: true).GetFrames())
        {
            if (frame.GetMethod() is not { DeclaringType: { } type } method || type == typeof(MessageManager))
                continue;

            var name = method.Name;
            while (type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) && type.DeclaringType is { } outer)
                (name, type) = (name == "MoveNext" ? type.Name : name, outer);

            var file = frame.GetFileName() is { } path ? $" at {Path.GetFileName(path)}:{frame.GetFileLineNumber()}" : "";
            return $"{type.Name}.{Unmangled(name)}{file}";
        }

        return "no known caller";
    }

    // The compiler names a routine's state "<Bake>d__4" and a lambda "<Start>b__0".
    private static string Unmangled(string name) =>
        name.StartsWith('<') && name.IndexOf('>') is > 1 and var end ? name[1..end] : name;
}
