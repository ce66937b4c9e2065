/*
 * Kills a child process in the middle of its saves and checks that the file it leaves holds one
 * whole state. The parent starts the test program with Command and a folder, and the child saves
 * there through SaveUntilKilled, printing each number once it is committed. The parent then
 * compares the last number printed with what a game loads from that folder, which is kept from
 * kill to kill.
 */
using Brasqua.Game.Core;
using System.Diagnostics;

namespace Brasqua.Game.Tests;

public sealed class KilledWhileSavingTests
{
    public const string Command = "save-until-killed";
    private const int Kills = 10;
    private static readonly TimeSpan LifeOfAnOrphan = TimeSpan.FromSeconds(30);

    [Fact]
    public void AKilledProcessLeavesTheOldStateOrTheNew()
    {
        using var folder = new TempFolder();
        var random = new Random(1);
        for (var kill = 0; kill < Kills; kill++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(Program).Assembly.Location, Command, folder.Path])
            {
                RedirectStandardOutput = true,
            };
            using var saver = Process.Start(start)!;
            var reports = saver.StandardOutput.ReadLine() + "\n";
            Thread.Sleep(random.Next(5, 60));
            saver.Kill();
            saver.WaitForExit();
            reports += saver.StandardOutput.ReadToEnd();
            // What follows the last newline is empty or a line cut by the kill, so the last whole
            // line is second from the end: "12\n13\n1" gives 13.
            var lastFinished = int.Parse(reports.Split('\n')[^2]);

            using var game = DataGame.Loaded(new() { DataFolder = folder.Path });
            // One more than was reported is right too: the kill may fall between the commit and
            // the print.
            Assert.InRange(game.Data.Gold, lastFinished, lastFinished + 1);
            Assert.Equal(game.Data.Gold, game.Data.Ruby);
            Assert.Empty(game.Log.Problems);
        }
    }

    internal static void SaveUntilKilled(string folder)
    {
        using var world = new TestWorld(new() { DataFolder = folder, WrapFiles = _ => new DataFolder(folder) });
        world.World.MakeCurrent();
        var file = new SaveFile();
        var record = file.Read(_ => { }) ?? new();

        // A long record keeps the process inside the write for much of its life.
        record.playerName = new('x', 500_000);
        var age = Stopwatch.StartNew();
        while (age.Elapsed < LifeOfAnOrphan)
        {
            record.ruby = ++record.gold;
            file.Write(record);
            world.World.Files.Commit();
            Console.WriteLine(record.gold);
        }
    }
}
