using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Menu;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Testing;

/// <summary>
/// Kills the game at random moments, as a crash or a power cut does: the world is dropped and no quit or pause handler
/// runs, between frames or at any write inside one. In between it plays with random clicks that lean towards whatever
/// grants (claims, videos watched to their end, purchases confirmed), wins levels and moves the clock across days, back as
/// well as forth. Whatever a player is shown as theirs must be on the disk by the frame that shows it, and survive the
/// kill: the whole wallet on the disk after a kill is what the last frame drawn showed, or, for a kill inside the commit
/// of the frame after it, what that frame was to show. More is a grant doubled, less one lost or a spend undone.
/// </summary>
public sealed class KillLoop : IDisposable
{
    private readonly Random random;
    private readonly TestGame game;
    private readonly FailingFiles disk = new() { DiesWithThePower = true };
    private readonly List<string> faults = [];
    private readonly Dictionary<string, int> shown = [];
    private readonly Dictionary<string, int> stored = [];

    /// <summary>Grants of each kind shown since the last kill, which it must keep.</summary>
    private readonly Dictionary<string, int> sinceKill = [];

    /// <summary>What the last frame that was drawn showed, and what the frame that the power cut was to show.</summary>
    private Purse? drawn;
    private Purse? cutFrame;

    /// <summary>The days counted as of the last frame drawn: one that the power cut may have counted one more.</summary>
    private int daysAtDrawn;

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

