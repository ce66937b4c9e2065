/*
 * Drives a launched game with random input until an input count is reached or the watch finds a
 * broken rule. For each input, Play picks a weighted habit, runs it, notes it in the trail, steps
 * the game and has the watch check the result. The habits share one generator, so adding, removing
 * or reordering a draw changes what follows for the same seed.
 */
using Brasqua.Game.Level;

namespace Brasqua.Testing;

/// <summary>
/// Plays with no sense at all: clicks, double clicks, back keys, pauses, clock jumps, restarts, a failing network and a
/// slow cloud. Everything follows from the seed, so a failure can be played again.
/// </summary>
public sealed class Monkey : IDisposable
{
    private const int InputsPerPicture = 8;
    private const int TrailLength = 25;

    private readonly Random random;
    private readonly TestGame game;
    private readonly MonkeyWatch watch;
    private readonly (int Weight, Func<string> Act)[] habits;
    private readonly Queue<string> trail = new();
    private readonly DrawList picture = new();

    public Monkey(int seed, string? dataFolder = null)
    {
        random = new(seed);
        game = TestGame.Launch(MonkeyStart.For(seed) with { DataFolder = dataFolder });
        watch = new(game);
        // The weights add up to 1000 here, but only their ratio counts, since PickHabit sums them
        // itself.
        habits =
        [
            (560, () => Click(times: 1)),
            (130, () => Click(times: 2)),
            (40, ClickAnywhere),
            (30, Drag),
            (15, Wheel),
            (70, Back),
            (10, Type),
            (110, Idle),
            (12, Cook),
            (8, Minimise),
            (5, JumpClock),
            (3, Restart),
            (4, SwitchNetwork),
            (3, ResizeWindow),
        ];
    }

    /// <summary>The last things it did, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    /// <summary>The classes of the panels that it has had open.</summary>
    public IReadOnlySet<string> PanelsSeen => watch.PanelsSeen;

    /// <summary>Throws a <see cref="DriverException"/> when the game breaks.</summary>
    public void Play(int inputs)
    {
        for (var input = 0; input < inputs; input++)
        {
            // Read before the deed, which may lead to another scene.
            var scene = game.SceneName;
            // Once the game has asked to quit, the next input is a relaunch and no habit is drawn.
            var deed = game.World.QuitRequested ? Relaunch(crash: false) : PickHabit()();
            // The deed's text exists only after it has run, so a deed that throws leaves no line
            // in the trail.
            trail.Enqueue($"{input} {scene}: {deed}");
            if (trail.Count > TrailLength)
                trail.Dequeue();

            // Between 0 and 11 steps, so some inputs follow each other with no step here between
            // them.
            game.Step(random.Next(12));
            if (input % InputsPerPicture == 0)
                game.Draw(picture);
            watch.Check();
        }

        // The last relaunch makes the game start from what this run has saved, and the watch
        // checks that too.
        Relaunch(crash: false);
        game.Play();
        watch.Check();
    }

    public void Dispose() => game.Dispose();

    private Func<string> PickHabit()
    {
        // With weights 560, 130 and 40, a roll of 600 falls to 40 and then to -90, which picks the
        // second habit. The roll is below the sum, so one is found each time.
        var roll = random.Next(habits.Sum(habit => habit.Weight));
        return habits.First(habit => (roll -= habit.Weight) < 0).Act;
    }

    private Vector2 AnyPixel() => game.World.View.WindowSize * new Vector2(random.NextSingle(), random.NextSingle());

    private string Click(int times)
    {
        var targets = World.FindAll<PointerTarget>().FindAll(target => target.IsRunning && target.IsClickable).ToArray();
        // The shuffled order gives each target the same chance, and gives the loop another to try
        // when SpotOn finds no pixel.
        random.Shuffle(targets);
        foreach (var target in targets)
        {
            if (game.SpotOn(target.Node) is not { } pixel)
                continue;

            // Named before the tap, since the tap may change or remove the node.
            var name = target.Node.ToString();
            game.TapAt(pixel);
            if (times == 1)
                return $"click {name}";

            game.Step(random.Next(10));
            // The second tap goes to the same pixel, whatever lies there by now.
            game.TapAt(pixel);
            return $"double click {name}";
        }

        return ClickAnywhere();
    }

