/*
 * Describes the device; the static Device class forwards to the registered implementation.
 */
namespace Brasqua.Game.Platform;

public interface IDevice
{
    string UniqueId { get; }
    string Model { get; }
    string OperatingSystem { get; }
    string AppVersion { get; }
    DeviceDetails Details { get; }
}
