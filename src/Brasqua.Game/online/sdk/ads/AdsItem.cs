namespace Brasqua.Game.Online;

/// <summary>A creative as the service names it. None of it can be trusted.</summary>
public sealed class AdsItem
{
    public int type;
    public string url = "";
    public string name = "";
    public string installLink = "";
}
