using System.Runtime.InteropServices;

namespace Brasqua.Game.Platform;

/// <summary>This computer. Its id is drawn once for each data folder, so it reveals nothing about the hardware.</summary>
public sealed class LocalDevice(IFileStore files) : IDevice
{
    private const string IdFile = "device_id";
    private const int BytesPerMegabyte = 1 << 20;

    public string UniqueId => field ??= ReadOrDrawId();
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string AppVersion => typeof(LocalDevice).Assembly.GetName().Version!.ToString(fieldCount: 3);

    // The computer's name is often its owner's, so it stays here.
    public DeviceDetails Details => new()
    {
        PackageName = "brasqua",
        Kind = "Desktop",
        SystemFamily = SystemFamily,
        Processor = RuntimeInformation.ProcessArchitecture.ToString(),
        ProcessorCount = Environment.ProcessorCount,
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte),
    };

    private static string SystemFamily =>
        System.OperatingSystem.IsWindows() ? "Windows"
        : System.OperatingSystem.IsMacOS() ? "MacOSX"
        : System.OperatingSystem.IsLinux() ? "Linux"
        : "Other";

    private string ReadOrDrawId()
    {
        var drawn = Guid.NewGuid().ToString("N");
        try
        {
            if (files.Exists(IdFile))
            {
                // Only ever written as drawn here: anything else is what is left of a damaged file.
                var stored = files.ReadText(IdFile).Trim();
                if (Guid.TryParseExact(stored, "N", out _))
                    return stored;

                Log.Warning("The device id is damaged, so this computer counts as a new device.");
            }

            files.WriteText(IdFile, drawn);
        }
        catch (IOException error)
        {
            Log.Warning($"The device id lasts for this run only: {error.Message}");
        }

        return drawn;
    }
}
