/*
 * Builds a TestGame on the content of SmallTables, with a remote config that is scripted unless
 * the caller brings one. Options lays these settings over the caller's own, and Loaded starts a
 * game from the result.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Platform;

namespace Brasqua.Game.Tests;

/// <summary>The real game on <see cref="SmallTables"/>, in an empty scene.</summary>
public static class DataGame
{
    public static TestGame Loaded(TestOptions? options = null, IRemoteConfig? remote = null) =>
        TestGame.Loaded(Options(options, remote));

    /// <summary>
    /// Content, BeforeLaunch and EmptyScenes replace whatever the caller set.
    /// </summary>
    public static TestOptions Options(TestOptions? options = null, IRemoteConfig? remote = null) => (options ?? new()) with
    {
        Content = SmallTables.Content,
        BeforeLaunch = services => services.Add(remote ?? new ScriptedRemoteConfig()),
        EmptyScenes = _ => true,
    };

    extension(TestGame game)
    {
        public void GiveStars(int chapter, params int[] stars)
        {
            // Levels count from 1, so GiveStars(1, 3, 2) sets level 1 to 3 and level 2 to 2.
            for (var i = 0; i < stars.Length; i++)
                game.Data.SetLevelState(chapter, i + 1, stars[i]);
        }
    }
}
