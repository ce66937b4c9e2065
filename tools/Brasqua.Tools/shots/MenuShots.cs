/*
 * Stages the main menu: the maps of the zones, the drawer, the locked and unlocking panels, and
 * the rewards. InMenu starts restaurant 1 with a fixed purse, waits for the menu, performs the
 * entry's action and runs the clock. Map instead picks the zone before launch and only lets time
 * pass. Crowd is the one long action, and fills the side slots with all their buttons and made-up
 * times.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Tools;

public sealed class MenuShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        InMenu("menu/map-1", _ => { }),
        Map(zone: 1, restaurant: 9),
        Map(zone: 2, restaurant: 13),
        Map(zone: 3, restaurant: 17),
        Map(zone: 4, restaurant: 21),
        InMenu("menu/crowded", Crowd),
        InMenu("menu/drawer", game => game.Tap("drawer")),
        InMenu("menu/zones", game => game.Tap("zones")),
        InMenu("menu/zone-locked", game => game.Tap("next zone")),
        InMenu("menu/zone-next", _ => new ZoneUnlockPanelController(1, isOpen: true).Open()),
        InMenu("menu/zone-intro", game =>
        {
            // Choosing a zone loads a scene, so the shot's second starts only when that scene is
            // there.
            game.Menu.OnChooseZone(1);
            game.AwaitScene();
        }),
        InMenu("menu/restaurant-locked", game => game.Tap("restaurant 2")),
        InMenu("menu/restaurant-download", _ => RestaurantUnlockPanel.Spawn(19, null)),
        InMenu("menu/rewards", game => game.ReturnWithWin(1, 9), seconds: 1.5f),
        InMenu("menu/hint", game => game.ReturnWithWin(1, 1).Save.xp = 0, seconds: 3),
        InMenu("menu/level-up", _ => LevelUpPanelController.Spawn(7, 3, null), seconds: 2),
        InMenu("menu/booster", _ => new UnlockItemPanelController(ItemIds.DoubleCoin).Open()),
        InMenu("menu/box", game =>
        {
            // As the first restaurant's last key box leaves it: chosen on the map, its panel closes and the box comes.
            game.Tap("restaurant 1");
            game.Run(1);
            game.Menu.UnlockResAndCollectReward();
        }, seconds: 2.5f),
        InMenu("menu/box-opening", game =>
        {
            // The box is filled in before it is tapped, and the shot stops after 1.15 seconds to
            // catch it while it opens.
            game.Menu.challengeBox.Init(false, 0, 10, 15, null, null);
            game.Tap("surprise box");
        }, seconds: 1.15f),
        InMenu("menu/quit", game =>
        {
            game.Tap("drawer");
            game.Tap("quit");
        }),
    ];

    /// <summary>
    /// The slots on a day when every offer and event runs: each feature's own button shows, the season's open pass in
    /// place of its locked one, and an offer that this save has not started tells a time of its own.
    /// </summary>
    private static void Crowd(TestGame game)
    {
        var hud = game.Menu.Hud;
        foreach (var slot in new[] { hud.Left, hud.Right, hud.Bottom })
        {
            // Switches on all the children of the slot but the locked season button, whatever the
            // game had decided to show.
            foreach (var button in slot.Node.Children)
                button.Active = button.Name != "season locked";
        }

        // Gives the buttons just switched on two steps to write their own captions, since the loop
        // below decides by what those say.
        game.Step(2);
        // The index runs on from the left slot into the right one, so no two buttons get the same
        // made-up time.
        foreach (var (i, button) in hud.Left.Node.InChildren<MenuButton>().Concat(hud.Right.Node.InChildren<MenuButton>()).Index())
        {
            // A countdown with nothing to count is turned off, or it would write over the caption
            // set below. Other buttons that already have a caption keep it.
            if (button.Node.TryGet<CountdownView>() is { } countdown && countdown.Label.Text is "00:00" or "")
                countdown.Enabled = false;
            else if (button.Caption.Text.Length > 0)
                continue;
            // The times are 4000 seconds apart: the first button gets 90, the second 4090.
            button.Caption.Text = ToolHelper.GetTextTime(4000 * i + 90);
        }
    }

    /// <summary>
    /// Zones count from 0 in the prefs and from 1 in the shot's name, so zone 1 becomes map-2. The
    /// pref is set before launch because the menu picks its zone when it starts.
    /// </summary>
    private static Shot Map(int zone, int restaurant) => new($"menu/map-{zone + 1}", options =>
    {
        var game = TestGame.InMenu(restaurant, 8, options with
        {
            BeforeLaunch = _ => Prefs.SetInt(MainMenuController.ZONE_INDEX, zone),
        });
        game.Run(seconds: 12);
        return game;
    });

    /// <summary>
    /// The fixed gold, rubies and experience keep the top bar alike between shots; they replace any
    /// Save callback in the options.
    /// </summary>
    private static Shot InMenu(string name, Action<TestGame> open, float seconds = 1) => new(name, options =>
    {
        var game = TestGame.InMenu(1, 9, options with { Save = save => (save.gold, save.ruby, save.xp) = (1240, 36, 420) });
        open(game.AwaitMenu());
        game.Run(seconds);
        return game;
    });
}
