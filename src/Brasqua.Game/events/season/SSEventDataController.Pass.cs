using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

public sealed partial class SSEventDataController
{
    public const string PASS_CLASS_KEY = "battlepass_user";

    private const int POSTER_LEVEL = 5;
    private const int COMPLETING_LEVEL = 29;

    public static BattlePassLevelData battlePassLevelData => Tables.Load<BattlePassLevelData>("battle_pass_data");

    public static double getTimeRemain => (EndTime - WallClock.Now).TotalSeconds;

    /// <summary>The player's spending class when the pass first found one, so that its terms never change.</summary>
    public static int BattlepassUser
    {
        get
        {
            if (Prefs.GetInt(PASS_CLASS_KEY) == 0 && PlayerClassifyController.instance.GetPlayerClassifyLevel() is > 0 and var now)
                Prefs.SetInt(PASS_CLASS_KEY, now);
            return Prefs.GetInt(PASS_CLASS_KEY);
        }
    }

    /// <summary>The others pay more for the Golden Pass, and its rewards are doubled.</summary>
    public static bool IsNormalUser => BattlepassUser < SpendingClass.Payer;

    public bool HasUnlockVip { get => BattlePassData.HasUnlockVIP; set => BattlePassData.HasUnlockVIP = value; }

    public bool HasUnlockPoster
    {
        get => field = field || DataController.instance.GetLevelState(RestaurantIds.First, POSTER_LEVEL) > 0;
        set;
    }

    public bool IsFirstOpenPoster { get; set; } = true;

    public bool IsAtMaxLevel => CurrentBpLevel >= BP_MAX_LEVEL;

    /// <summary>What the next climb costs.</summary>
    public int NextExp => GetBattlePassElementData(CurrentBpLevel + 1).Exp;

    public bool CanLevelUp => !IsAtMaxLevel && CurrentBpExp >= NextExp;

    /// <summary>Only levels that the reward list has shown count, since showing a level makes its record.</summary>
    public bool HasReward => BattlePassData.bpLevelStates.Exists(state => state.Level <= CurrentBpLevel
        && ((!state.hasClaimedFree && CheckFreeReward(state.Level)) || (HasUnlockVip && !state.hasClaimedVip)));

    public static BattlePassElementData GetBattlePassElementData(int level) =>
        battlePassLevelData.GetBattlePassElementData(level);

    public static bool CheckFreeReward(int level) => GetBattlePassElementData(level).FreeItem is { ItemQuantity: > 0 };

    public BattlePassLevelState GetBattlePassLevelState(int level) => BattlePassData.GetBpLevelState(level);

    /// <summary>Pays for one level, if the experience covers it. What is left over stays.</summary>
    public bool TryLevelUp()
    {
        if (!CanLevelUp)
            return false;

        CurrentBpExp -= NextExp;
        CurrentBpLevel++;
        return true;
    }

    /// <summary>Turns up to so many candies into experience, one for one.</summary>
    public void SpendCandies(int most)
    {
        var candies = Math.Min(most, CurrentBpPoint);
        CurrentBpExp += candies;
        CurrentBpPoint -= candies;
    }

    public void OnClickDecor() => SpendCandies(1);

    public void ClaimFreeBpIttem(int level)
    {
        BattlePassData.ClaimedBpFreeItem(level);
        if (level is 1 or COMPLETING_LEVEL)
            FirebaseServiceController.instance.TrackingSSEvent(level == 1 ? "join" : "complete");
    }

    public void ClaimVipBpIttem(int level) => BattlePassData.ClaimBpVipItem(level);
}
