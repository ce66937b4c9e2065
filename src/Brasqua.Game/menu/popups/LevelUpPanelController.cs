using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>Announces a new player level and grants its rubies, on the claim or when the game quits before it.</summary>
public sealed class LevelUpPanelController(int level, int rewards) : UIView
{
    private const float CloseSeconds = 1;

    private static readonly TextStyle Digits = Theme.Outlined(140, Color.White);

    private readonly Node rewardCard = RewardCard(ItemIds.Ruby, rewards, 200);

    protected override UIType Kind => UIType.LevelUpPanel;

    public static void Spawn(int level, int rewards, Node? parent) =>
        new LevelUpPanelController(level, rewards).Open(parent);

    public override void OnHide() => OnClickClaim();

    // The level is not announced again, so its rubies would be gone.
    protected override void OnApplicationQuit()
    {
        if (IsOpen)
            Grant();
    }

    public void OnClickClaim()
    {
        if (!IsOpen)
            return;

        var menu = MainMenuController.Instance;
        Close(() => menu?.DisplayMenuPanel(), CloseSeconds);
        Analytics.Log("level_up");
        menu?.IncreaseGem(rewardCard.WorldPosition, rewards);
        Grant();
        Node.Add(StarBurst()).WorldPosition = rewardCard.WorldPosition;
    }

    private void Grant()
    {
        DataController.instance.Ruby += rewards;
        DataController.instance.SaveData(true);
    }

    protected override Node Build() => Overlay(null,
        Confetti(),
        Ribbon(Text("level_up_title"), Tone.Blue),
        Showcase(Icon("menu/hub/level", 380).Holding(Label(Digits, $"{level}").Sized(190, 170)), 660),
        rewardCard,
        Stack(TextButton("claim", Text("kit_claim"), OnClickClaim)).Moving(Motion.Pulse));
}
