/*
 * Opens two timed offers, each described by a PackWindow. The Init methods start a window's clock
 * and show its panel; the OnClick methods show the panel again without touching the clock. These
 * are static and need no instance. An instance makes the two menu buttons and shows or hides them
 * in Update by the time left.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The packs that follow a challenge box and a new restaurant. Its instance only keeps their menu buttons.</summary>
public sealed class ChallengePackController : Component
{
    public const string TIMESTAMP_CHALLENGE_PACK = "time_stamp_challenge_pack";
    public const string TIMESTAMP_UNLOCK_RES_PACK = "time_stamp_unlock_res_pack";

    public MenuButton challengePackBtn { get; } = ButtonOf("challenge pack", PackWindow.Challenge);

    public MenuButton unlockRestaurantPackBtn { get; } = ButtonOf("restaurant pack", PackWindow.NewRestaurant);

    public static bool CanOpenChallengePack() => PackWindow.Challenge.IsOpen;

    public static bool CanOpenUnlockResPack() => PackWindow.NewRestaurant.IsOpen;

    /// <summary>
    /// Read whenever a panel is made, so the price follows the player's class at that moment.
    /// </summary>
    public static int GetPackIndex() => ProductIds.VariantOf(PlayerClassifyController.instance.GetPlayerClassifyLevel());

    public static void InitChallengePack() => Init(PackWindow.Challenge);

    public static void InitUnlockResPack() => Init(PackWindow.NewRestaurant);

    public static void OnClickChallengeBtn(Action? callBack = null) => Open(PackWindow.Challenge, callBack);

    public static void OnClickUnlockResBtn(Action? callBack = null) => Open(PackWindow.NewRestaurant, callBack);

    /// <summary>
    /// ButtonOf makes the buttons hidden, so this shows those whose window is already running.
    /// </summary>
    protected override void Start() => Update();

    protected override void Update()
    {
        // The challenge window lasts 3600 seconds: 3599 seconds after its start one is left and
        // the button shows, and a second later it goes.
        challengePackBtn.Node.Active = PackWindow.Challenge.SecondsLeft > 0;
        unlockRestaurantPackBtn.Node.Active = PackWindow.NewRestaurant.SecondsLeft > 0;
    }

    private static void Init(PackWindow window)
    {
        // The clock starts before the panel opens, because the panel reads its time left from the
        // window. Calling Init again gives the full time anew.
        window.Start();
        Open(window, null);
    }

    private static void Open(PackWindow window, Action? callBack) =>
        new ChallengePackPanelController(window) { callBack = callBack }.Open();

    /// <summary>
    /// The time is read through a function, so the button counts on after a restart of its window.
    /// </summary>
    private static MenuButton ButtonOf(string name, PackWindow window) =>
        new MenuButton(name, window.Look.Picture, Kit.Text(window.Look.Title), () => Open(window, null), window.Look.Tone)
            .Counting(() => window.SecondsLeft).Hidden();
}
