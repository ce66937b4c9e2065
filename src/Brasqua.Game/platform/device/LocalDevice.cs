using System.Runtime.InteropServices;

namespace Brasqua.Game.Platform;

/// <summary>
/// This computer. Its id is drawn once for each data folder, so it reveals nothing about the hardware. It is enough to
/// log in with, so it is kept where only its owner can read it, and out of the log.
/// </summary>
public sealed class LocalDevice(IFileStore ownerOnly) : IDevice
{
    public const string IdFile = "device_id";

    /// <summary>An id is 32 hexadecimal digits; the rest allows for a line end or two.</summary>
    private const int MostBytes = 64;
    private const int BytesPerMegabyte = 1 << 20;

    public string UniqueId => field ??= ReadOrDrawId();
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string AppVersion => BuildVersion.Number;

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
            if (ownerOnly.Exists(IdFile))
            {
                // Only ever written as drawn here: anything else is what is left of a damaged file.
                var stored = ReadStored();
                if (Guid.TryParseExact(stored, "N", out _))
                    return stored;

                Log.Warning("The device id is damaged, so this computer counts as a new device.");
            }

            ownerOnly.WriteText(IdFile, drawn);
        }
        catch (IOException error)
        {
            Log.Warning($"The device id lasts for this run only: {error.Message}");
        }

        return drawn;
    }

    private string ReadStored()
    {
        try
        {
            return ownerOnly.ReadText(IdFile, MostBytes).Trim();
        }
        catch (FileTooLargeException)
        {
            return "";
        }
    }
}
