/*
 * Stages the messages a player gets when files or folders cannot be used. Problems that prevent a
 * start are shown in a bare TestWorld, since no game is running then, while the others need a
 * launched game.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Tools;

public sealed class StorageShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("shell/unreadable-file", options =>
        {
            var game = TestGame.Launch(options);
            // The player's own data folder, as the other storage shots show it, rather than the shot's scratch folder.
            UnreadableFilePanel.Show($"/home/chef/.local/share/brasqua/{SaveFile.Name}");
            game.Run(seconds: 2);
            return game;
        }),
        new("shell/cannot-start", options =>
        {
            var world = new TestWorld(options);
            StartupProblemPanel.Launch(world.World, Kit.Text("storage_already_running"), "/home/chef/.local/share/brasqua");
            world.Run(seconds: 2);
            return world;
        }),
        new("shell/shared-folder", options =>
        {
            var world = new TestWorld(options);
            StartupProblemPanel.Launch(world.World, Kit.Text("storage_folder_shared"), "/home/chef/guest-saves");
            world.Run(seconds: 2);
            return world;
        }),
        new("menu/disk-full", options =>
        {
            // The order matters: the disk is wrapped before the game starts, so its writes go
            // through it, but it only becomes full once the menu has run for two seconds. Starting
            // up thus succeeds and the explicit save is the one to fail.
            var disk = new FailingFiles();
            var game = TestGame.InMenu(1, 5, options with { WrapFiles = disk.Wrap });
            game.Run(seconds: 2);
            disk.DiskFull = true;
            game.Data.SaveData(false);
            game.Run(seconds: 1);
            return game;
        }),
    ];
}
