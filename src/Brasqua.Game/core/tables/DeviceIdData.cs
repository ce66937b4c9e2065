namespace Brasqua.Game.Core;

/// <summary>The devices and accounts that see the tester tools.</summary>
public sealed class DeviceIdData
{
    public string[] deviceId = [];

    public bool CheckDeviceId(string id) => deviceId.Contains(id);
}
