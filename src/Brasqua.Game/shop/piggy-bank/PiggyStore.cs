namespace Brasqua.Game.Shop;

/// <summary>The piggy bank as the key-value store keeps it. Times are whole seconds on the UTC clock.</summary>
public static class PiggyStore
{
    public const string ValueKey = "piggy_value";
    public const string BonusKey = "piggy_bonus";
    public const string MaxValueKey = "piggy_max_value";
    public const string IndexKey = "piggy_index";
    public const string CycleTimeKey = "piggy_time";
    public const string FullTimeKey = "piggy_full_time";
    public const string BuyTimeKey = "piggy_time_buy";

    private const int UnlockLevel = 7;
    private const int LastTier = 9;
    private const int FirstBonus = 24;
    private const int FirstCapacity = 120;
    private const float BonusSpread = 0.1f;

    /// <summary>Unlocked, and not resting after a purchase.</summary>
    public static bool IsCollecting =>
        DataController.instance.GetLevelState(RestaurantIds.First, UnlockLevel) > 0 && !Prefs.Has(BuyTimeKey);

    /// <summary>May exceed the capacity.</summary>
    public static int Value => Prefs.GetInt(ValueKey);

    public static int Capacity => Prefs.GetInt(MaxValueKey, FirstCapacity);

    /// <summary>Also while the menu has not stored a capacity yet.</summary>
    public static bool IsFull => Value >= Prefs.GetInt(MaxValueKey);

    private static int Now => (int)TimeBase.UtcNow;

    /// <summary>Puts one win's rubies in, and says how many.</summary>
    public static int Fill()
    {
        var bonus = Prefs.GetInt(BonusKey, FirstBonus);
        bonus += (int)Rng.Range(-BonusSpread * bonus, BonusSpread * bonus);
        Prefs.SetInt(ValueKey, Value + bonus);
        if (IsFull && !Prefs.Has(FullTimeKey))
            Prefs.SetInt(FullTimeKey, Now);
        return bonus;
    }

    /// <summary>Grants a piggy bank that has been bought, and lets the next one rest.</summary>
    public static void Break(int rubies)
    {
        var data = DataController.instance;
        data.Ruby += rubies;
        data.RemoveAds = 1;
        data.SaveData(true);
        FirebaseServiceController.instance.TrackingEarnRuby("buy.piggy.bank", rubies);
        Prefs.SetInt(IndexKey, Math.Min(Prefs.GetInt(IndexKey) + 1, LastTier));
        Prefs.SetInt(BuyTimeKey, Now);
        Prefs.SetInt(ValueKey, 0);
        Prefs.SetInt(CycleTimeKey, Now);
    }
}
