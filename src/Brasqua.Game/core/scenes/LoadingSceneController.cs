namespace Brasqua.Game.Core;

/// <summary>The screen that covers every change of scene.</summary>
public sealed partial class LoadingSceneController : Component
{
    private const float FadeSeconds = 0.25f;

    private readonly Image loadingForground = new("title/loading/fill");
    private readonly Node tip = new Label(TipStyle).Node.Named("tip").With(new TipAndTrick());
    private readonly Node titleGame = new Rig("title/logo", clip: "still").Node.Named("title");

    public float Fill => loadingForground.Fill;

    public void UpdateLoadingBar(float fillPercent) => loadingForground.Fill = fillPercent;

    /// <returns>The fade's length in real seconds.</returns>
    public float FadeOutScene()
    {
        // Outlined words half seen over the dishes of the next screen read as a smear, so the tip goes at once.
        tip.Active = false;
        Node.Tween("RotateCircle").InRealTime().Fade(0, FadeSeconds, Ease.QuadOut);
        return FadeSeconds;
    }

    // The first loading screen of a run leaves the title for the login scene to reveal.
    protected override void Start()
    {
        titleGame.Active = SceneController.instance.IsLoginLoaded;
        SceneController.instance.IsLoginLoaded = true;
    }
}
