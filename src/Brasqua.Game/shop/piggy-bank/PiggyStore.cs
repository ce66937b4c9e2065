using Brasqua.Game.Core;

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
    public const int UnlockLevel = 7;

    private const int CycleSeconds = 86400;
    private const int RestSeconds = 86400;
    private const int FullSeconds = 7200;
    private const int LastTier = 9;
    private const int FirstBonus = 24;
    private const int FirstCapacity = 120;
    private const float BonusSpread = 0.1f;

    public static bool IsUnlocked => DataController.instance.GetLevelState(RestaurantIds.First, UnlockLevel) > 0;

    public static bool HasRested => Stamps.Since(BuyTimeKey) > RestSeconds;

    public static int Tier => Math.Clamp(Prefs.GetInt(IndexKey), 0, LastTier);

    /// <summary>Below zero once the cycle is over.</summary>
    public static int CycleSecondsLeft => CycleSeconds - Stamps.Since(CycleTimeKey);

    /// <summary>Below zero once a full piggy bank has waited too long.</summary>
    public static int FullSecondsLeft => FullSeconds - Stamps.Since(FullTimeKey);

    /// <summary>Unlocked, and not resting after a purchase.</summary>
    public static bool IsCollecting => IsUnlocked && !Prefs.Has(BuyTimeKey);

    /// <summary>May exceed the capacity.</summary>
    public static int Value => Prefs.GetInt(ValueKey);

    public static int Capacity => Prefs.GetInt(MaxValueKey, FirstCapacity);

    /// <summary>Also while the menu has not stored a capacity yet.</summary>
    public static bool IsFull => Value >= Prefs.GetInt(MaxValueKey);

    /// <summary>Ends the rest, and stores what the win panel must know of the tier.</summary>
    public static void Resume(PiggyBank tier)
    {
        Prefs.Delete(BuyTimeKey);
        Prefs.SetInt(BonusKey, tier.bonusValue);
        Prefs.SetInt(MaxValueKey, tier.maxValue);
        if (!Prefs.Has(CycleTimeKey))
            Stamps.Set(CycleTimeKey);
        if (!IsFull)
            Prefs.Delete(FullTimeKey);
        else if (!Prefs.Has(FullTimeKey))
            Stamps.Set(FullTimeKey);
    }

    /// <summary>Starts a new cycle.</summary>
    public static void Empty()
    {
        Prefs.SetInt(ValueKey, 0);
        Prefs.Delete(FullTimeKey);
        Stamps.Set(CycleTimeKey);
    }

    /// <summary>Puts one win's rubies in, and says how many.</summary>
    public static int Fill()
    {
        var bonus = Prefs.GetInt(BonusKey, FirstBonus);
        bonus += (int)Rng.Range(-BonusSpread * bonus, BonusSpread * bonus);
        Prefs.SetInt(ValueKey, Value + bonus);
        if (IsFull && !Prefs.Has(FullTimeKey))
            Stamps.Set(FullTimeKey);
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
        Prefs.SetInt(IndexKey, Math.Min(Tier + 1, LastTier));
        Stamps.Set(BuyTimeKey);
        Empty();
    }
}
