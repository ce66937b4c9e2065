/*
 * Stages the profile, settings, account and tester panels over the main menu. Tapping reaches a
 * panel through its buttons, as a player would, while InMenu also takes an action that opens a
 * panel directly, for states that taps alone do not give. Both end in InMenu, which prepares the
 * save, waits for the menu and runs for a second after the action.
 */
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Tools;

public sealed class SettingsShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Tapping("profile/avatars", "profile", "avatar 5"),
        Tapping("profile/frames", "profile", "frames tab", "frame 14022420"),
        Tapping("settings/drawer", "drawer"),
        Tapping("settings/panel", "drawer", "settings"),
        Tapping("settings/music-off", "drawer", "settings", "music"),
        InMenu("settings/no-link", game =>
        {
            game.TapThrough("drawer", "settings");
            Kit.ShowToast(Kit.Text("link_unavailable"));
        }),
        Tapping("settings/languages", "drawer", "settings", "language"),
        Tapping("settings/gift-code", "drawer", "settings", "gift code"),
        Tapping("settings/sign-in", "drawer", "settings", "sign in"),
        Tapping("settings/rating", "drawer", "settings", "rate", "star 4"),
        Tapping("settings/feedback", "drawer", "settings", "rate", "star 4", "continue"),
        Tapping("settings/subscribe", "subscribe"),
        InMenu("settings/gift-refused", _ =>
        {
            // The refusal is handed straight to the open panel, so the shot does not have to send
            // a code.
            var panel = new GiftCodePanelController();
            panel.Open();
            panel.GetGiftMessage(Texts.Get("gift_no_network"));
        }),
        InMenu("settings/sign-in-reward", _ => new LoginPanelController(isReward: true).Open()),
        InMenu("settings/signed-in", _ => new LogOutController(isSignedIn: true).Open()),
        InMenu("settings/signed-out", _ => new LogOutController(isSignedIn: false).Open()),
        InMenu("tester/tools", game => game.OpenSettings(), isTester: true),
        InMenu("tester/editor", _ => new LevelDesignCheatPanelController().Init(1, 12)),
    ];

    private static Shot Tapping(string name, params string[] buttons) => InMenu(name, game => game.TapThrough(buttons));

    private static Shot InMenu(string name, Action<TestGame> open, bool isTester = false) => new(name, options =>
    {
        // Replaces whatever Save action the options carried. The frame listed here is the one that
        // profile/frames taps by number, so the two must change together.
        options = options with { Save = save => (save.ListSpecialAvatars, save.ListSpecialFrame) = ([14022411], [14022420]) };
        var game = TestGame.InMenu(1, 15, isTester ? options.ForTester() : options);
        // The action gets the game only after the menu has arrived, since its taps need the menu's
        // buttons.
        open(game.AwaitMenu());
        game.Run(seconds: 1);
        return game;
    });
}
