using Brasqua.Game.Platform;

namespace Brasqua.Game.Online.Samples;

/// <summary>Logs what the SDK can know about the device.</summary>
public sealed class Test : Component
{
    protected override void Start()
    {
        var device = Services.Get<IDevice>();
        var details = device.Details;
        Log.Info($"deviceName: {details.Name}");
        Log.Info($"deviceModel: {device.Model}");
        Log.Info($"deviceType: {details.Kind}");
        // Enough to log in with, so only whether there is one.
        Log.Info($"deviceUniqueIdentifier: {(device.UniqueId == "" ? "none" : "***")}");
        Log.Info($"operatingSystem: {device.OperatingSystem}");
        Log.Info($"operatingSystemFamily: {details.SystemFamily}");
        Log.Info($"processorType: {details.Processor}");
        Log.Info($"processorCount: {details.ProcessorCount}");
        Log.Info($"systemMemorySize: {details.MemoryMegabytes}");
    }
}