        // Half the runs in the second restaurant, where the events and their points are open, and a third of them in
        // the season, whose pass has points of its own; a backend answers gift codes.
        var start = seed % 3 == 0 ? new TestOptions().InSeason(random.Next(0, 40)).Now : new(2026, 12, 27, 0, 0, 0, TimeSpan.Zero);
        game = TestGame.Launch(new()
        {
            Seed = seed,
            DataFolder = dataFolder,
            Now = start.AddHours(random.Next(24)),
            Save = save => save.Reach(random.Next(1, 3), random.Next(3, 12)),
            WrapFiles = disk.Wrap,
            Backend = true,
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

    /// <summary>Kills that came inside a frame, at one of its writes.</summary>
    public int Cuts { get; private set; }

    /// <summary>Gift codes sent for redeeming, some of them used already.</summary>
    public int CodesSent { get; private set; }

    /// <summary>Grants shown, by kind, each counted once in the frame that showed it.</summary>
    public IReadOnlyDictionary<string, int> Shown => shown;

    /// <summary>Those of them that the disk held, once, after the kill that followed.</summary>
    public IReadOnlyDictionary<string, int> StoredOnce => stored;

    /// <summary>What went wrong, one line each. Empty when the run held.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>Lives until the given number of kills, then starts once more, cleanly, to see that nothing is owed.</summary>
    public void Run(int kills)
    {
        while (Kills < kills)
            Live();

        // A player who answers whatever greets them before the letter, as the loop's own deeds do.
        game.Tap("play");
        for (var second = 0; second < 60 && SceneController.instance.IsDailyGiftLetter && !wasLetterShown; second++)
        {
            game.Run(seconds: 1);
            Watch();
            if (!SceneController.instance.IsChangingScene && !wasLetterShown)
                Click(node => node.Name is "close" or "claim" or "continue" or "open");
        }

        Watch();
        RewardsStored += storedAsShown;
        if (SceneController.instance.IsDailyGiftLetter || isLetterOwed)
            faults.Add("A daily letter is still owed after a clean start.");
    }

    public void Dispose() => game.Dispose();

    private void Live()
    {
        game.World.MakeCurrent();
        drawn = game.Data.IsLoaded ? Purse.Of(game) : null;
        daysAtDrawn = Prefs.GetInt(PlayDates.DaysPlayedKey);
        cutFrame = null;

        // Half the kills come at a write inside a frame: the machine dies there, and that frame is never drawn.
        if (random.Next(2) == 0)
            disk.CutsPowerAt = disk.Operations + random.Next(0, 40);

        if (random.Next(8) > 0)
        {
            Frames(() => game.Tap("play"), 1);
            for (var deeds = random.Next(1, 30); deeds > 0 && cutFrame == null; deeds--)
            {
                Frames(Act, 1);

                // A level closes over a few seconds, which a kill may cut at any frame.
                Frames(null, random.Next(1, GameController.instance is null ? 40 : 150));
            }
        }
        else
        {
            Frames(null, random.Next(60));
        }

        var stored = storedAsShown;
        (wasWinShown, wasLetterShown, wasInLevel, storedAsShown) = (false, false, false, 0);
        var (wasDrawn, wasCut, killedAt) = (drawn, cutFrame, TimeBase.UtcNow);

        // A letter paid in the frame that the power cut was never shown: the wallet says whether it was kept.
        if (wasCut != null && game.Data.IsLoaded && !SceneController.instance.IsDailyGiftLetter)
            isLetterOwed = false;
        Kill();
        if (wasDrawn != null && Purse.OfDisk(game, killedAt) is var kept)
        {
            if (wasDrawn.Matches(kept) || (wasCut != null && wasCut.Matches(kept)))
            {
                RewardsStored += stored;
                foreach (var (kind, count) in sinceKill)
                    this.stored[kind] = this.stored.GetValueOrDefault(kind) + count;
            }
            else
            {
                faults.Add($"Kill {Kills}{(wasCut != null ? " inside a frame" : "")}: {wasDrawn.Against(kept)} " +
                    $"{(wasCut != null ? $"(or, had the cut frame landed, {wasCut.Against(kept)})" : "")}.");
            }
        }

        sinceKill.Clear();
        CountDay(daysAtDrawn);
    }

    /// <summary>
    /// Runs an action in the next frame and steps the given frames, one at a time, until the power goes in one of them.
    /// Each frame that ends with its writes landed is drawn, and counts what it shows.
    /// </summary>
    private void Frames(Action? act, int frames)
    {
        for (var frame = 0; frame < frames && cutFrame == null; frame++)
        {
            try
            {
                if (frame == 0 && act != null)
                    act();
                else
                    game.Step();
            }
            catch (PowerCutException)
            {
                // The machine died at a write of this frame, which is never drawn.
            }

            if (!game.Data.IsLoaded)
                continue;

            var now = Purse.Of(game);
            if (disk.IsCut)
            {
                cutFrame = now;
                Cuts++;
                return;
            }

            if (drawn != null)
                Count(drawn, now);
            drawn = now;
            daysAtDrawn = Prefs.GetInt(PlayDates.DaysPlayedKey);
            Watch();
        }
    }

    private void Count(Purse before, Purse after)
    {
        foreach (var (kind, gained) in after.Gains(before))
        {
            if (gained)
            {
                shown[kind] = shown.GetValueOrDefault(kind) + 1;
                sinceKill[kind] = sinceKill.GetValueOrDefault(kind) + 1;
            }
        }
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

        // A video is watched to its end, as one that pays.
        if (World.Find<PromotionPanel>() != null)
        {
            game.WatchAd();
            return;
        }

        // Now and then a gift code, new or used, redeemed on purpose: the way to its field changes nothing that is held.
        if (random.Next(5) == 0 && GoTo("drawer", "settings", "gift code"))
        {
            game.Type(GiftCodes[random.Next(GiftCodes.Length)]);
            if (Click(node => node.Name == "redeem"))
                CodesSent++;
            return;
        }

        // Towards the next level, whatever answers a pop-up, or whatever grants.
        foreach (var button in Towards)
        {
            if (random.Next(2) == 0 && Click(node => node.Name.StartsWith(button, StringComparison.Ordinal)))
                return;
        }

        Click(_ => true);
    }

    private static readonly string[] Towards =
    [
        "play", "level ", "levels tab", "cook", "continue", "hint", "claim", "quests", "quest ", "verdict/open", "free gifts",
        "video", "gift boxes", "offer ", "piggy", "take", "confirm", "season pass", "decorate", "rewards tab", "tier ",
        "sale pack", "open", "buy", "shop", "pack ",
    ];

    private static readonly string[] GiftCodes = ["WELCOME", "BONAPPETIT", "TASTY", "RUSHHOUR"];

    /// <summary>Taps each in turn while it can be tapped; false, where it stopped, if one could not.</summary>
    private bool GoTo(params string[] names)
    {
        foreach (var name in names)
        {
            if (!Click(node => node.Name == name))
                return false;
            game.Run(seconds: 1.2f);
        }

        return true;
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

    /// <summary>A reward that is on the screen must be on the disk too: looked at in every frame that is drawn.</summary>
    private void Watch()
    {
        if (!game.Data.IsLoaded)
            return;

        if (GameController.instance is { isPlaying: true } && !wasInLevel)
            (wasInLevel, LevelsStarted, xpAtStart) = (true, LevelsStarted + 1, game.OnDisk.xp);
        else if (GameController.instance is null)
            wasInLevel = false;

        if (!wasWinShown && GameController.instance?.winPanel is { IsOpen: true })
        {
            var disk = game.OnDisk;
            (wasWinShown, WinsShown) = (true, WinsShown + 1);
            Check("the win panel", Wallet.Of(disk), IsWinStored(disk));
        }

        if (!wasLetterShown && game.TryFind<DailyLetterPanel>() != null)
        {
            (wasLetterShown, LettersShown, isLetterOwed) = (true, LettersShown + 1, false);
            Check("the daily letter", Wallet.Of(game.OnDisk), isHeld: true);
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
        disk.CutsPower = false;
        game.Restart(TimeSpan.FromHours(hours) + TimeSpan.FromMinutes(random.Next(60)), crash: true);
        Kills++;
    }

    // The count goes up on a date later than any seen before, and on no other. A latest day more than the slack ahead
    // of today was a wrong clock's, and today takes its place.
    private void CountDay(int daysBefore)
    {
        if (latestDay - WallClock.Today > TimeBase.Slack)
            latestDay = WallClock.Today;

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

    /// <summary>The whole wallet: all that a player is given, spends, and is shown holding.</summary>
    private sealed record Purse(
        int Gold, int Rubies, int Energy, double Unlimited, string Boosters, int Stars, int Xp, int Pass, int Events, int Piggy)
    {
        private static readonly string[] Kinds = ["gold", "rubies", "energy", "unlimited energy", "boosters", "stars", "xp", "pass", "event points", "piggy bank"];

        /// <summary>Unlimited energy counts down in the menu between saves, by whole seconds.</summary>
        private const double CountdownSlack = 5;

        public static Purse Of(TestGame game) => Of(game.Save, Prefs.GetInt(PiggyStore.ValueKey), TimeBase.UtcNow);

        /// <summary>What the disk holds once a start has finished the commit that a kill interrupted, as of the kill.</summary>
        public static Purse OfDisk(TestGame game, double killedAt) => Of(game.OnDisk, Prefs.GetInt(PiggyStore.ValueKey), killedAt);

        /// <summary>The same, but for the moment at which unlimited energy runs out, which may differ by a few seconds.</summary>
        public bool Matches(Purse disk) =>
            this with { Unlimited = 0 } == disk with { Unlimited = 0 } && Math.Abs(Unlimited - disk.Unlimited) <= CountdownSlack;

        private static Purse Of(GameData save, int piggy, double now)
        {
            var runsOut = save.unlimitedEnergyTimeStamp + save.unlimitedEnergyTime;
            var pass = save.SSEventGameData.BattlePassData;
            var events = save.EventSystemData;
            return new(
                save.gold, save.ruby, save.energy, runsOut > now + CountdownSlack ? runsOut : 0,
                string.Join(',', save.itemStates.Where(item => item.quantity != 0).OrderBy(item => item.id).Select(item => $"{item.id}:{item.quantity}")),
                save.levelStates.Sum(state => state.level), save.xp, pass.BpLevel * 10_000 + pass.BpExp * 100 + pass.BpPoint,
                events.LBPoint + events.WCPoint + events.MCPoint + events.THPoint, piggy);
        }

        /// <summary>Which kinds grew from <paramref name="before"/> to this.</summary>
        public IEnumerable<(string Kind, bool Gained)> Gains(Purse before) => Kinds.Zip(new[]
        {
            Gold > before.Gold, Rubies > before.Rubies, Energy > before.Energy, Unlimited > before.Unlimited + 60,
            Boosters != before.Boosters && Total(Boosters) > Total(before.Boosters), Stars > before.Stars, Xp > before.Xp,
            Pass > before.Pass, Events > before.Events, Piggy > before.Piggy,
        });

        /// <summary>How the disk differs from what was shown: more is doubled, less lost or a spend undone.</summary>
        public string Against(Purse disk)
        {
            var differences = Kinds.Zip(Fields(this), Fields(disk))
                .Where(field => field.Second != field.Third)
                .Select(field => $"{field.First} shown {field.Second}, stored {field.Third}");
            return string.Join("; ", differences);
        }

        private static string[] Fields(Purse purse) =>
        [
            $"{purse.Gold}", $"{purse.Rubies}", $"{purse.Energy}", $"{purse.Unlimited:0}", purse.Boosters, $"{purse.Stars}",
            $"{purse.Xp}", $"{purse.Pass}", $"{purse.Events}", $"{purse.Piggy}",
        ];

        private static int Total(string boosters) =>
            boosters.Length == 0 ? 0 : boosters.Split(',').Sum(item => int.Parse(item.Split(':')[1], System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>What a player holds that only ever grows by what they are shown: spending it is not counted.</summary>
    private sealed record Wallet(int Stars, int Xp, int Letters)
    {
        public static Wallet Of(GameData save) =>
            new(save.levelStates.Sum(state => state.level), save.xp, save.unlimitedEnergyTime > 0 ? 1 : 0);

        public bool Holds(Wallet shown) => Stars >= shown.Stars && Xp >= shown.Xp && Letters >= shown.Letters;
    }
}
