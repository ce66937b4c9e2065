/*
 * Tells whether the device is online; FolderCloud samples it as each request is queued.
 */
namespace Brasqua.Game.Platform;

public interface INetwork
{
    bool IsOnline { get; }
}
