namespace Brasqua.Game.Online;

public sealed class UpdateInfo
{
    /// <summary>1 when the update is required.</summary>
    public int forceUpdate;
    public string version = "";
    public string message = "";
    public string link = "";
}
