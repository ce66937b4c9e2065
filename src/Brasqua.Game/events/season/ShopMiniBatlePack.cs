using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>A golden ticket beside the shop's tabs, for as long as the Golden Pass can be bought.</summary>
public sealed class ShopMiniBatlePack(ShopController shopController, Action<bool>? onShown = null) : Component
{
    private Node ticket = null!;

    public void OnClickGo() => shopController.OpenSSPack();

    protected override void OnAttach() => Node.Sized(ShopController.TicketWidth, 96).With(ticket = Kit.TextButton(
        "golden ticket", Kit.Text("pass_golden"), OnClickGo, Tone.Gold, SeasonLook.GoldenTicket).Sized(ShopController.TicketWidth, 90).Node);

    protected override void OnEnable()
    {
        ticket.Active = XmasPassController.Instance != null
            && XmasPassController.CanShowMiniPack && !SSEventDataController.instance.HasUnlockVip;
        onShown?.Invoke(ticket.Active);
    }
}
