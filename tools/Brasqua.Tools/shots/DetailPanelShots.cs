/*
 * Stages the restaurant's detail panel: its level map, machines and ingredients tabs, key box, and
 * an upgrade from order to opened parcel. At builds a save through Prepare, enters restaurant 1,
 * performs the entry's action and runs the clock. Elsewhere goes through At and then moves the
 * game to restaurant 3. Order, Finish and ShowEvents are the shared actions, and several entries
 * differ only in how long they run after one of them.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Tools;

public sealed class DetailPanelShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        At("levels-first", 2, _ => { }),
        At("levels", 14, game => game.Tap($"booster {ItemIds.AntiOverCook}")),
        At("levels-events", 13, ShowEvents),
        At("levels-events-top", 2, ShowEvents),
        At("levels-finished", 16, game =>
        {
            // The level map is awaited after the cheat and before a level button is looked up on
            // it.
            game.Menu.detailPanel.CheatAllStar();
            game.AwaitLevelMap().Menu.levelSelectorController.GetLevelBtn(1, 13)!.OnSelectLevel();
        }),
        At("goal-tip", 9, game => game.Tap("objective")),
        At("key-flight", 5, game => game.ReturnWithWin(1, 5).RunUntil(() => game.IsShown("flying key")), seconds: 0.6f),
        At("key-box", 5, game => game.Tap("key box")),
        At("machines", 9, game => game.Tap("machines tab"), seconds: 2),
        At("ingredients", 11, game => game.Tap("ingredients tab"), seconds: 2),
        Elsewhere("long-map", DetailPanelController.LevelsTab),
        Elsewhere("other-machines", DetailPanelController.MachinesTab),
        Elsewhere("other-ingredients", DetailPanelController.IngredientsTab),
        At("maxed", 16, game =>
        {
            game.Save.Upgrade(1, UpgradeData.MaxLevel);
            game.Tap("machines tab");
        }, seconds: 2),
        At("under-way", 9, Order, seconds: 4),
        At("arrived", 9, Order, seconds: 12),
        At("van", 9, Finish, seconds: 2.6f),
        At("parcel", 9, Finish, seconds: 6),
        At("parcel-open", 9, game =>
        {
            // The parcel gets 5.5 seconds to arrive before "open" is tapped; the shot then runs
            // 3.1 seconds more.
            Finish(game);
            game.Run(5.5f);
            game.Tap("open");
        }, seconds: 3.1f),
        At("top-up", 9, game =>
        {
            // Replaces the 105 gold from Prepare, so the upgrade is tapped with only 7 in hand.
            game.Data.Gold = 7;
            Order(game);
        }),
        At("helper-upgrade", 9, _ => new UpgradeHelperController().Open()),
        At("helper-booster", 9, _ => new ItemHelperController().Open()),
    ];

    /// <summary>
    /// The level is the next one to play: Prepare gives a state to those below it. Any Save
    /// callback already in the options is replaced.
    /// </summary>
    private static Shot At(string name, int level, Action<TestGame> act, float seconds = 1) => new($"detail/{name}", options =>
    {
        var game = TestGame.InRestaurant(level, options with { Save = save => Prepare(save, level) });
        act(game);
        game.Run(seconds);
        return game;
    });

    /// <summary>
    /// The chapter is switched before the panel opens, so that the panel is built for restaurant 3
    /// and not for the one At entered.
    /// </summary>
    private static Shot Elsewhere(string name, int tab) => At(name, 16, game =>
    {
        game.Save.Reach(3, 32);
        game.Data.currentChapter = 3;
        game.Menu.detailPanel.OpenDetailPanel(tab);
    }, seconds: 4);

    private static void Prepare(GameData save, int next)
    {
        (save.gold, save.ruby) = (105, 20);
        save.AddItem(ItemIds.AntiOverCook, 3);
        // Stops short of next, so a call with 2 fills in level 1 alone.
        for (var level = 1; level < next; level++)
        {
            var key = LevelDataController.instance.GetLevelData(1, level).key;
            // Varies the states yet never goes below the level's key: levels 1, 2 and 3 get at
            // least 2, 3 and 1.
            save.SetLevelState(1, level, Math.Max(key, 1 + level % 3));
        }
    }

    private static void Order(TestGame game)
    {
        game.Tap("machines tab");
        game.Tap("upgrade");
    }

    /// <summary>
    /// Lets a second pass after the order before tapping "finish", then returns at once, so the
    /// caller's seconds count from that tap.
    /// </summary>
    private static void Finish(TestGame game)
    {
        Order(game);
        game.Run(1);
        game.Tap("finish");
    }

    private static void ShowEvents(TestGame game)
    {
        // Reuses a running event hub and spawns one only when there is none.
        var hub = EventSystemController.instance ?? game.Spawn(new EventSystemController().Node).Get<EventSystemController>();
        hub.IsInWCEvent = hub.IsInMCEvent = hub.IsInTHEvent = hub.IsInGBEvent = hub.IsInLBSSEvent = true;
        game.Data.EventSystemData = new() { WCPoint = 120, WCThreshold = 1, MCPoint = 3, THPoint = 22, THThreshold = 2 };
        game.Data.AddTimeItem(ItemIds.DoubleCoin, 900);
        // Leaves for the machines tab and comes back, so the levels tab is opened after the flags
        // and points are in place.
        game.Menu.detailPanel.OpenDetailPanel(DetailPanelController.MachinesTab);
        game.Run(0.5f);
        game.Tap("levels tab");
    }
}
