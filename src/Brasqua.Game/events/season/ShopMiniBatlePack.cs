namespace Brasqua.Game.Events;

/// <summary>A golden ticket on the shop's frame, for as long as the Golden Pass can be bought.</summary>
public sealed class ShopMiniBatlePack(ShopController shopController) : Component
{
    private Node ticket = null!;

    public void OnClickGo() => shopController.OpenSSPack();

    protected override void OnAttach() => Node.With(ticket = Kit.Tappable("golden ticket", OnClickGo, Kit.Column(-34,
        Kit.Icon(SeasonLook.GoldenTicket, 150).Moving(Motion.Wiggle),
        Kit.Label(Theme.Caption, Kit.Text("pass_golden")))));

    protected override void OnEnable() => ticket.Active = XmasPassController.Instance != null
        && XmasPassController.CanShowMiniPack && !SSEventDataController.instance.HasUnlockVip;
}
