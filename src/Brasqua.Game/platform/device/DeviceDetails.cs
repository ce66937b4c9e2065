namespace Brasqua.Game.Platform;

/// <summary>What the backend is told about a device. Whatever the platform keeps to itself is empty, or 0.</summary>
public sealed record DeviceDetails
{
    public string PackageName { get; init; } = "";
    public string Name { get; init; } = "";

    /// <summary>"Unknown", "Handheld", "Console" or "Desktop".</summary>
    public string Kind { get; init; } = "Unknown";

    /// <summary>"Other", "MacOSX", "Windows" or "Linux".</summary>
    public string SystemFamily { get; init; } = "Other";

    public string Processor { get; init; } = "";
    public int ProcessorCount { get; init; }
    public int MemoryMegabytes { get; init; }
    public byte[]? SigningCertificate { get; init; }
}
