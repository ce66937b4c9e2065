using Brasqua.Game.Core;

namespace Brasqua.Tools;

public sealed class StorageShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("shell/unreadable-file", options =>
        {
            var game = TestGame.Launch(options);
            UnreadableFilePanel.Show(Path.Combine(game.DataFolder, SaveFile.Name));
            game.Run(seconds: 2);
            return game;
        }),
    ];
}
