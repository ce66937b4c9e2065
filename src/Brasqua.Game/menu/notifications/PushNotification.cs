using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Platform;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Menu;

/// <summary>Plans the reminders, in local time: two a day, and those that features ask for.</summary>
public sealed class PushNotification : Manager<PushNotification>
{
    public static PushNotification instance => Singleton.Get<PushNotification>();

    /// <summary>A player who left so few seconds ago needs no reminding.</summary>
    private const int QuietSeconds = 7200;

    private const int PlanDays = 30;
    private const int Morning = 8;
    private const int Evening = 19;
    private const int MorningTexts = 3;
    private const int EveningTexts = 4;

    /// <summary>Quitting in the small hours may also bring the fourth morning text, which is for night owls.</summary>
    private const int NightOwlTexts = 4;

    private const float NearlyFull = 0.8f;

    /// <summary>From empty to full energy.</summary>
    private const int FullRefillSeconds = 9000;

    private static INotifications Service => Services.Get<INotifications>();

    private static bool IsPiggyNearlyFull => (float)PiggyStore.Value / Prefs.GetInt(PiggyStore.MaxValueKey) >= NearlyFull;

    /// <summary>A loaded game that quits is reminded of its restaurant, its ice cream and an empty energy bar.</summary>
    protected override void OnApplicationQuit()
    {
        var data = DataController.instance;
        if (!data.IsLoaded)
            return;

        SetPushQuit(data.GetPushNewRestaurant());
        SetPushNotification("icecream", data.IceCreamDuration);
        if (data.Energy <= 0)
            SetPushNotification("energy", FullRefillSeconds);
    }

    /// <param name="text">What follows "push_title_" and "push_des_" in the keys of its texts.</param>
    public void SetPushNotification(string text, int secondsDelay)
    {
        if (secondsDelay > QuietSeconds)
            Schedule(text, secondsDelay);
    }

    public void SetPush(string text, int pushDay, int pushHour) => SetPushNotification(text, SecondsUntil(pushDay, pushHour));

    /// <summary>Replaces everything that has been scheduled.</summary>
    public void SetPush30Day()
    {
        var hasChampionship =
            FirebaseServiceController.instance.GetTable<EventSystemConfig>(TableNames.EventSwitches).WorldChampionship;
        Service.CancelAll();
        SetPush(WeekdayText(Evening, EveningTexts), 1, Evening);
        for (var day = 2; day <= PlanDays; day++)
        {
            var morning = WallClock.Today.AddDays(day).DayOfWeek switch
            {
                DayOfWeek.Thursday when hasChampionship => "wc_start",
                DayOfWeek.Sunday when hasChampionship => "wc_end",
                _ => RegularText(day, Morning),
            };
            SetPush(morning, day, Morning);
            SetPush(RegularText(day, Evening), day, Evening);
        }
    }

    /// <summary>Fills the slots that come before the plan's first.</summary>
    /// <param name="chapter">The restaurant that the player has nearly finished, if any.</param>
    public void SetPushQuit(int chapter)
    {
        var (day, hour) = WallClock.Now.Hour switch { < 6 => (0, Morning), <= 16 => (0, Evening), _ => (1, Morning) };
        if (day == 0)
        {
            var (dayAfter, hourAfter) = hour == Morning ? (0, Evening) : (1, Morning);
            SetPush(RegularText(dayAfter, hourAfter), dayAfter, hourAfter);
        }

        var delay = SecondsUntil(day, hour);
        if (chapter >= RestaurantIds.First && Opening(chapter, delay) is { } opening)
        {
            if (opening.Title.Length > 0)
                Service.Schedule(opening);
        }
        else if (chapter < RestaurantIds.First && IsPiggyNearlyFull)
        {
            Schedule("piggy_full", delay);
        }
        else
        {
            SetPush(RegularText(day, hour, day == 0 ? NightOwlTexts : MorningTexts), day, hour);
        }
    }

    private static void Schedule(string text, int delay) =>
        Service.Schedule(new(delay, Texts.Get($"push_title_{text}"), Texts.Get($"push_des_{text}")));

    private static int SecondsUntil(int day, int hour) =>
        (int)(WallClock.Today.AddDays(day).AddHours(hour) - WallClock.Now).TotalSeconds;

    private static string RegularText(int day, int hour, int morningTexts = MorningTexts) =>
        WallClock.Today.AddDays(day).DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday
            ? $"weekend_{hour}h"
            : WeekdayText(hour, hour == Morning ? morningTexts : EveningTexts);

    private static string WeekdayText(int hour, int choices) => $"normal_day_{hour}h_{Rng.Range(1, choices + 1)}";

    /// <summary>Announces what comes after a restaurant: a city or the next restaurant. Null after the last.</summary>
    private static Notification? Opening(int chapter, int delay)
    {
        var city = ZoneAfter(chapter) is { } zone ? Texts.Get($"zone_name_{zone}") : null;
        if ((city ?? RestaurantName(chapter + 1)) is not { Length: > 0 } name)
            return null;

        var text = city is null ? "new_truck" : "new_zone";
        return new(delay, Texts.Format($"push_title_{text}", name), Texts.Format($"push_des_{text}", name));
    }

    /// <summary>The cities that the reminders announce: the zones that open after these restaurants.</summary>
    private static int? ZoneAfter(int chapter) => chapter switch { 6 => 1, 10 => 2, 14 => 3, _ => null };

    private static string? RestaurantName(int id) => Texts.Get($"res_name_{id}", "") is { Length: > 0 } name
        ? name
        : Array.Find(DataController.instance.restaurantDatas, row => row.id == id)?.restaurantName;
}
