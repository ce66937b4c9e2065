/*
 * Builds the win panel's screen and puts the prize on it. Build starts with the choices showing
 * and the tips, prize and claim button hidden. OnClickInfo toggles the tips; after the video,
 * Unwrap hides the choices and calls ShowPrize, which reveals the prize together with the claim
 * button.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public partial class GiftBoxWinPanelController
{
    private readonly Rig sgBox = new("gifts/box", skin, "idle") { RealTime = true };
    private readonly RewardTile prize = new RewardTile(300).Named("prize").Hidden();
    /// <summary>
    /// Null until Build has run, so the click handlers depend on it.
    /// </summary>
    private Node choices = null!;
    private Node claimBtn = null!;
    private Node tipPanel = null!;

    protected override Node Build()
    {
        choices = Row(36,
            RoundButton("info", "info", OnClickInfo),
            VideoButton(OnClickOpen, Text("gift_open")).Sized(420, 130),
            CloseButton(OnClickClose));
        claimBtn = TextButton("claim", Text("kit_claim"), OnClickClaim).Sized(420, 130).Hidden();
        tipPanel = Card(
                Label(Theme.Body, Text("gift_may_hold")).Sized(400, 50),
                Grid(3, 10, GiftRoll.Prizes.Select(entry => RewardCard(entry.ItemId, entry.Amount, 124).Node)))
            .Named("possible prizes").At(640, 0).Hidden();
        var screen = Overlay(null,
            Ribbon(Text("gift_win_title"), Tone.Purple),
            Spacer(600, 560).With(Rays(760), Glow(700), sgBox.At(0, -230), prize.At(0, 60), Sparkles(600, 480), tipPanel),
            Stack(choices, claimBtn).Sized(760, 130));
        screen.Dimming.Color = Theme.Dim.WithAlpha(0.96f);
        return screen;
    }

    private void ShowPrize(int itemId, int amount)
    {
        prize.Show(itemId, amount).Node.Active = claimBtn.Active = true;
        // Six rubies read "x6"; the text for energy is left as Show made it.
        if (itemId != ItemIds.Energy)
            prize.Amount.Text = $"x{amount}";

        prize.Moving(Motion.PopIn).Node.Flash(StarBurst(420));
    }
}
