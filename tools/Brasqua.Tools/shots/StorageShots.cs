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
            UnreadableFilePanel.Show(Path.Combine(game.DataFolder, SaveFile.Name));
            game.Run(seconds: 2);
            return game;
        }),
        new("shell/cannot-start", options =>
        {
            var world = new TestWorld(options);
            StartupProblemPanel.Launch(world.World, Kit.Text("storage_already_running", "/home/chef/.local/share/brasqua"));
            world.Run(seconds: 2);
            return world;
        }),
        new("menu/disk-full", options =>
        {
            var disk = new FullDisk();
            var game = TestGame.InMenu(1, 5, options with { WrapFiles = disk.Wrap });
            game.Run(seconds: 2);
            disk.IsFull = true;
            game.Data.SaveData(false);
            game.Run(seconds: 1);
            return game;
        }),
    ];

    /// <summary>Takes writes until it is full.</summary>
    private sealed class FullDisk : IFileStore
    {
        private IFileStore files = null!;

        public bool IsFull { get; set; }

        public IFileStore Wrap(IFileStore inner)
        {
            files = inner;
            return this;
        }

        public bool Exists(string path) => files.Exists(path);

        public byte[] Read(string path, int mostBytes) => files.Read(path, mostBytes);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            if (IsFull)
                throw new IOException("No space left on device", 28);
            files.Write(path, bytes);
        }

        public void Delete(string path) => files.Delete(path);

        public void Move(string from, string to) => files.Move(from, to);

        public IReadOnlyList<string> List(string folder) => files.List(folder);
    }
}
