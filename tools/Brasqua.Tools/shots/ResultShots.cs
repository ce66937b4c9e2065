/*
 * Stages the screens that close a level or pay something out: wins, losses, offers to carry on,
 * and reward or purchase panels opened over a running level. Small level sketches set the goal,
 * the limit and the condition, and the helpers play them to the wanted state. Win completes the
 * level by a direct call, Offer lets it run until it waits for the player, and Lose goes on from
 * Offer until the lose panel opens. The seconds passed to a helper choose the moment of the
 * animation that the picture shows.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Level;
using Brasqua.Game.Menu;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Tools;

public sealed class ResultShots : IShots
{
    private static readonly LevelSketch Short = new() { Id = 5, Objective = (ObjectiveKind.Gold, 135), Limit = (LimitKind.Time, 9) };
    /// <summary>
    /// Copies Short, so the goal of 135 gold and the time limit of 9 stay; a change to Short also
    /// changes this sketch and Walkout.
    /// </summary>
    private static readonly LevelSketch Late = Short with { Id = 14, Stars = 1 };

    /// <summary>
    /// The time limit is long and the patience short, so an unserved customer stops the level
    /// before the clock does.
    /// </summary>
    private static readonly LevelSketch Walkout =
        Late with { Limit = (LimitKind.Time, 200), Condition = ConditionKind.NoUnserved, Patience = 4 };

    public IEnumerable<Shot> Shots =>
    [
        new("results/win", options => Win(options, Short, 4.5f)),
        new("results/win_slam", options => Win(options, Short with { Stars = 2 }, 1.5f)),
        new("results/win_piggy", options => Win(options, Late, 1.45f, _ => Prefs.SetInt(PiggyStore.MaxValueKey, 120))),
        new("results/win_events", Events),
        new("results/piggy_break", options => Then(Events(options), 3.6f, game => game.Level.winPanel.OnBuyPiggyBankInGame())),
        new("results/lose", options => Lose(options, Short)),
        new("results/lose_condition", options => Lose(options, Walkout)),
        new("results/offer_time", options => Offer(options, Short)),
        new("results/offer_customers", options => Then(
            Offer(options, Late with { Limit = (LimitKind.Customers, 2), Patience = 4 }, watched: true),
            0.2f,
            game => game.Data.UseItem(ItemIds.AddCustomers, 3))),
        new("results/offer_second_chance", options => Offer(options, Walkout)),
        new("results/offer_settling", options => Offer(options, Short, seconds: 0.3f)),
        Over("results/buy_item", () => GamePlayBuyItemPanelController.Spawn(ItemIds.Pudding, null)),
        Over("results/ruby_packs", () => new GamePlayBuyRuby().Open()),
        Over("rewards/three", () => RewardPanelController.instance.Init(1200, 25, 30)),
        Over("rewards/avatar", () => RewardPanelController.instance.Init(avatar: 31102410, frameID: 31102420)),
        Over("rewards/double", () => RewardPanelController.instance.Init(
            itemIds: [ItemIds.InstantCook], itemAmounts: [2], canDouble: true, adsName: AdPlacements.DoubleDaily)),
        Over("rewards/need_ruby", () => NeedRubyPanel.instance.Init(14)),
        Over("rewards/energy", () =>
        {
            // The energy is emptied before the pill is built, and the pill is put into the world
            // before its panel is opened.
            DataController.instance.Energy = 0;
            var pill = new EnergyController().Docked(Anchors.TopLeft, 40, -30);
            World.Spawn(new Node().With(new Canvas(Layers.Flight)).With(pill.Node));
            pill.OpenBuyEnergyPanel();
        }),
    ];

    /// <summary>
    /// The nested calls work from the inside out: the level starts, runs for 3 seconds with nothing
    /// done to it, then the panel opens and gets 1.2 seconds to settle.
    /// </summary>
    private static Shot Over(string name, Action open) =>
        new(name, options => Then(Then(TestGame.InLevel(Short, options), 3, _ => { }), 1.2f, _ => open()));

    /// <summary>
    /// The prepare callback is handed to InLevel, so its settings are made before the wait for play
    /// to begin.
    /// </summary>
    private static TestGame Win(TestOptions options, LevelSketch sketch, float seconds, Action<TestGame>? prepare = null)
    {
        var game = TestGame.InLevel(sketch, options, prepare);
        game.RunUntil(() => game.Level.isPlaying);
        // The combo gold and the points are filled in between completing the level and waiting for
        // the panel, so they are in place before the wait ends.
        game.Level.OnClickCompleteLevel();
        (game.Level.comboGold, game.Level.WCPoint) = (18, 12);
        game.RunUntil(() => game.Level.winPanel.IsOpen, 60);
        game.Run(seconds);
        return game;
    }

    /// <summary>Everything that the win panel can show at once.</summary>
    private static TestGame Events(TestOptions options) =>
        Win(options with { Now = Season(options) }, Late, 7, game =>
        {
            // These flags sit on a shared instance, so they are set in the prepare callback, once
            // Win has started its own game.
            var levels = LevelDataController.instance;
            levels.IsLBLevel = levels.IsMCLevel = levels.IsWCLevel = levels.IsGBLevel = true;
            game.Data.EventSystemData.LBScoreType = ScoreTypes.Gold;
        });

    /// <summary>
    /// Starts a short-lived world only to read when the season begins, and disposes it before Win
    /// starts the real game. The result is one day after the start, so that the season is running.
    /// The zero offset needs a start time that is not of local kind, or the constructor can throw.
    /// </summary>
    private static DateTimeOffset Season(TestOptions options)
    {
        using var world = new TestWorld(options);
        return new(SSEventDataController.StartTime.AddDays(1), TimeSpan.Zero);
    }

    private static TestGame Offer(TestOptions options, LevelSketch sketch, bool watched = false, float seconds = 1)
    {
        var game = TestGame.InLevel(sketch, options, loaded => loaded.Data.Ruby = 65);
        // Gold is set only once play has begun. With the goal of 135 in Short, 104 leaves the
        // level 31 short, so it ends in an offer and not in a win.
        game.RunUntil(() => game.Level.isPlaying);
        (game.Level.totalGold, game.Level.itemPanel.hasWatchAds) = (104, watched);
        game.RunUntil(() => game.Level.waiting, 120);
        game.Run(seconds);
        return game;
    }

    private static TestGame Lose(TestOptions options, LevelSketch sketch)
    {
        var game = Offer(options, sketch);
        while (!game.Level.losePanel.IsOpen)
        {
            // The button is not on the screen at every pass, so it is looked for before the tap.
            // Time moves on by one second either way, until the lose panel opens.
            if (game.IsShown("use"))
                game.Tap("use");
            game.Run(1);
        }

        game.Run(1.2f);
        return game;
    }

    /// <summary>
    /// Acts first and runs afterwards, so the picture shows the effect of the action. It returns
    /// the same game, which lets calls be nested.
    /// </summary>
    private static TestGame Then(TestGame game, float seconds, Action<TestGame> action)
    {
        action(game);
        game.Run(seconds);
        return game;
    }
}
