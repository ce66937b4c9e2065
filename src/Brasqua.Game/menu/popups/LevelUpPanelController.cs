using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>Announces a new player level and grants its rubies.</summary>
public sealed class LevelUpPanelController(int level, int rewards) : UIView
{
    private const float CloseSeconds = 1;

    private static readonly TextStyle Digits = Theme.Outlined(140, Color.White);

    private readonly Node rewardCard = RewardCard(ItemIds.Ruby, rewards, 200);

    protected override UIType Kind => UIType.LevelUpPanel;

    public static void Spawn(int level, int rewards, Node? parent) =>
        new LevelUpPanelController(level, rewards).Open(parent);

    public override void OnHide() => OnClickClaim();

    public void OnClickClaim()
    {
        if (!IsOpen)
            return;

        var (menu, data) = (MainMenuController.Instance, DataController.instance);
        Close(() => menu?.DisplayMenuPanel(), CloseSeconds);
        Analytics.Log("level_up");
        menu?.IncreaseGem(rewardCard.WorldPosition, rewards);
        data.Ruby += rewards;
        data.SaveData(true);
        Node.Add(StarBurst()).WorldPosition = rewardCard.WorldPosition;
    }

    protected override Node Build() => Overlay(null,
        Confetti(),
        Ribbon(Text("level_up_title"), Tone.Blue),
        Showcase(Icon("menu/hub/level", 380).Holding(Label(Digits, $"{level}").Sized(190, 170)), 660),
        rewardCard,
        Stack(TextButton("claim", Text("kit_claim"), OnClickClaim)).Moving(Motion.Pulse));
}
