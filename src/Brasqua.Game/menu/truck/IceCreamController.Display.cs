/*
 * Writes the truck's state into its panel and its menu button. SetTextIceCream redraws what stock
 * and level decide, SetProgressMileStone what the level alone decides, and ShowWait the countdown,
 * which Work repeats about once a second. None of them changes the saved data; they read it afresh
 * through DataController at each call.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

public sealed partial class IceCreamController
{
    private const float LegSeconds = 0.5f;

    /// <summary>Shows the stock, and what this level and the next one yield.</summary>
    public void SetTextIceCream()
    {
        if (!IsUnlocked)
            return;

        txtIceCream2.Text = iceCreamBtn.Stock = $"{Stock}/{Cap}";
        txtClaimIceCreamAmount.Text = $"+{ICECREAM_AMOUNT_MILESTONE[TruckLevel]}";
        Compare(batch, level => $"{ICECREAM_AMOUNT_MILESTONE[level]}");
        Compare(storage, level => $"{ICECREAM_STORAGE_MILESTONE[level]}");
        Compare(wait, level => ToolHelper.GetTextTime(ICECREAM_TIMEWAIT_MILESTONE[level]));
        ShowWait();
    }

    /// <summary>
    /// At MaxLevel there is no next level to look up, so valueAt isn't called and both labels say
    /// the same.
    /// </summary>
    private static void Compare(TruckStat stat, Func<int, string> valueAt) => (stat.Current.Text, stat.Next.Text) =
        TruckLevel == MaxLevel ? (Texts.Get("Max"), Texts.Get("Max")) : (valueAt(TruckLevel), valueAt(TruckLevel + 1));

    private void SetProgressMileStone()
    {
        var level = TruckLevel;
        iceCreamAnim.Skin = TruckUpgradeEffect.SkinOf(level);
        iceCreamBtn.Icon.Sprite = Art.Sprite($"menu/truck/icon_{iceCreamAnim.Skin}");
        // Levels count from 0, so the bar is never empty: level 0 fills 1/8 of it and level 7
        // fills 8/8.
        imgProgressBar.Value = (level + 1f) / (MaxLevel + 1);
        for (var i = 0; i < lvBoxs.Length; i++)
            lvBoxs[i].Active = i == level;

        (Panel1Upgrade.Node.Active, Panel1Max.Active) = (level < MaxLevel, level == MaxLevel);
        // Costs are indexed by the level being bought, as in OnBtnUpgradeClick, so nothing is read
        // at the top level.
        if (level < MaxLevel)
            Panel1Upgrade.Price = ICECREAM_UPGRADECOST_MILESTONE[level + 1];
    }

    private void ShowWait()
    {
        var time = ToolHelper.GetTextTime(Data.IceCreamDuration);
        iceCreamBtn.Show(IsReady, IsReady ? Texts.Get("BtnClaim") : time);
        var clip = IsReady ? "full" : "shake";
        if (iceCreamAnim.Current?.Name != clip)
            iceCreamAnim.Play(clip);
        // After a claim the new wait is already running, but the panel's claim controls keep their
        // look until OnBtnClaimClick clears the flag and calls this again. The menu button and the
        // truck above have changed by then.
        if (isHandingOver)
            return;

        (BtnClaimOff.Active, BtnClaimOn.Node.Active, BtnFull.Active) = (!IsReady, IsReady && Stock < Cap, IsReady && Stock >= Cap);
        (txtTimeDisPlay.Text, claimNowBtn.Price) = (time, ClaimNowCost);
        BtnClaimOn.Caption.Text = $"{Texts.Get("BtnClaim")} {ClaimNumber}";
    }

    private void FlyIceCreams(int count)
    {
        Sfx.Play("level/ice_cream");
        for (var i = 0; i < count; i++)
        {
            // Each ice cream takes Flight.Stagger longer per leg than the one before, so they land
            // one after another.
            var leg = LegSeconds + Flight.Stagger * i;
            Flight.Scatter(Kit.Icon("ice_cream", 100), hatch.WorldPosition, stockIcon.WorldPosition, leg, leg,
                () => stockIcon.Moving(Motion.Bump));
        }
    }
}
