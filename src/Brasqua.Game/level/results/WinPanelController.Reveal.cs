/*
 * Plays the win as one timed chain, which Init starts when the winnings are settled. Reveal brings
 * on the card, then waits in turn for the piggy bank, the gift boxes, the reward tiles and the
 * event badges, while the stars play alongside. The video offer and the continue button come last.
 * Most amounts come from the Winnings record, but event points are read from the game when their
 * badges are due.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

// The show. It changes nothing that is kept.
public partial class WinPanelController
{
    private const float Beat = 0.15f;
    private const float BadgeBeat = 0.2f;

    /// <summary>
    /// Tiles for a key or rubies that weren't won leave the row before the card shows, so the
    /// others are laid out without a gap.
    /// </summary>
    private Routine Reveal(Winnings won)
    {
        (keyTile.Node.Active, rubyTile.Node.Active) = (won.HasKey, won.Rubies > 0);
        chef.Play("cheer");
        yield return Wait.Seconds(0.25f);
        ShowFrame();
        // Shows one star more than the rules hold, capped at the maximum, so a level that has them
        // all shows no extra one. Run without a wait lets the stars play while the chain goes on.
        Run(stars.Reveal(Math.Min(Game.Rules.Stars + 1, LevelData.MaxStars)));
        // A null bonus skips this part altogether, even when the bank is full.
        if (won.PiggyBonus is { } bonus)
            yield return Wait.For(RevealPiggyBank(bonus));
        yield return Wait.For(RevealGiftBoxes());
        yield return Wait.For(RevealRewards(won));
        yield return Wait.For(RevealEventBadges(won.Candies));

        videoRewardBtn.Offer(AdPlacements.DoubleWin);
        // Activated before the row pops in, so that it arrives with the row.
        continueBtn.Active = true;
        PopIn(buttons, "ui/pop");
        yield return Wait.Seconds(1.5f);
        chef.Play("cheer", speed: 0.6f);
    }

    private Routine RevealPiggyBank(int bonus)
    {
        yield return Wait.Seconds(0.4f);
        // Init has filled the bank already, so a win that tops it up comes here too: no rubies
        // fall, and the tappable piggy appears and stays.
        if (Shop.IsPiggyBankFull)
        {
            PopIn(piggyFull, "ui/ruby");
            yield break;
        }

        PopIn(piggyBankPanel);
        yield return Wait.For(piggyBankPanel.Fill(bonus));
        piggyBankPanel.Node.Active = false;
    }

    private Routine RevealGiftBoxes()
    {
        if (LiveEvents.IsInSeason)
        {
            yield return Wait.Seconds(BadgeBeat);
            Sfx.Play(ShowBoxClip);
        }

        if (Levels.IsGBLevel)
        {
            yield return Wait.Seconds(BadgeBeat);
            OnCloseBlackBox();
        }
    }

    private Routine RevealRewards(Winnings won)
    {
        PopIn(rewards);
        yield return Wait.Seconds(Beat);
        if (won.HasKey)
            yield return Wait.For(RevealTile(keyTile, 1, "ui/key", Beat, Beat));
        if (won.Rubies > 0)
            yield return Wait.For(RevealTile(rubyTile, won.Rubies, "ui/ruby", 2 * Beat, Beat));
        yield return Wait.For(RevealTile(expTile, won.Experience, "ui/count", 2 * Beat, Beat));
        yield return Wait.For(RevealTile(goldTile, won.Gold, "ui/coins", 2 * Beat, 0));
        if (won.ComboGold > 0)
        {
            yield return Wait.Seconds(0.35f);
            comboGoldText.Count(0, won.ComboGold, prefix: "+");
            PopIn(comboBonus, "level/combo_3");
        }
    }

    /// <summary>
    /// Pops the tile in, waits untilAmount seconds, starts the count, then holds the next tile back
    /// for the time in after. The count itself isn't waited for.
    /// </summary>
    private static Routine RevealTile(RewardTile tile, int amount, string sound, float untilAmount, float after)
    {
        PopIn(tile, sound);
        yield return Wait.Seconds(untilAmount);
        // Counting starts at 1, so that a won tile doesn't flash a zero; an amount of 0 starts and
        // stays at 0.
        tile.Amount.Count(Math.Min(amount, 1), amount);
        yield return Wait.Seconds(after);
    }

    private Routine RevealEventBadges(int candies)
    {
        (bool IsEarned, RewardTile Badge, int Points)[] badges =
        [
            (Levels.IsTHLevel, goTHPoint, 1),
            (Levels.IsMCLevel, goMCPoint, 1),
            (Game.IsInWCEvent, goWCPoint, Game.WCPoint),
            (Game.IsInLBEvent, goLBPoint, Game.GetLBPoint()),
        ];
        // An event that is on but gave no points gets no badge. The treasure and Master Chef
        // badges carry a fixed 1, so for them the flag alone decides.
        foreach (var (_, badge, points) in badges.Where(entry => entry is { IsEarned: true, Points: > 0 }))
        {
            badge.Amount.Text = Texts.Number(points);
            PopIn(badge, "level/point");
            yield return Wait.Seconds(BadgeBeat);
        }

        if (candies > 0)
            PopIn(goBPPoint, "level/point");
        if (Game.IsInLBSSEvent)
            PopIn(goLBSSEvent, "level/point");
        // These two amounts are written only after the badges have popped in. Both are set even
        // when one badge is hidden, where the text isn't seen.
        if (candies > 0 || Game.IsInLBSSEvent)
        {
            yield return Wait.Seconds(0.55f);
            (goBPPoint.Amount.Text, goLBSSEvent.Amount.Text) = ($"x{candies}", "x1");
        }
    }

    /// <summary>
    /// What the win earned, fixed when the panel opens. Gold leaves out the video bonus, which
    /// AddVideoBonus counts onto the same tile later.
    /// </summary>
    private sealed record Winnings(
        bool HasKey, int Rubies, int Experience, int Gold, int ComboGold, int? PiggyBonus, int Candies);
}
