using Brasqua.Game.Platform;

namespace Brasqua.Game.Online;

/// <summary>The one client of a world, which speaks JSON.</summary>
public sealed class OrvexCore(OnlineSettings settings) : OrvexClient(settings)
{
    private readonly OrvexRequestResolver requestResolver = new();
    private readonly JsonResonseResolver responseResolver = new();
    private bool isDecoy;

    /// <summary>Never null: where none has been set up, a stand-by without hosts serves until a real one wakes.</summary>
    public static OrvexCore Instance => GetInstance() as OrvexCore ?? CreateDecoy();

    public override IOrvexRequestResolver GetRequestResolver() => requestResolver;

    public override IOrvexResponseResolver GetResponseResolver() => responseResolver;

    public override LoginInfo GetLoginInfo(string appId) => new(appId, LoginInfo.DefaultPlatform);

    protected override void OnCreate()
    {
        var earlier = GetInstance() as OrvexCore;
        if (earlier is { isDecoy: false })
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        earlier?.Node.Destroy();
        Node.KeepAcrossScenes();
        base.OnCreate();
    }

    private static OrvexCore CreateDecoy()
    {
        World.Current.Logger.Error("Orvex is NOT set up!!! Please drag OrvexObject to the scene and fill in appId");
        var decoy = new OrvexCore(new() { AppId = "" }) { isDecoy = true };
        World.Spawn(new Node("Orvex Decoy").With(decoy));
        return decoy;
    }
}
