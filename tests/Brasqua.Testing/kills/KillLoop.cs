using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Shop;

namespace Brasqua.Testing;

/// <summary>
/// Kills the game at random moments, as a crash or a power cut does: the world is dropped and no quit or pause handler
/// runs. In between it plays with random clicks, wins levels and moves the clock across days, back as well as forth.
/// Whatever a player is shown as theirs must be on the disk by the frame that shows it, and survive the kill.
/// </summary>
public sealed class KillLoop : IDisposable
{
    private readonly Random random;
    private readonly TestGame game;
    private readonly List<string> faults = [];

    private DateTime latestDay;
    private bool wasWinShown;
    private bool wasLetterShown;
    private bool wasInLevel;
    private int xpAtStart;

    /// <summary>Rewards shown since the last kill that were on the disk as they were shown.</summary>
    private int storedAsShown;

    /// <summary>A day has begun whose letter has not been shown yet.</summary>
    private bool isLetterOwed;

    public KillLoop(int seed, string? dataFolder = null)
    {
        random = new(seed);
        game = TestGame.Launch(new()
        {
            Seed = seed,
            DataFolder = dataFolder,
            Now = new(2026, 12, 27, random.Next(24), 0, 0, TimeSpan.Zero),
            Save = save => save.Reach(1, random.Next(3, 12)),
        });
        latestDay = WallClock.Today;
    }

    public int Kills { get; private set; }

    /// <summary>Days that began, by the game's count of days played.</summary>
    public int Days { get; private set; }

    /// <summary>Wins and daily letters that were shown.</summary>
    public int RewardsShown => WinsShown + LettersShown;

    public int WinsShown { get; private set; }

    /// <summary>Levels that were started, of which some were won.</summary>
    public int LevelsStarted { get; private set; }

    public int LettersShown { get; private set; }

    /// <summary>Those of them that were on the disk as they were shown, and after the kill that followed.</summary>
    public int RewardsStored { get; private set; }

    /// <summary>What went wrong, one line each. Empty when the run held.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>Lives until the given number of kills, then starts once more, cleanly, to see that nothing is owed.</summary>
    public void Run(int kills)
    {
        while (Kills < kills)
            Live();

        game.Play();
        game.RunUntil(() => !SceneController.instance.IsDailyGiftLetter || game.TryFind<DailyLetterPanel>() != null, 60);
        Watch();
        RewardsStored += storedAsShown;
        if (SceneController.instance.IsDailyGiftLetter || isLetterOwed)
            faults.Add("A daily letter is still owed after a clean start.");
    }

    public void Dispose() => game.Dispose();

    private void Live()
    {
        game.World.MakeCurrent();
        if (random.Next(8) > 0)
        {
            game.Play();
            for (var deeds = random.Next(1, 30); deeds > 0; deeds--)
            {
                Act();

                // A level closes over a few seconds, which a kill may cut at any frame.
                game.Step(random.Next(1, GameController.instance is null ? 40 : 150));
                Watch();
            }
        }
        else
        {
            game.Step(random.Next(60));
        }

        var shown = game.Data.IsLoaded ? Wallet.Of(game.Save) : null;
        var stored = storedAsShown;
        (wasWinShown, wasLetterShown, wasInLevel, storedAsShown) = (false, false, false, 0);
        var daysPlayed = Prefs.GetInt(PlayDates.DaysPlayedKey);
        Kill();
        if (shown != null && Wallet.Of(game.OnDisk) is var kept && !kept.Holds(shown))
            faults.Add($"Kill {Kills}: {shown} was shown, and {kept} survived.");
        else
            RewardsStored += stored;

        CountDay(daysPlayed);
    }

    /// <summary>What a player does between two kills.</summary>
    private void Act()
    {
        if (GameController.instance is { isPlaying: true } level)
        {
            if (random.Next(3) == 0)
                level.OnClickCompleteLevel();
            else
                Click(_ => true);
            return;
        }

        // Towards the next level, or whatever answers a pop-up.
        foreach (var button in new[] { "play", "level ", "levels tab", "cook", "continue", "claim" })
        {
            if (random.Next(2) == 0 && Click(node => node.Name.StartsWith(button, StringComparison.Ordinal)))
                return;
        }

        Click(_ => true);
    }

