/*
 * Checks which local notifications are planned, when they fall due and in what language they
 * speak. Two tests read the plan file that the game writes on start and on closing; the others
 * replace the notification service with Tape, an in-memory list filled by Schedule. Recording
 * launches such a game at an hour counted from Friday midnight and empties the tape, so a test
 * sees what its own action schedules. KindOf turns localised titles back into text keys, which
 * keeps the expectations short.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Platform;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Tests;

public sealed class PushNotificationTests
{
    private static readonly DateTimeOffset Friday = new(2025, 3, 7, 0, 0, 0, TimeSpan.FromHours(9));

    [Fact]
    public void EveryStartReplacesThePlanOnDisk()
    {
        // Wednesday at ten. The restart below makes a second start, so a plan that was appended to
        // instead of replaced would have more than 59 lines.
        using var game = TestGame.Loaded(new() { Now = Friday.AddDays(-2).AddHours(10), EmptyScenes = _ => true });
        game.Restart().Play();

        var plan = File.ReadAllLines(Path.Combine(game.DataFolder, LocalNotifications.FileName));

        Assert.Equal(59, plan.Length);
        var starts = Array.FindAll(plan, line => line.Contains(Texts.Get("push_title_wc_start")));
        Assert.Equal(4, starts.Length);
        Assert.Matches("2025-03-13T0(7:59:59|8:00:00)", starts[0]);
    }

    [Fact]
    public void TheRemindersOfClosingReachTheDiskThoughNoFrameFollows()
    {
        using var game = TestGame.Loaded(new() { Now = Friday.AddHours(20), EmptyScenes = _ => true });
        game.Restart().Play();
        var path = Path.Combine(game.DataFolder, LocalNotifications.FileName);
        var planned = File.ReadAllLines(path).Length;

        // Restarting closes the running game, and Play is not called afterwards, so the extra line
        // must be written during closing itself.
        game.Restart();

        Assert.Equal(planned + 1, File.ReadAllLines(path).Length);
    }

    /// <summary>
    /// Hours count from Friday midnight, so 32 is Saturday at eight. A slot less than about two
    /// hours off is passed over: at 5.9 the slot at 8 is used, at 6.1 it is not. A piggy bank at 80
    /// of 100 takes the evening slot, at 79 it does not. After chapter 22 no restaurant follows, so
    /// the general weekend text returns.
    /// </summary>
    [Theory]
    [InlineData(5.9, -1, 0, "19 normal_day_19h, 8 normal_day_8h")]
    [InlineData(6.1, -1, 79, "32 weekend_8h, 19 normal_day_19h")]
    [InlineData(16.9, -1, 80, "32 weekend_8h, 19 piggy_full")]
    [InlineData(17.1, -1, 0, "32 weekend_8h")]
    [InlineData(18, 1, 100, "32 Burger\u00a0Diner Ready to open!")]
    [InlineData(18, 10, 0, "32 Tokyo Ready to open!")]
    [InlineData(18, 22, 0, "32 weekend_8h")]
    public void QuittingFillsTheNextSlots(double hour, int chapter, int piggy, string expected)
    {
        var tape = new Tape();
        using var game = Recording(tape, hour);
        Prefs.SetInt(PiggyStore.ValueKey, piggy);
        Prefs.SetInt(PiggyStore.MaxValueKey, 100);

        PushNotification.instance.SetPushQuit(chapter);

        // Adds the delay to the starting hour to get the slot: 5.9 plus about 13.1 hours gives 19.
        // Entries stand in the order they were scheduled.
        Assert.Equal(expected, string.Join(", ", tape.Select(one => $"{Math.Round(hour + one.SecondsDelay / 3600.0)} {KindOf(one)}")));
    }

    [Theory]
    [InlineData("Russian", 10, "Токио: скоро открытие!", "Ещё пара ключей, и тебя ждёт Токио.")]
    [InlineData("Japanese", 14, "ニューヨーク、オープン間近！", "カギをあと少し集めて、ニューヨークへ出発しよう。")]
    public void AReminderNamesTheNextCityInThePlayersLanguage(string language, int chapter, string title, string message)
    {
        var tape = new Tape();
        using var game = Recording(tape, hour: 18, language);

        PushNotification.instance.SetPushQuit(chapter);

        Assert.Equal((title, message), (tape[^1].Title, tape[^1].Message));
    }

    /// <summary>
    /// The first row sits on the limit: a truck due in exactly 7200 seconds gets no reminder, one
    /// due in 7201 does.
    /// </summary>
    [Theory]
    [InlineData(7200, 1, "weekend_8h")]
    [InlineData(7201, 0, "weekend_8h, icecream, energy")]
    public void ClosingTheGameRemindsOfWhatIsFarEnoughOff(int truckWait, int energy, string expected)
    {
        var tape = new Tape();
        using var game = Recording(tape, hour: 20);
        (game.Data.IceCreamTimeStamp, game.Data.IceCreamDuration, game.Data.Energy) = (TimeBase.UtcNow, truckWait, energy);

        game.Restart();

        Assert.Equal(expected, string.Join(", ", tape.Select(KindOf)));
    }

    private static TestGame Recording(Tape tape, double hour, string? language = null)
    {
        var game = TestGame.Loaded(new()
        {
            Now = Friday.AddHours(hour),
            Language = language,
            BeforeLaunch = services => services.Add<INotifications>(tape),
        });
        // Drops what the launch scheduled.
        tape.Clear();
        return game;
    }

    /// <summary>
    /// Tries each kind with its numbered variants and returns the first whose title matches. A
    /// title made for a restaurant matches none and is returned as it is, hence "Tokyo Ready to
    /// open!" in the expectations.
    /// </summary>
    private static string KindOf(Notification notification)
    {
        string[] kinds = ["normal_day_8h", "normal_day_19h", "weekend_8h", "weekend_19h", "piggy_full", "icecream", "energy"];
        string[] variants = ["", "_1", "_2", "_3", "_4"];
        return kinds.FirstOrDefault(kind => variants.Any(variant => Texts.Get($"push_title_{kind}{variant}", "") == notification.Title))
            ?? notification.Title;
    }

    /// <summary>
    /// Cancelling empties the list as well, so it holds what is still pending, not a full history.
    /// </summary>
    private sealed class Tape : List<Notification>, INotifications
    {
        public void Schedule(Notification notification) => Add(notification);

        public void CancelAll() => Clear();
    }
}
