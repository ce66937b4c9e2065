namespace Brasqua.Game.Platform;

/// <summary>The facts about the device that the whole game asks for.</summary>
public static class Device
{
    public static string UniqueId => Services.Get<IDevice>().UniqueId;
    public static string Model => Services.Get<IDevice>().Model;
    public static string OperatingSystem => Services.Get<IDevice>().OperatingSystem;
    public static string AppVersion => Services.Get<IDevice>().AppVersion;
    public static bool IsOnline => Services.Get<INetwork>().IsOnline;
}
