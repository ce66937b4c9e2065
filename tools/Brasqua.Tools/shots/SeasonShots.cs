/*
 * Stages the season menu, its pass, its rewards and its introductions at chosen pass levels.
 * Nearly all shots go through Menu, which fills in the pass, taps through the named buttons,
 * performs an optional last action and lets the game run briefly. The hint shot starts the season
 * menu itself, because it needs hints switched on.
 */
using Brasqua.Game.Events;

namespace Brasqua.Tools;

public sealed class SeasonShots : IShots
{
    private const string Pass = "season pass";
    private const string Rewards = "rewards tab";

    public IEnumerable<Shot> Shots =>
    [
        Menu("menu", 1, []),
        Menu("intro", 1, [], _ => new SSEventIntroPanel().Open()),
        Menu("intro_icons", 1, [], game =>
        {
            new SSEventIntroPanel().Open();
            // The intro gets a second to appear before its button is tapped.
            game.Run(seconds: 1);
            game.Tap("continue");
        }),
        Menu("pony_1", 1, [Pass]),
        Menu("pony_12", 12, [Pass]),
        Menu("pony_piece", 23, [Pass, "decorate all"], game => game.Run(seconds: 0.7f)),
        Menu("pony_30", 30, [Pass]),
        Menu("rewards", 4, [Pass, Rewards]),
        Menu("rewards_golden", 29, [Pass, Rewards, "activate", "take", "confirm"]),
        Menu("info", 4, [Pass, "info"]),
        Menu("offer", 4, [Pass, Rewards, "activate"]),
        Menu("packs", 1, ["season packs"]),
        Menu("shop", 1, ["shop"]),
        Menu("poster", 1, [], _ => new BattlePassPosterController().Open()),
        Menu("board_intro", 1, [], _ => new SSLeaderBoardIntro().Init(showInfo: false)),
        Menu("board_info", 1, [], _ => new SSLeaderBoardIntro().Init(showInfo: true)),
        Menu("winter", 26, [], game =>
        {
            new BattlePassXmasPanelController().Open();
            game.TapThrough("hint", "hint", "hint", "hint");
        }),
        new("season/hint", options => TestGame.InSeasonMenu(options: options, hint: true).TapThrough(Pass, "hint")),
    ];

    private static Shot Menu(string name, int level, string[] taps, Action<TestGame>? then = null) =>
        new($"season/{name}", options =>
        {
            var game = TestGame.InSeasonMenu(pass =>
            {
                (pass.BpLevel, pass.BpExp, pass.BpPoint) = (level, level - 1, 3 * level + 2);
                // Claims the free items up to two levels below the current one, so the newest are
                // still open: level 12 claims 1 to 10, while levels 1 and 2 claim nothing.
                for (var claimed = 1; claimed < level - 1; claimed++)
                    pass.ClaimedBpFreeItem(claimed);
            }, options).TapThrough(taps);
            then?.Invoke(game);
            game.Run(seconds: 0.8f);
            return game;
        });
}
