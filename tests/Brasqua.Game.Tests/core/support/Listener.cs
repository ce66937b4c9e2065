/*
 * Turns a delegate into a message handler: To subscribes one listener to each of the given types,
 * and Handle hands what arrives to the delegate.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Tests;

public sealed class Listener(Action<Message> onMessage) : IMessageHandle
{
    public void Handle(Message message) => onMessage(message);

    public static Listener To(Action<Message> onMessage, params ZuvuvuzMessageType[] types)
    {
        var listener = new Listener(onMessage);
        foreach (var type in types)
            MessageManager.instance.AddSubcriber(type, listener);

        return listener;
    }
}
