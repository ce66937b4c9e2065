/*
 * Runs one change of scene as a routine behind the loading screen. It waits where needed, loads
 * the cover, swaps the scenes in two halves that drive the bar, then plays out the fill and fade
 * and unloads the cover. The running count rises at the start and falls only once the cover is
 * gone.
 */
namespace Brasqua.Game.Core;

public sealed partial class SceneController
{
    private const float StepSeconds = 0.06f;
    private const float DownloadedDelay = 0.2f;
    private const float ActivationDelay = 0.25f;

    // The real work fills the bar up to here. The rest is played out, so that even an instant change shows it full.
    private const float WorkShare = 0.82f;
    private const float FillStep = 0.06f;

    private Routine Change(string target, bool fromDownloaded, bool toDownloaded)
    {
        var scenes = World.Scenes;
        var staysDownloaded = fromDownloaded && toDownloaded;
        runningChanges++;
        if (fromDownloaded != toDownloaded)
        {
            yield return Wait.RealSeconds(DownloadedDelay);
        }
        else if (!staysDownloaded && !isFirstLoaded)
        {
            // Set before the wait, so only the first change of this kind waits for IsGDPRLoaded.
            isFirstLoaded = true;
            yield return Wait.Until(() => IsGDPRLoaded);
        }

        // A pause or changed speed must not carry over into the next scene; a change between two
        // downloaded scenes keeps the scale.
        if (!staysDownloaded)
            Time.Scale = 1;

        // Read before the target is made active, as this is the scene to unload.
        var previous = scenes.Active;
        var cover = scenes.Load(SceneNames.Loading);
        while (!cover.IsDone)
            yield return Wait.RealSeconds(StepSeconds);

        var screen = cover.Scene!.Root.InChildren<LoadingSceneController>().Single();
        var loadsFirst = toDownloaded && !fromDownloaded;
        if (loadsFirst)
            scenes.Cover(previous);
        // Entering downloaded content loads the target before the old scene goes; other changes
        // unload first.
        var firstHalf = loadsFirst ? scenes.Load(target, makeActive: true) : scenes.Unload(previous);
        while (!firstHalf.IsDone)
        {
            screen.UpdateLoadingBar(firstHalf.Progress / 2);
            yield return Wait.RealSeconds(StepSeconds);
        }

        var secondHalf = loadsFirst ? scenes.Unload(previous) : scenes.Load(target, makeActive: true);
        while (!secondHalf.IsDone)
        {
            // The second half runs from 0.5 and stops at WorkShare: progress 0.64 gives 1.64 / 2 =
            // 0.82, and more moves the bar no further.
            screen.UpdateLoadingBar(MathF.Min((1 + secondHalf.Progress) / 2, WorkShare));
            yield return Wait.Frame;
        }

        if (staysDownloaded)
            yield return Wait.RealSeconds(ActivationDelay);

        yield return Wait.For(FillAndFade(screen));
        var uncover = scenes.Unload(cover.Scene);
        yield return Wait.Until(() => uncover.IsDone);
        runningChanges--;
    }

    private static Routine FillAndFade(LoadingSceneController screen)
    {
        yield return Wait.Frame;
        for (var fill = WorkShare; fill < 1; fill += FillStep)
        {
            screen.UpdateLoadingBar(fill);
            yield return Wait.RealSeconds(StepSeconds);
        }

        // The loop steps through 0.82, 0.88, 0.94 and stops short of 1, so the full bar is set
        // here.
        screen.UpdateLoadingBar(1);
        yield return Wait.RealSeconds(screen.FadeOutScene());
    }
}
