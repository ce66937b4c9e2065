namespace Brasqua.Game.Core;

/// <summary>
/// The feature tables: each is a file under content/tables and, unless noted, a remote key of that name.
/// </summary>
public static class TableNames
{
    public const string Items = "item_config";
    public const string Packs = "iap_packs";
    public const string Classification = "player_classify_data";
    public const string Version = "version_data";
    public const string ExtraJobs = "extrajob_data";
    public const string Testers = "deviceid_data";
    public const string DailyRewards = "daily_reward_data";
    public const string FreeGifts = "free_gift_data";
    public const string GiftBoxes = "gift_box_data";
    public const string EventSwitches = "event_system_config";

    /// <summary>Has no remote key.</summary>
    public const string PiggyBank = "piggy_bank_data";

    /// <summary>Has no remote key.</summary>
    public const string Quests = "quests";

    /// <summary>Its remote key is <see cref="AchievementsKey"/>.</summary>
    public const string Achievements = "achivement";
    public const string AchievementsKey = "achivement_datas";
}
