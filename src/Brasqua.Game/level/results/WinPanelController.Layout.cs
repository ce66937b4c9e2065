/*
 * Builds the win panel with its parts in place but unseen, for the reveal to bring on in turn.
 * Build creates the nodes and the video offer that the other methods use, so it must run before
 * Init, which writes the bonus on the video button. The rewards and the piggy strip share one spot
 * on the card and take turns there. ContinueButton and Celebration are open to derived panels that
 * build a layout of their own.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

public partial class WinPanelController
{
    private const float TileSize = 200;

    private readonly WinStars stars = new();
    private readonly PiggyStrip piggyBankPanel = new();
    private readonly RewardTile keyTile = RewardOf("key", Tone.Teal);
    private readonly RewardTile rubyTile = RewardOf("ruby", Tone.Purple);
    private readonly RewardTile expTile = RewardOf("experience", Tone.Blue);
    private readonly RewardTile goldTile = RewardOf("gold_small", Tone.Gold);
    private readonly Label comboGoldText = Label(Theme.Number with { Color = Theme.Gold });
    private readonly Label x2CoinText = Label(Theme.Number with { Color = Theme.Gold });
    private Node rewards = null!;
    private Node comboBonus = null!;
    private Node piggyFull = null!;
    private Node continueBtn = null!;
    private IVideoOffer videoRewardBtn = null!;

    protected override Node Build()
    {
        videoRewardBtn = Shop.Video(OnEarnReward, Plain(""), 560);
        // The offer reports twice: this handler runs on the tap, while OnEarnReward, passed to
        // Video above, adds the gold once the video has been watched.
        videoRewardBtn.Button.Clicked += OnClickShowRewardedVideo;
        videoRewardBtn.Button.WithAmount(Amount("gold", x2CoinText), 170, "video gold");
        continueBtn = ContinueButton().Hidden();
        buttons.With(videoRewardBtn.Node, continueBtn);

        comboBonus = Row(12, Icon("flame", 60), Label(Theme.Body, Text("win_combo")), Amount("gold", comboGoldText))
            .Anchored(Anchors.Bottom, 0, -14).Hidden();
        // The spacer holds 40 units for the combo line whether it comes or not, so the tiles don't
        // move when it pops in.
        rewards = Column(14,
            Label(Theme.Heading, () => Texts.Get($"win_stars_{StarsBefore}")).Sized(860, 60),
            Row(20, keyTile, rubyTile, expTile, goldTile),
            Spacer(1, 40).With(comboBonus)).Hidden();
        // The card's right edge lies at 120 + 510 = 630, so this piggy, centred at 750, stands
        // mostly beside it and can stay up while the rewards are shown.
        piggyFull = Tappable("piggy", OnClickPiggyBtn, Stack(
            Showcase(Icon("results/piggy", 240), 400),
            Tag(Text("win_piggy_full")).Anchored(Anchors.Bottom, 0, 6))).At(750, 340).Hidden();

        // The strip lies over the rewards, so the reveal must switch it off before it pops them
        // in.
        return Celebration(
            Frame(() => Texts.Format("win_title", Level.id), Tone.Red, new(1020, 590), -125,
                Stack(rewards, piggyBankPanel.Hidden())),
            stars.At(CardX, 345),
            piggyFull);
    }

    protected Node ContinueButton() =>
        TextButton("continue", Text("kit_continue"), OnClickContinue, icon: "play").Sized(350, KitButton.Height);

    /// <summary>The parts among rays and confetti, with the event badges beside them.</summary>
    protected Node Celebration(params IEnumerable<Node?> parts) => Scenery(
        Stack(Stack(Rays(1900), Glow(1100)).At(CardX, 260), Confetti()),
        [.. parts, EventBadges(), StarBurst(900)]);

    // The panel is built with its scene, before the level's controller exists.
    private static LevelData Level => Levels.currentLevel;

    // The win is stored as its panel opens, so the save holds the new stars already.
    private static int StarsBefore => Levels.PendingWin is { IsStored: true, IsEvent: false } won
        ? won.StarsBefore
        : DataController.instance.GetLevelState(Level.chapter, Level.id);

    /// <summary>Unseen at first, but in its place, so that the row keeps still while it fills.</summary>
    private static RewardTile RewardOf(string icon, Tone tone)
    {
        var tile = RewardCard(icon, " ", TileSize, tone).Named($"won {icon}");
        // PopIn sets the opacity back to 1. A key or ruby tile that wasn't won is taken out of the
        // row through Active instead, at the start of Reveal.
        tile.Node.Opacity = 0;
        return tile;
    }

    /// <summary>
    /// Both texts rest on winCoinCoefficient, so Init must set it before it calls this.
    /// </summary>
    private void ShowVideoBonus(string share, int gold)
    {
        videoRewardBtn.Button.Caption.Bind(Text("win_x2", share));
        x2CoinText.Text = $"+{gold}";
    }
}
