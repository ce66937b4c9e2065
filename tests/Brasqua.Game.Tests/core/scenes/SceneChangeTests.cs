/*
 * Follows the loading screen through a change of scene: its bar, the scenes that are loaded
 * meanwhile, and the tip it shows. SceneChangeTests runs on empty scenes and steps frame by frame
 * until SceneController reports that the change is over. LoadingTipTests boots a whole game and
 * records the tips visible in each frame up to the title.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class SceneChangeTests
{
    private static readonly TestOptions Shell = new() { EmptyScenes = _ => true };

    [Theory]
    [InlineData("MainMenu", "Restaurant2", false, 1)]
    [InlineData("MainMenu", "Restaurant20", true, 1)]
    [InlineData("Restaurant20", "MainMenu", false, 1)]
    [InlineData("Restaurant20", "Restaurant20", false, 0)]
    public void AChangeFillsTheBarAndLeavesOnlyTheTarget(string from, string to, bool overlaps, float timeScale)
    {
        using var game = TestGame.Loaded(Shell);
        game.JumpTo(from);
        var old = game.World.Scenes.Active;
        var (fills, mostScenes) = (new List<float>(), 0);
        // Stopped beforehand to see who starts it again: a change to another scene sets it to 1,
        // while loading the same scene anew leaves it at 0.
        Time.Scale = 0;

        SceneController.instance.LoadScene(to, saveData: false);
        while (SceneController.instance.IsChangingScene)
        {
            game.Step();
            var both = game.World.Scenes.Loaded.Count(scene => scene.Name == from || scene.Name == to);
            mostScenes = Math.Max(mostScenes, both);

            // The scene that is left lets go of its art under the loading screen, before the next one's is made.
            Assert.True(both < 2 || old.IsCovered);
            if (game.TryFind<LoadingSceneController>() is { } screen)
                fills.Add(MathF.Round(screen.Fill, 2));
        }

        Assert.Equal(fills.Order(), fills);
        Assert.Equal([0.82f, 0.88f, 0.94f, 1], fills.Distinct().TakeLast(4));
        Assert.Equal((overlaps ? 2 : 1, timeScale), (mostScenes, Time.Scale));
        Assert.Equal([game.World.Scenes.Persistent, game.World.Scenes.Active], game.World.Scenes.Loaded);
        Assert.Equal(to, game.SceneName);
        // The name cannot tell a reloaded scene from the one before, so the object is compared.
        Assert.NotSame(old, game.World.Scenes.Active);
    }

    [Theory]
    [InlineData(0, 0, true, true, false)]
    [InlineData(8, 0, false, true, true)]
    [InlineData(16, 5, false, true, true)]
    [InlineData(16, 0, false, false, false)]
    public void TipsFollowTheDaysPlayed(int days, float spent, bool forNew, bool forCasual, bool forPaying)
    {
        using var game = TestGame.Loaded(Shell);
        Prefs.SetInt(TipAndTrick.DayCountKey, days);
        PurchaseHistory.Total = spent;
        var tips = Tables.Load<TipList>("tips_tricks");

        // One screen shows a single tip, so forty are built to give each group that may appear a
        // chance to turn up.
        var seen = Enumerable.Range(0, 40)
            .Select(_ => game.Show(LoadingSceneController.Build()).FindChild("tip")!.Get<Label>().Text).ToList();

        Assert.Equal(
            [forNew, forCasual, forPaying],
            new[] { tips.NewUser, tips.CasualUser, tips.PaidUser }.Select(keys => keys.Select(Texts.Get).Intersect(seen).Any()));
    }
}

public sealed class LoadingTipTests
{
    [Fact]
    public void OneTipShowsWhileLoadingAndNoneWhileTheScreenFadesToTheTitle()
    {
        using var game = TestGame.Boot();
        var tips = Tables.Load<TipList>("tips_tricks");
        var texts = tips.NewUser.Concat(tips.CasualUser).Concat(tips.PaidUser).Append("tip_default")
            .Where(Texts.Has).Select(Texts.Get).ToHashSet();
        var frames = new List<string>();

        game.RunUntil(() =>
        {
            var shown = game.VisibleTexts().Where(text => texts.Any(tip => text.Contains(Words(tip)))).ToList();
            var fading = game.TryFind<LoadingSceneController>() is { Node.Opacity: < 1 };
            // The prefix, like the bar between two tips, makes a text that is in no table, so such
            // a frame fails the check at the end.
            frames.Add(fading && shown.Count > 0 ? "fading: " + shown[0] : string.Join(" | ", shown));
            return game.SceneName == SceneNames.Login && !SceneController.instance.IsChangingScene;
        });

        // Without a frame that shows a tip, the check on all frames would pass on empty ones
        // alone.
        Assert.Contains(frames, frame => frame != "");
        Assert.All(frames, frame => Assert.True(!frame.Contains(" | ") && (frame == "" || texts.Contains(frame)), frame));
    }

    /// <summary>
    /// Finds a tip even if its markup is shown differently: "&lt;b&gt;Tip&lt;/b&gt; Serve them
    /// fast" gives " Serve them fast", the first part longer than 8 characters. The whole text is
    /// compared later.
    /// </summary>
    private static string Words(string tip) => tip.Split('>', '<').Where(part => part.Length > 8).FirstOrDefault() ?? tip;
}
