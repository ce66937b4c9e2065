/*
 * Builds one of two dialogs, chosen by isReward: the claim of the login reward, or the offer to
 * sign in or out. Both show the prizes from the same constants that OnClickClaim grants, so the
 * promise and the payment agree.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class LoginPanelController
{
    protected override Node Build() => isReward ? RewardDialog() : SignInDialog();

    private static Node Prizes(float size) =>
        Row(RewardCard(ItemIds.Ruby, RewardRubies, size), RewardCard(ItemIds.Energy, RewardMinutes, size));

    private DialogBox RewardDialog() => Dialog(Text("account_reward_title"), OnHide,
            Showcase(Prizes(260), 620),
            Paragraph(Text("account_reward_text")))
        .Toned(Tone.Gold)
        .Footer(TextButton("claim", Text("kit_claim"), OnClickClaim).Moving(Motion.Pulse));

    /// <summary>
    /// The gift is advertised only until OnClickClaim sets hasClaimLoginReward to 1. The footer
    /// offers signing out to a signed-in player and signing in to others.
    /// </summary>
    private DialogBox SignInDialog() => Dialog(Text("account_sign_in"), OnHide,
            Showcase(Icon("title/loading/cloud_save", 250).Moving(Motion.Bob)),
            Paragraph(Text("account_sign_in_text"), 800),
            Data.gameData.hasClaimLoginReward == 0
                ? Well(Row(Paragraph(Text("account_first_gift"), 340), Prizes(170)))
                : null)
        .Toned(Tone.Blue)
        .Footer(Account.IsSignedIn
            ? TextButton("disconnect", Text("account_sign_out"), OnClickLogOut, Tone.Red)
            : TextButton("connect", Text("account_sign_in"), OnClickSignInWithFacebook));
}
