namespace Brasqua.Game.Online;

public sealed class ErrorLog(LoginInfo login, string userId, string scene, LogType type, string message, string stackTrace)
    : ISerializableObject
{
    public readonly string appId = login.appId;
    public readonly string userId = userId;
    public readonly string deviceId = login.deviceId;
    public readonly int os = login.os;
    public readonly string version = login.version;
    public readonly string scene = scene;
    public readonly string deviceName = login.deviceName;
    public readonly string deviceModel = login.deviceModel;
    public readonly string deviceType = login.deviceType;
    public readonly string operatingSystem = LoginInfo.GetOperatingSystem();
    public readonly string operatingSystemFamily = login.operatingSystemFamily;
    public readonly string processorType = login.processorType;
    public readonly string sdkVersion = login.sdkVersion;
    public readonly string logType = type.ToString();
    public readonly string mesage = message;
    public readonly string stackTrace = stackTrace;
}
