/*
 * Describes the app and the device to the backend at login. The constructor with an app id reads
 * the rest from the device service, and the client may then replace the device id before it sends
 * the record. Login checks IsValid first and sends nothing while it is false.
 */
using Brasqua.Game.Platform;

namespace Brasqua.Game.Online;

/// <summary>The body of the login request.</summary>
public sealed class LoginInfo()
{
    /// <summary>The backend's number for every platform but iOS (2) and the web (3).</summary>
    public const int DefaultPlatform = 1;
    private const int WebPlatform = 3;

    public string appId = "";
    public string deviceId = "";
    public string version = "";
    public int os;
    public string pkName = "";
    public string sdkVersion = OrvexClient.SdkVersion;
    public string deviceName = "";
    public string deviceModel = "";
    public string deviceType = "";
    public string operatingSystemFamily = "";
    public string processorType = "";
    public int processorCount;
    public int systemMemorySize;

    public LoginInfo(string appId, int os = DefaultPlatform)
        : this()
    {
        var device = Services.Get<IDevice>();
        var details = device.Details;
        this.appId = appId.Trim();
        this.os = os;
        deviceId = device.UniqueId;
        version = device.AppVersion;
        // On the web the package name stays empty, whatever the device reports.
        pkName = os == WebPlatform ? "" : details.PackageName;
        deviceName = details.Name;
        deviceModel = device.Model;
        deviceType = details.Kind;
        operatingSystemFamily = details.SystemFamily;
        processorType = details.Processor;
        processorCount = details.ProcessorCount;
        systemMemorySize = details.MemoryMegabytes;
    }

    public static string GetOperatingSystem() => Device.OperatingSystem;

    public int GetOS() => os;

    /// <summary>
    /// A login needs these three, and the rest may be empty. Whitespace would pass as a value, so
    /// the app id is trimmed beforehand.
    /// </summary>
    public bool IsValid() => appId != "" && deviceId != "" && version != "";
}
