/*
 * Keeps one ad manager alive when scenes change: the first to start claims the place, and a later
 * one destroys its own node.
 */
namespace Brasqua.Game.Online;

/// <summary>The ad manager that is kept across scenes.</summary>
public sealed class CustomAdsController(AdInhouseController adInhouseController) : OrvexAdManager(adInhouseController)
{
    public static CustomAdsController? Instance => Singleton.Find<CustomAdsController>();

    protected override void Start()
    {
        base.Start();
        if (Singleton.Claim(this))
            Node.KeepAcrossScenes();
        else
            Node.Destroy();
    }
}
