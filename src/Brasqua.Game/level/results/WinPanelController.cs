/*
 * Settles what a win brings, opens the panel and answers its buttons. Init updates the level
 * flags, the candies, the piggy bank and the video coefficient first, then opens the panel and
 * passes the results to Reveal as one record. Continuing and closing share one way out, through
 * the base class. The video bonus has its own path, which raises the gold before it animates
 * anything.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Online;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

/// <summary>
/// Celebrates a win and shows what it earned, which the level's end stores with the piggy-bank rubies and season
/// candies that the panel adds on opening, so the player may leave at any moment of the show.
/// </summary>
public partial class WinPanelController : ResultPanel
{
    public const string MasterChefLevelKey = "in_mc_level";

    private const int TreasureHuntChapter = 2;
    private const int TreasureHuntLevel = 8;
    private const int TreasureHuntGoal = 30;

    private float winCoinCoefficient;

    protected override UIType Kind => UIType.WinGamePanel;

    private static LevelDataController Levels => LevelDataController.instance;

    private static ILevelEvents LiveEvents => Services.Get<ILevelEvents>();

    private static ILevelShop Shop => Services.Get<ILevelShop>();

    /// <summary>
    /// Needs the event to be on, level 8 of chapter 2 to have a state above zero, and fewer than 30
    /// points so far; at 30 the hunt is over.
    /// </summary>
    private static bool IsHuntingTreasure => APIController.instance.IsInTHEvent()
        && DataController.instance.GetLevelState(TreasureHuntChapter, TreasureHuntLevel) > 0
        && DataController.instance.EventSystemData.THPoint < TreasureHuntGoal;

    public void Init(int rubyReward, int goldCollected, int xpReward, int comboGold)
    {
        if (Levels.IsMCLevel)
            Prefs.SetInt(MasterChefLevelKey, 0);
        // The key belongs to one star step of the level: with 1 star in the rules, this win gives
        // it only if the level's key is 2.
        var canGetKey = Game.levelData.key == Game.Rules.Stars + 1;
        // The reveal reads this flag for the treasure badge, so it must be set before Reveal
        // starts.
        Levels.IsTHLevel = canGetKey && IsHuntingTreasure;

        var candies = LiveEvents.EarnsCandies ? SeasonCandies.ForLevel(Game.Rules.Id) : 0;
        if (candies > 0)
            LiveEvents.AddCandies(candies);
        var piggyBonus = Shop.FillPiggyBank();

        // A coefficient of zero or less falls back to 1, a bonus as large as the gold itself.
        // VideoBonus reads the field, so it is set before the call below.
        winCoinCoefficient = PlayerClassifyController.instance.GetWinCoinCoefficient() is > 0 and var share ? share : 1;
        // From 1 up the label is X2; below that it names the extra share, so 0.5 passes 50 to
        // Percent.
        ShowVideoBonus(
            winCoinCoefficient >= 1 ? "X2" : "+" + Kit.Percent(winCoinCoefficient * 100),
            VideoBonus(goldCollected));

        Begin();
        Run(Reveal(new(canGetKey, rubyReward, xpReward, goldCollected, comboGold, piggyBonus, candies)));
    }

    /// <summary>
    /// Closing the panel counts as continuing, so it takes the same way out.
    /// </summary>
    public override void OnHide() => OnClickContinue();

    public virtual void OnClickContinue() => LeaveAfterInterstitial(AdBreak.Win);

    /// <summary>The bonus video has been watched.</summary>
    public void OnEarnReward() => Run(AddVideoBonus());

    public void OnClickPiggyBtn() => Shop.OfferPiggyBank(Node);

    /// <summary>The full piggy bank has been paid for.</summary>
    public void OnBuyPiggyBankInGame()
    {
        var rubies = Shop.BreakPiggyBank();
        piggyFull.Active = false;
        Run(Shop.ShowPiggyBankBroken(Node, rubies));
    }

    /// <summary>
    /// Runs on the tap, before the video has been watched, so no gold is added here.
    /// </summary>
    private static void OnClickShowRewardedVideo()
    {
        Analytics.Log("win_panel_x2reward");
        Shop.PutOffInterstitials();
    }

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest whole: half of 25 gold is 12.5, which gives
    /// 13 instead of 12.
    /// </summary>
    private int VideoBonus(int gold) => (int)(winCoinCoefficient * gold + 0.5f);

    private Routine AddVideoBonus()
    {
        videoRewardBtn.CountView();
        // Both buttons go while the bonus is counted; only the continue button returns, as the
        // bonus is given once.
        videoRewardBtn.Node.Active = continueBtn.Active = false;
        // Must be worked out before the next line raises collectedGold, or the bonus would be
        // reckoned on itself.
        var bonus = VideoBonus(Levels.collectedGold);
        Levels.collectedGold += bonus;
        // The gold is recorded before the first wait, so leaving during the animation doesn't lose
        // it. Without a pending win only collectedGold grows.
        Levels.PendingWin?.AddGold(bonus);
        FirebaseServiceController.instance.TrackingEarnGold(AdPlacements.DoubleWin, bonus);
        yield return Wait.Seconds(0.1f);
        Sfx.Play("ui/coins");
        goldTile.Moving(Motion.Bump).Amount.Count(Levels.collectedGold - bonus, Levels.collectedGold);
        ComboTextController.Spawn(goldTile.Amount.Node.WorldPosition, Body, $"+{bonus}", isInWinPanel: true);
        yield return Wait.Seconds(0.2f);
        PopIn(continueBtn);
    }
}