    private bool Click(Func<Node, bool> wanted)
    {
        var targets = World.FindAll<PointerTarget>().FindAll(target => target.IsRunning && target.IsClickable && wanted(target.Node)).ToArray();
        random.Shuffle(targets);
        foreach (var target in targets)
        {
            if (game.SpotOn(target.Node) is { } pixel)
            {
                game.TapAt(pixel);
                return true;
            }
        }

        return false;
    }

    /// <summary>A reward that is on the screen must be on the disk too.</summary>
    private void Watch()
    {
        if (!game.Data.IsLoaded)
            return;

        var disk = game.OnDisk;
        var onDisk = Wallet.Of(disk);
        if (GameController.instance is { isPlaying: true } && !wasInLevel)
            (wasInLevel, LevelsStarted, xpAtStart) = (true, LevelsStarted + 1, disk.xp);
        else if (GameController.instance is null)
            wasInLevel = false;

        if (!wasWinShown && GameController.instance?.winPanel is { IsOpen: true })
        {
            (wasWinShown, WinsShown) = (true, WinsShown + 1);
            Check("the win panel", onDisk, IsWinStored(disk));
        }

        if (!wasLetterShown && game.TryFind<DailyLetterPanel>() != null)
        {
            (wasLetterShown, LettersShown, isLetterOwed) = (true, LettersShown + 1, false);
            Check("the daily letter", onDisk, isHeld: true);
        }
    }

    // The panel shows the level's new stars and the experience they bring: both on the disk already.
    private bool IsWinStored(GameData disk)
    {
        if (LevelDataController.instance.PendingWin is not { IsEvent: false } won)
            return true;

        var stars = disk.GetLevelState(won.Level.chapter, won.Level.id);
        if (stars >= won.Stars && disk.xp >= xpAtStart + won.Experience)
            return true;

        faults.Add($"Kill {Kills + 1}: the win panel showed {won.Stars} stars and {won.Experience} XP while the disk held " +
            $"{stars} stars and {disk.xp - xpAtStart} XP more than at the level's start.");
        return false;
    }

    /// <param name="isHeld">What the panel itself shows is on the disk.</param>
    private void Check(string what, Wallet onDisk, bool isHeld)
    {
        if (!isHeld)
            return;

        if (onDisk.Holds(Wallet.Of(game.Save)))
            storedAsShown++;
        else
            faults.Add($"Kill {Kills + 1}: {what} showed {Wallet.Of(game.Save)} while the disk held {onDisk}.");
    }

    private void Kill()
    {
        var hours = random.Next(20) switch
        {
            < 7 => 24 + random.Next(-6, 12),
            7 => -24 * random.Next(1, 4),
            _ => random.Next(0, 3),
        };
        game.Restart(TimeSpan.FromHours(hours) + TimeSpan.FromMinutes(random.Next(60)), crash: true);
        Kills++;
    }

    // The count goes up on a date later than any seen before, and on no other.
    private void CountDay(int daysBefore)
    {
        var counted = Prefs.GetInt(PlayDates.DaysPlayedKey) - daysBefore;
        var isLater = WallClock.Today > latestDay;
        if (counted != (isLater ? 1 : 0))
            faults.Add($"Kill {Kills}: on {WallClock.Today:yyyy-MM-dd}, after {latestDay:yyyy-MM-dd}, {counted} days were counted.");

        Days += counted;
        if (isLater)
            latestDay = WallClock.Today;

        isLetterOwed |= counted > 0;
        if (isLetterOwed && !SceneController.instance.IsDailyGiftLetter)
        {
            faults.Add($"Kill {Kills}: the letter of a day that began is no longer owed, and was never shown.");
            isLetterOwed = false;
        }
    }

    /// <summary>What a player holds that only ever grows by what they are shown: spending it is not counted.</summary>
    private sealed record Wallet(int Stars, int Xp, int Letters)
    {
        public static Wallet Of(GameData save) =>
            new(save.levelStates.Sum(state => state.level), save.xp, save.unlimitedEnergyTime > 0 ? 1 : 0);

        public bool Holds(Wallet shown) => Stars >= shown.Stars && Xp >= shown.Xp && Letters >= shown.Letters;
    }
}
