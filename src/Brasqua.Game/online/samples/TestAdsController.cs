/*
 * Builds a sample scene from one in-house controller, the manager that holds it and two providers
 * without ads. OnAttach makes the tree and Start runs a loop that redraws the play time. Each
 * button pauses the client before asking the manager for an ad, and the callback for the closed ad
 * resumes it.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Online.Samples.SampleScenes;

namespace Brasqua.Game.Online.Samples;

/// <summary>Shows ads through the ad manager, with the play time stopped meanwhile.</summary>
public sealed class TestAdsController : Component
{
    private readonly Label textTime = Kit.Label(Theme.Heading).Sized(200, 70);

    private static OrvexCore Client => OrvexCore.Instance;

    public void ShowInterstitial()
    {
        Client.Pause();
        LogTime();
        CustomAdsController.Instance?.ShowInterstitial(() => Log.Info("Ad Interstitial completed"), () =>
        {
            Log.Info("Ad Interstitial closed");
            Client.Resume();
            LogTime();
        });
    }

    public void ShowVideoAds()
    {
        Client.Pause();
        CustomAdsController.Instance?.ShowVideoAds(() => Log.Info("User nhan thuong"), () =>
        {
            Log.Info("Video Ad closed");
            Client.Resume();
        });
    }

    protected override void OnAttach()
    {
        // The manager gets this object through its constructor, and its own scan of the child
        // nodes leaves it out, so it is not listed twice.
        var inhouse = new AdInhouseController();
        Node.With(
            new CustomAdsController(inhouse).Node.With(inhouse, new SampleMediationAdsController(), new SampleSecondMediationAdsController()),
            new OrvexAdsEventController(),
            Page("In-house ads",
                Kit.Well(Kit.Row(Kit.Icon("clock"), textTime, Kit.Stack(new OrvexAdsIcon().Node).Sized(160, 160))),
                Kit.Grid(2, Command("Interstitial", ShowInterstitial), Command("Rewarded video", ShowVideoAds), new BackController())));
    }

    protected override void Start() => Run(ShowPlayTime());

    private static void LogTime() => Log.Info($"CurrentTime: {Client.GetTotalTimePlay()}");

    /// <summary>
    /// It has no end of its own, so each pass must yield or the frame would never finish.
    /// </summary>
    private Routine ShowPlayTime()
    {
        while (true)
        {
            textTime.Text = $"{Client.GetTotalTimePlay()}";
            yield return Wait.RealSeconds(1);
        }
    }
}
