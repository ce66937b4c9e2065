/*
 * Stages the event restaurants, from map and intro to win, quit and loss, and the gift screens
 * that go with them. Menu and Level start a game at a given time, and Tapped and Later return the
 * game they are given, so a shot reads as one chain of steps. SeasonWin is a won level of
 * restaurant 1402, on which the box shots build. Over serves the panels that are opened by code
 * and not by a tap.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Ui;

namespace Brasqua.Tools;

public sealed class EventRestaurantShots : IShots
{
    /// <summary>
    /// One fixed moment for the festival shots and for Over, so these do not depend on the clock in
    /// the options.
    /// </summary>
    private static readonly DateTimeOffset Festival = new(2024, 2, 14, 12, 0, 0, TimeSpan.Zero);

    public IEnumerable<Shot> Shots =>
    [
        new("event-restaurant/map_51", options => TestGame.OnEventMap(51, 4, options)),
        new("event-restaurant/map_52", options => TestGame.OnEventMap(52, 5, options)),
        new("event-restaurant/map_1402", options => Tapped(TestGame.OnEventMap(1402, 37, options), "key box")),
        new("event-restaurant/intro_51", options => Tapped(TestGame.OnEventMap(51, 4, options), "key box")),
        new("event-restaurant/intro_52", options => Tapped(Menu(options, TestGame.DayOf(52)), "mini event", "gift 2")),
        new("event-restaurant/rules", options => Tapped(TestGame.OnEventMap(1402, 0, options), "info")),
        Over("event-restaurant/countdown", () => EventMessagePanel.Spawn(51, TimeBase.UtcNow + 9000, null)),
        Over("event-restaurant/notice", () =>
        {
            // The banner has no screen of its own here, so its node gets a canvas on the panel
            // layer and is spawned before Init fills it.
            var banner = new EventBtnPanel();
            World.Spawn(banner.Node.With(new Canvas(Layers.Panel)));
            banner.Init(1);
        }),
        new("event-restaurant/win_51", options => Level(options, 51, 8).SkipToWin()),
        new("event-restaurant/win_52", options => Level(options, 52, 4).SkipToWin()),
        new("event-restaurant/win_1402", SeasonWin),
        new("event-restaurant/quit_51", options => Tapped(Later(Level(options, 51, 5), 6), "pause", "exit")),
        new("event-restaurant/at_stake", options => Level(options, 1402, 13).DeclineRescue()),
        new("event-restaurant/lose", options => Tapped(Level(options, 1402, 13).DeclineRescue(), "close")),
        new("gifts/board", Board),
        new("gifts/box", options => Tapped(SeasonWin(options), "season box", "info")),
        new("gifts/box_open", options =>
        {
            // Tapped runs a second after "video", so the ad is under way before WatchAd is called;
            // three more seconds then show the opened box.
            var game = Tapped(SeasonWin(options), "season box", "video");
            game.WatchAd();
            return Later(game, 3);
        }),
        new("gifts/festival", options => Tapped(Menu(options, Festival), "gift festival")),
        new("gifts/festival_packs", options => Tapped(Menu(options, Festival), "gift festival", "pack tab")),
        Over("gifts/packs", SSEventPackPanelController.OnClickSSEventPackBtn),
        Over("gifts/intro", () => new ValentineIntroPanelController([]).Open()),
    ];

    private static TestGame Menu(TestOptions options, DateTimeOffset now) => TestGame.AmongEvents(options with { Now = now });

    /// <summary>
    /// Takes the date from the restaurant, so that its event is on that day, and replaces the Save
    /// callback with one that reaches level 12 of restaurant 2.
    /// </summary>
    private static TestGame Level(TestOptions options, int restaurant, int level) => TestGame.InLevel(
        restaurant, level, options: options with { Now = TestGame.DayOf(restaurant), Save = save => save.Reach(2, 12) });

    private static TestGame SeasonWin(TestOptions options) => Later(Level(options, 1402, 12).SkipToWin(), 3);

    /// <summary>
    /// Keeps the date from the options, unlike the festival shots. The progress and quota are
    /// written before the tap, so the board opens with them.
    /// </summary>
    private static TestGame Board(TestOptions options)
    {
        var game = Menu(options, options.Now);
        var record = game.Save.giftBoxData;
        (record.ListGiftProgress[1], record.ListGiftProgress[2], record.ListGiftQuota[3]) = (2, 2, 2);
        return Tapped(game, "gift boxes");
    }

    /// <summary>
    /// The action gets no game and works on global state, so the menu must be started before it is
    /// called.
    /// </summary>
    private static Shot Over(string name, Action open) => new(name, options =>
    {
        var game = Menu(options, Festival);
        open();
        return Later(game, 1);
    });

    /// <summary>
    /// The last button also gets its second, so the screen it opens has had time to appear. Without
    /// buttons the game is returned as it was.
    /// </summary>
    private static TestGame Tapped(TestGame game, params IEnumerable<string> buttons)
    {
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.Run(1);
        }

        return game;
    }

    private static TestGame Later(TestGame game, float seconds)
    {
        game.Run(seconds);
        return game;
    }
}
