/*
 * Brings the menu up in three groups of actions, which StartSequence runs in order while Update
 * keeps the input layer blocked. The first group sets win, which later actions read to report,
 * download and withhold. The last group resumes the clock, fills the top bar less the win's
 * amounts and launches CollectLevelRewards, which celebrates the win or, without one, goes to
 * Welcome.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Online;
using Brasqua.Game.Platform;

namespace Brasqua.Game.Menu;

public sealed partial class MainMenuController
{
    private const float StepGap = 0.1f;
    private const float NewcomerBlock = 2;

    private bool isStarting = true;
    private bool noInternet;

    /// <summary>The stored win that this visit has to celebrate, if any.</summary>
    private PendingWin? win;

    /// <summary>The in-house advertisement, which shows from level 1-7 on while there is a network.</summary>
    public Node? goOrvexAds { get; set; }

    /// <summary>
    /// The counters must be withheld before the props of CollectLevelRewards fly, since a flight
    /// starts from what its counter shows. Being online is read once into noInternet, and later
    /// offers go by that value.
    /// </summary>
    private Action[][] StartSteps =>
    [
        [
            RenumberOldAvatars,
            UpdateFrame,
            TakeWin,
        ],
        [
            DownloadReachedRestaurants,
            () => goOrvexAds?.Active = Device.IsOnline && HasWon(1, 7),
            DatabaseController.instance.DespawnLoadingOverlay,
            () => BlockInput(HasWon(1, 15) ? 0 : NewcomerBlock),
            RestoreSignIn,
            UIController.instance.ClearStack,
            ReportFirstWin,
            DownloadNextRestaurant,
            Data.UpdateTimeItem,
            GiftCodes.Resume,
            () => Levels.IsUnlimitedEnergy = false,
            RollEventsOver,
        ],
        [
            () => Time.Scale = 1,
            Hud.Fill,
            WithholdWin,
            () => AudioController.instance.PlayMusic("music/menu", isLoop: true),
            SetUpMap,
            () => noInternet = !Device.IsOnline,
            () => Run(CollectLevelRewards()),
            () => Run(ReturnToEventRestaurant()),
        ],
    ];

    private Routine StartSequence()
    {
        foreach (var (index, step) in StartSteps.Index())
        {
            // In real time, or a scene that was left while paused would never reach the step that resumes the clock.
            if (index > 0)
                yield return Wait.RealSeconds(StepGap);
            foreach (var action in step)
                action();
        }

        // From here Update keeps the block only until blockedUntil, which BlockInput has set two
        // real seconds ahead for a player who has not won 1-15.
        isStarting = false;
    }

    private static void RenumberOldAvatars()
    {
        const int FirstOld = 100, LastOld = 102, FirstNew = 14022410, TheirFrame = 14022420;
        var avatars = Data.gameData.ListSpecialAvatars;
        for (var i = 0; i < avatars.Count; i++)
        {
            // 101 becomes 14022411. A number already changed lies above LastOld and is skipped, so
            // a second run alters nothing.
            if (avatars[i] is < FirstOld or > LastOld)
                continue;
            avatars[i] += FirstNew - FirstOld;
            Data.OnUnlockFrame(TheirFrame);
        }
    }

    /// <summary>
    /// Null when the win is not stored yet or was celebrated before, which sends
    /// CollectLevelRewards to Welcome.
    /// </summary>
    private void TakeWin() => win = Levels.PendingWin is { IsStored: true, IsCelebrated: false } won ? won : null;

    // The win is stored already: the counters and the player's level show it only as its props land.
    private void WithholdWin()
    {
        var (gold, rubies, experience) = win is { IsEvent: false } ? (win.Gold, win.Rubies, win.Experience) : (0, 0, 0);
        Hud.Withhold(gold, rubies, experience);
        // The level before the win. If the win raised it, Data.Level differs, and
        // ReturnToRestaurant opens nothing until AnnounceLevelUp has brought both fields up to
        // date.
        currentLevel = lastLevel = GameData.LevelAt(Data.gameData.xp - experience);
    }

    private void ReportFirstWin()
    {
        // A first win of 1-3 sends priority 11 with the key lv1_3_1_completed. A replay, or a
        // level outside the funnel, sends nothing.
        if (win is { StarsBefore: 0 } && WinFunnel.StepOf(win.Level) is { } step)
            APIController.instance.TrackingFunnel(step.Priority, step.Key);
    }

    private void RollEventsOver()
    {
        if (SceneController.instance.HasRolledEventsOver)
            return;

        var api = APIController.instance;
        // Kept by SceneController, not by this component, so a new menu that finds it set skips
        // the rollover.
        SceneController.instance.HasRolledEventsOver = true;
        EventRollover.Run(api.WCEndTime, api.MCEndTime, api.THEndTime, api.MiniEndTime);
        EventHub.Refresh();
    }

    private static void DownloadReachedRestaurants()
    {
        foreach (var id in RestaurantChain.Restaurants.Where(id => id <= Data.KeyBoxChapter && RestaurantChain.BundleTag(id) != null))
            AddressableController.instance.DownloadRestaurantBundle(id);
    }

    private void DownloadNextRestaurant()
    {
        const int NearTheEnd = 30;
        // A win in restaurant 2, once 2-30 is passed, fetches restaurant 3 if its bundle is
        // missing.
        if (win?.Level.chapter is { } chapter && HasWon(chapter, NearTheEnd) && Bundles.IsMissing(chapter + 1))
            AddressableController.instance.DownloadRestaurantBundle(chapter + 1);
    }

    private static void RestoreSignIn()
    {
        if (!Data.canAuthen || !Account.IsSignedIn)
            return;

        // Cleared before the token is looked up, so the attempt is used up even when no token is
        // stored.
        Data.canAuthen = false;
        if (DatabaseController.instance.StoredFacebookToken is { } token)
            DatabaseController.instance.PassiveLoginInFacebook(token);
    }
}
