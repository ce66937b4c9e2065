/*
 * Runs the game over FailingFiles, which refuses writes on demand and lists the names of those
 * that landed. Each test changes the save, the preferences or both, lets the game run so that it
 * tries to write, and then looks at the notice on screen and at the files on disk. Lifting the
 * refusal and running on shows that waiting writes are tried again without a new change. Order
 * matters throughout: the save is changed before the preferences, and has to land before them.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Platform;
using Brasqua.Engine;

namespace Brasqua.Game.Tests;

/// <summary>A disk that takes no writes for a while, and then does again.</summary>
public sealed class FullDiskTests
{
    private const string Full = "Your progress cannot be saved: the disk is full";
    private const string Refused = "Your progress cannot be saved: the game's files cannot be written";

    [Fact]
    public void AFullDiskIsShownUntilTheWritesLandAndTheyLandInTheOrderTheyWereMade()
    {
        var disk = new FailingFiles();
        using var game = TestGame.InMenu(1, 3, new() { WrapFiles = disk.Wrap });
        var gold = game.Data.Gold;
        game.Run(seconds: 1);

        disk.DiskFull = true;
        // The gold goes into the save first and the preference second, both while nothing can be
        // written, so two writes of known order are waiting.
        game.Data.CheatGold();
        Prefs.SetInt("granted", 1);
        game.Run(seconds: 2);
        Assert.Contains(Full, game.VisibleTexts());
        AssertTheMarkStandsBesideTheWordsInsideTheNotice(game);

        disk.DiskFull = false;
        // Emptied before the retry, so that the first two names are those of the waiting writes
        // and not of anything written earlier.
        disk.Landed.Clear();
        game.Run(seconds: 1);
        Assert.DoesNotContain(Full, game.VisibleTexts());
        Assert.Equal([SaveFile.Name, KeyValueStore.FileName], disk.Landed.Take(2));
        Assert.Equal(gold + 500, game.OnDisk.gold);
    }

    private static void AssertTheMarkStandsBesideTheWordsInsideTheNotice(TestGame game)
    {
        var list = game.Draw();
        var quads = Enumerable.Range(0, list.Count).Select(i => list[i]).ToList();
        // The smallest upright rectangle around the corners of every matching quad. It fails on no
        // match, because Aggregate would throw on an empty list without saying what was missing.
        Rect Around(Func<Quad, bool> which)
        {
            var points = quads.Where(which)
                .SelectMany(q => new[] { q.Position.A, q.Position.B, q.Position.C, q.Position.D }).ToList();
            Assert.NotEmpty(points);
            return new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        }

        var ground = Around(q => q.Source?.ToString() == "ui/kit/well_dark");
        // The map's buttons wear alert dots of their own; the notice's mark is the one level with its words.
        var mark = Around(q => q.Source?.ToString() == "ui/kit/alert" && (q.Position.A.Y + q.Position.C.Y) / 2 is var y
            && y > ground.Min.Y && y < ground.Max.Y);
        var words = Around(q => q.Source is TextBlock block && block.Text.Contains("disk is full"));
        // A rectangle equals its own intersection with the ground only when no part of it sticks
        // out.
        foreach (var inside in new[] { mark, words })
            Assert.True(inside.Intersect(ground) == inside, $"{inside} is not within the notice's ground {ground}.");
        Assert.True(mark.Max.X < words.Min.X, $"The mark {mark} runs into the words {words}.");
    }

    [Fact]
    public void ARefusedRemindersFileIsToldAndTheSaveAndThePreferencesLandBesideIt()
    {
        // Naming a file limits the refusal to that one; the save and the preferences are still
        // taken.
        var disk = new FailingFiles(LocalNotifications.FileName) { FailWrites = true };
        using var game = TestGame.InMenu(1, 3, new() { WrapFiles = disk.Wrap });
        var gold = game.Data.Gold;

        // Minimising plans the reminders, which this disk refuses for good.
        game.World.SetPaused(true);
        game.World.SetPaused(false);
        game.Data.CheatGold();
        Prefs.SetInt("granted", 1);
        game.Run(seconds: 1);

        Assert.Contains(Refused, game.VisibleTexts());
        Assert.Equal(gold + 500, game.OnDisk.gold);
        // Read from the file, since Prefs would answer from memory whether or not the write had
        // landed.
        Assert.Contains("\"granted\"", File.ReadAllText(Path.Combine(game.DataFolder, KeyValueStore.FileName)), StringComparison.Ordinal);
    }

    /// <summary>
    /// The gold was changed before the preference, so the preference has to wait while the save is
    /// refused. If it landed alone, a crash would leave a grant marked as given without its gold.
    /// </summary>
    [Fact]
    public void ARefusedSaveKeepsThePreferencesFromGettingAheadOfIt()
    {
        var disk = new FailingFiles { FailWrites = true };
        using var game = TestGame.InMenu(1, 3, new() { WrapFiles = disk.Wrap });
        game.Data.CheatGold();
        Prefs.SetInt("granted", 1);
        game.Run(seconds: 1);

        var preferences = Path.Combine(game.DataFolder, KeyValueStore.FileName);
        Assert.DoesNotContain("\"granted\"", File.ReadAllText(preferences), StringComparison.Ordinal);
        disk.FailWrites = false;
        // Nothing is changed again here: the waiting writes land by themselves once the disk takes
        // them.
        game.Run(seconds: 1);
        Assert.Contains("\"granted\"", File.ReadAllText(preferences), StringComparison.Ordinal);
    }

    [Fact]
    public void EveryFileTheGameKeepsIsWrittenThroughTheWatchedFiles()
    {
        var disk = new FailingFiles();
        using var game = TestGame.InMenu(1, 3, new() { WrapFiles = disk.Wrap });
        game.Run(seconds: 2);

        // A file written around the wrapper would be in the folder but not in Landed, and the
        // comparison would fail. Landed repeats a name for each write, hence Distinct. The
        // analytics file is left out of the rule.
        var kept = Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(game.DataFolder, path).Replace('\\', '/'))
            .Where(path => path != LocalAnalytics.FileName)
            .Order();
        Assert.Equal(kept, disk.Landed.Distinct().Order());
    }

    [Fact]
    public void AnotherRefusalSaysSoInItsOwnWordsAndWhatWaitsIsWrittenOnClosing()
    {
        var disk = new FailingFiles();
        using var game = TestGame.InMenu(1, 3, new() { WrapFiles = disk.Wrap });
        disk.FailWrites = true;
        game.Data.CheatGold();
        game.Run(seconds: 1);
        Assert.Contains(Refused, game.VisibleTexts());
        disk.FailWrites = false;
        game.Run(seconds: 1);
        Assert.DoesNotContain(Refused, game.VisibleTexts());

        // Preferences are written once for each change, and nothing on closing asks for this one again.
        disk.DiskFull = true;
        Prefs.SetInt("granted", 7);
        // One step tries the write while the disk is full. The disk is freed before the restart
        // with no step between, so only closing can still write the value.
        game.Step();
        disk.DiskFull = false;
        game.Restart();
        Assert.Equal(7, Prefs.GetInt("granted"));
    }
}
