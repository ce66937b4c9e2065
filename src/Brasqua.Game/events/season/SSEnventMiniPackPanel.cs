using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>The season's packs.</summary>
public sealed partial class SSEnventMiniPackPanel : UIView
{
    private const float ClosingTime = 0.25f;

    public Action? callBack { get; init; }

    protected override UIType Kind => UIType.EventDetailPanel;

    /// <summary>Opens it with the packs that suit the player: big spenders see the largest in place of the smallest.</summary>
    public void Init(Node? parent = null)
    {
        SSEventDataController.instance.IsShowAnimPopup = true;
        Open(parent);
        if (PlayerClassifyController.instance.GetPlayerClassifyLevel() >= SpendingClass.Payer)
            (SSEventPacks[0].Active, SSEventPacks[^1].Active) = (false, true);
    }

    public void OnClickClose() => Close(callBack, ClosingTime);

    public override void OnHide() => OnClickClose();
}
