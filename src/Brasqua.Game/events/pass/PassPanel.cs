using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>What every edition of the pass panel has: the Golden Pass's button, the rules, and the two ways out.</summary>
public abstract class PassPanel : UIView
{
    protected const string TutorialKey = "battlepass_show_tut";

    private const float ClosingTime = 0.4f;

    private KitButton? goBtnBuy;
    private DialogBox? infoPanel;

    /// <summary>Runs when the panel is closed, but not when it sends the player off to play.</summary>
    public Action? callBack { get; init; }

    protected static SSEventDataController Pass => SSEventDataController.instance;

    protected static BattlePassElementData[] Levels => SSEventDataController.battlePassLevelData.BattlePassElementDatas;

    protected override UIType Kind => UIType.EventDetailPanel;

    /// <summary>What the step tutorial points at: the figure, the decor button, the rewards and the play button.</summary>
    protected abstract Node[] TutorialTargets { get; }

    /// <summary>Shows the pass as it stands now.</summary>
    public abstract void HandleData();

    /// <summary>Updates the mark of unclaimed rewards, where there is one.</summary>
    public virtual void CheckNotification() { }

    public void SetActiveBuyPassBtn() => goBtnBuy?.Node.Active = !Pass.HasUnlockVip;

    public static void OnClickActivate() => XmasPassController.Instance?.OnClickOpenXmasPass();

    public void OnClickInfo(bool active) => infoPanel?.SetShown(active);

    public void OnShowTut()
    {
        Prefs.SetInt(TutorialKey, 1);
        Node.Add(new BattlePassTutorialController(TutorialTargets).Node);
    }

    public void OnClickPlay() => Leave(() => MainMenuController.instance?.OnOpenMaxResInZone());

    public void OnClickClose()
    {
        if (!IsOpen)
            return;

        Leave(null);
        callBack?.Invoke();
    }

    public override void OnHide()
    {
        if (infoPanel is { Node.Active: true })
            OnClickInfo(false);
        else
            OnClickClose();
    }

    protected override void Start()
    {
        XmasPassController.Instance?.battlePassPanelController = this;
        SetActiveBuyPassBtn();
    }

    protected KitButton BuyButton() =>
        goBtnBuy = TextButton("activate", Text("pass_activate"), OnClickActivate, Tone.Gold, "crown");

    protected DialogBox InfoPanel() => infoPanel = Dialog(Text("season_how"), () => OnClickInfo(false), SeasonLook.Steps(
            ("candy", "pass_step_1"), (SeasonLook.PassIcon, "pass_step_2"), ("gift", "pass_step_3"),
            (SeasonLook.GoldenTicket, "pass_step_4")))
        .Toned(Tone.Blue).Hidden();

    private void Leave(Action? then)
    {
        XmasPassController.Instance?.CheckBPNotification();
        Close(then, ClosingTime);
    }
}
