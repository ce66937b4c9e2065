using Brasqua.Game.Platform;

namespace Brasqua.Game.Core;

/// <summary>Makes every change of scene, behind the loading screen, and carries the flags that last for one run.</summary>
public sealed partial class SceneController : Manager<SceneController>
{
    public static SceneController instance => Singleton.Get<SceneController>();

    public const string NotificationPermissionKey = "android_permission_notification";
    public const string DailyLetterKey = "daily_letter_due";

    /// <summary>The save's mark of the day whose letter it paid.</summary>
    public const string LetterPaidMark = "letter paid";

    private const int OfferSlots = 8;
    private const float LongAgo = -1000;

    private bool isFirstLoaded;
    private int runningChanges;

    /// <summary>The consent step has finished, which the first change of a run waits for.</summary>
    public bool IsGDPRLoaded { get; set; }
    public bool IsLoginLoaded { get; set; }

    /// <summary>The menu has been visited or a level started.</summary>
    public bool IsMenuLoaded { get; set; }

    /// <summary>
    /// The day's letter is owed. It is marked in the key-value store, and cleared in the frame that pays its energy, whose
    /// commit holds both. Earlier builds wrote the two apart, and marked in the save the day that it paid for: a letter
    /// owed for that day is paid already.
    /// </summary>
    public bool IsDailyGiftLetter
    {
        get => Prefs.GetInt(DailyLetterKey) == 1 && DataController.instance.GrantMark(LetterPaidMark) != Prefs.GetString(PlayDates.LastKey);
        set
        {
            DataController.instance.SetGrantMark(LetterPaidMark, null);
            if (value)
                Prefs.SetInt(DailyLetterKey, 1);
            else
                Prefs.Delete(DailyLetterKey);
        }
    }

    public bool IsShowEventAnimPopup { get; set; }

    /// <summary>The running events have not been presented in this run yet.</summary>
    public bool IsEventsPopupDue { get; set; } = true;

    /// <summary>Apart from <see cref="IsMenuLoaded"/>, which a new player's first level sets before any menu.</summary>
    public bool HasRolledEventsOver { get; set; }

    /// <summary>The game time at which each slot of the menu's offer rotations last showed.</summary>
    public float[] BackHomeTimeStamps { get; } = [.. Enumerable.Repeat(LongAgo, OfferSlots)];

    /// <inheritdoc cref="BackHomeTimeStamps"/>
    public float[] CloseShopTimeStamps { get; } = [.. Enumerable.Repeat(LongAgo, OfferSlots)];

    /// <summary>True from a call of <see cref="LoadScene"/> until its loading screen has gone.</summary>
    public bool IsChangingScene => runningChanges > 0;

    /// <summary>Returns at once. A second call starts a second change, so a way out of a scene must guard itself.</summary>
    public void LoadScene(
        string sceneName, bool saveData, bool isCurrentSceneAddressable = false, bool isNextSceneAddressable = false)
    {
        // Finding out later would leave the player with no scene at all.
        if (World.Scenes.Definition(sceneName) == null)
            throw new ContentException($"There is no scene '{sceneName}'.");

        if (saveData)
            DataController.instance.SaveData(false);

        Run(Change(
            sceneName,
            fromDownloaded: isCurrentSceneAddressable || IsDownloaded(World.Scenes.Active.Name),
            toDownloaded: isNextSceneAddressable || IsDownloaded(sceneName)));
    }

    protected override void Start()
    {
        if (Prefs.GetInt(NotificationPermissionKey) != 0)
            return;

        var permission = Services.Get<INotificationPermission>();
        if (permission.IsGranted)
            Prefs.SetInt(NotificationPermissionKey, 1);
        else
            permission.Request();
    }

    /// <summary>A kitchen that comes in a bundle of its own.</summary>
    private static bool IsDownloaded(string sceneName) =>
        RestaurantChain.Restaurants.Any(id => RestaurantChain.BundleTag(id) != null
            && DataController.instance.GetRestaurantById(id)?.sceneName == sceneName);
}
