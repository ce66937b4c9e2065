/*
 * Receives bus messages: MessageManager calls Handle inside SendMessage, so the sender waits for
 * it.
 */
namespace Brasqua.Game.Core;

public interface IMessageHandle
{
    void Handle(Message message);
}
