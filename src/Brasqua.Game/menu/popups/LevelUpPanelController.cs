using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>
/// Announces a new player level. Its rubies are granted and saved as it opens, for the level is not announced again;
/// the claim flies them to the top bar.
/// </summary>
/// <param name="then">Runs once it has closed; the menu's milestones by default.</param>
public sealed class LevelUpPanelController(int level, int rewards, Action? then = null) : UIView
{
    private const float CloseSeconds = 1;

    private static readonly TextStyle Digits = Theme.Outlined(140, Color.White);

    private readonly Node rewardCard = RewardCard(ItemIds.Ruby, rewards, 200);
    private MainMenuController? heldWallet;

    protected override UIType Kind => UIType.LevelUpPanel;

    public static void Spawn(int level, int rewards, Node? parent, Action? then = null)
    {
        var panel = new LevelUpPanelController(level, rewards, then);
        panel.Open(parent);
        panel.Grant();
    }

    public override void OnHide() => OnClickClaim();

    public void OnClickClaim()
    {
        if (!IsOpen)
            return;

        var menu = MainMenuController.instance;
        Close(then ?? (() => menu?.DisplayMenuPanel()), CloseSeconds);
        Analytics.Log("level_up");
        menu?.IncreaseGem(rewardCard.WorldPosition, rewards);
        ReleaseWallet();
        Node.Add(StarBurst()).WorldPosition = rewardCard.WorldPosition;
    }

    protected override void OnDestroy() => ReleaseWallet();

    // The top bar keeps its old amount until the claim flies the rubies to it. The save that pays the level clears
    // what the win owed.
    private void Grant()
    {
        (heldWallet = MainMenuController.instance)?.HoldWallet();
        DataController.instance.Ruby += rewards;
        DataController.instance.PayLevelUp();
        DataController.instance.SaveData(true);
    }

    private void ReleaseWallet()
    {
        if (heldWallet.IsAlive())
            heldWallet.ReleaseWallet();
        heldWallet = null;
    }

    protected override Node Build() => Overlay(null,
        Confetti(),
        Ribbon(Text("level_up_title"), Tone.Blue),
        Showcase(Icon("menu/hub/level", 380).Holding(Label(Digits, $"{level}").Sized(190, 170)), 660),
        rewardCard,
        Stack(TextButton("claim", Text("kit_claim"), OnClickClaim)).Moving(Motion.Pulse));
}
