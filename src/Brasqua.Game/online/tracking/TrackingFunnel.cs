namespace Brasqua.Game.Online;

/// <summary>Reports a step of the tutorial funnel when its node first shows.</summary>
public sealed class TrackingFunnel(int priority, string key) : Component
{
    protected override void Start()
    {
        if (key != "")
            APIController.instance.TrackingFunnel(priority, key);
    }
}
