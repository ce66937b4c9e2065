namespace Brasqua.Game.Core;

/// <summary>Puts a tip into the label on its node.</summary>
public sealed class TipAndTrick : Component
{
    public const string DayCountKey = "total_day_play";

    private const int LastNewDay = 7;
    private const int LastCasualDay = 15;
    private const float Mostly = 0.7f;
    private const float Sometimes = 0.3f;
    private const string DefaultTip = "tip_default";

    protected override void Start()
    {
        var key = PickTip(Tables.Load<TipList>("tips_tricks"), CountDays());
        Node.Get<Label>().Text = Texts.Get(Texts.Has(key) ? key : DefaultTip);
    }

    private static int CountDays()
    {
        if (!Prefs.Has(PlayDates.LastKey))
            Prefs.SetString(PlayDates.LastKey, PlayDates.Today);

        // Until the login has written today's date, every loading screen of a new day counts one; a clock set back, none.
        var days = Prefs.GetInt(DayCountKey) + (DataController.IsPassNextDay(PlayDates.Read(PlayDates.LastKey) ?? WallClock.Today) ? 1 : 0);
        Prefs.SetInt(DayCountKey, days);
        return days;
    }

    private static string PickTip(TipList tips, int days) => days switch
    {
        <= LastNewDay => Rng.Pick(Rng.Value <= Mostly ? tips.NewUser : tips.CasualUser),
        <= LastCasualDay => Rng.Pick(Rng.Value <= Mostly ? tips.CasualUser : tips.PaidUser),
        _ when PurchaseHistory.Total == 0 => DefaultTip,
        _ => Rng.Pick(Rng.Value <= Sometimes ? tips.CasualUser : tips.PaidUser),
    };
}