    private string ClickAnywhere()
    {
        var pixel = AnyPixel();
        var name = game.World.Input.TargetAt(pixel)?.Node.ToString();
        game.TapAt(pixel);
        return $"click at {pixel} on {name ?? "nothing"}";
    }

    private string Drag()
    {
        game.Drag(AnyPixel(), AnyPixel(), random.Next(1, 12));
        return "drag";
    }

    private string Wheel()
    {
        game.World.Input.Move(AnyPixel());
        game.World.Input.Wheel(random.Next(-12, 13));
        return "wheel";
    }

    private string Back()
    {
        game.Back();
        return "back";
    }

    private string Type()
    {
        // Among these are a format placeholder, a path upwards, markup, and a character that takes
        // two UTF-16 units.
        game.Type(random.GetItems(["WELCOME", "Zoë|{0}", "../..", "<color=red>", "料理\U0002000B", "-1", " "], 1)[0]);
        return "type";
    }

    private string Idle()
    {
        // One wait in ten is a whole number of seconds from 0 to 19; the others stay below 2.
        var seconds = random.Next(10) == 0 ? random.Next(20) : random.NextSingle() * 2;
        game.Run(seconds);
        return $"wait {seconds:0.0} s";
    }

    /// <summary>Random clicks win no level, and much of the game lies behind a win.</summary>
    private string Cook()
    {
        // Outside a running level there is nothing to cook, so the turn becomes a wait.
        if (GameController.instance is not { isPlaying: true } level)
            return Idle();

        var bot = new Bot(game);
        // The bot stops early when the level ends, time stands still or a panel opens, which
        // leaves that state to the other habits.
        for (var turns = random.Next(1500); turns > 0 && level.isPlaying && Time.Scale > 0 && watch.OpenPanels.Count == 0; turns--)
            bot.TakeTurn();
        return "cook properly";
    }

    private string Minimise()
    {
        // The calendar moves only while the world is paused, so the game finds up to 599 seconds
        // gone when it resumes.
        game.World.SetPaused(true);
        game.Calendar.Advance(TimeSpan.FromSeconds(random.Next(600)));
        game.World.SetPaused(false);
        return "minimise";
    }

    private string JumpClock()
    {
        // Two of the jumps go backwards; the longest goes 8 days forward.
        var jump = TimeSpan.FromHours(random.GetItems([-30, -1, 0.5, 3, 19, 25, 24 * 4, 24 * 8], 1)[0]);
        game.Calendar.Advance(jump);
        return $"move the clock by {jump}";
    }

    // A restart would free a game that is stuck before the watch has noticed.
    private string Restart() => watch.SuspectsDeadEnd ? Back() : Relaunch(crash: random.Next(2) == 0);

    private string Relaunch(bool crash)
    {
        game.Restart(TimeSpan.FromMinutes(random.Next(600)), crash);
        return crash ? "crash and restart" : "close and restart";
    }

    private string SwitchNetwork()
    {
        if (game.Options.Backend && random.Next(3) == 0)
        {
            game.StopBackend();
            return "stop the backend";
        }

        // Two times in three this leaves the game online, whatever it was before.
        game.IsOnline = random.Next(3) > 0;
        return game.IsOnline ? "go online" : "go offline";
    }

    private string ResizeWindow()
    {
        game.World.View.WindowSize = random.GetItems<Vector2>([new(1280, 720), new(1024, 768), new(2560, 1080)], 1)[0];
        return $"resize to {game.World.View.WindowSize}";
    }
}
