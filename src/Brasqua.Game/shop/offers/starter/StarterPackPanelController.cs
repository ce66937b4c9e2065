using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The starter pack at one of its two prices. It stays open, without its clock, when that price has ended.</summary>
public sealed class StarterPackPanelController(string packId) : OfferPanel(packId, OfferLook.Starter)
{
    private const int ComparedBundle = 2;

    protected override UIType Kind => UIType.StarterPackPanel;

    protected override double SecondsLeft => StarterPackController.EndOf(Pack.id) - TimeBase.UtcNow;

    protected override Func<string> Description => Kit.Text("starter_pack_description");

    protected override string oldPackId => ProductIds.Rubies(ComparedBundle);

    public override void OnClickClosePanel()
    {
        StarterPackController.instance?.CalculateTimeAndDisplay();
        base.OnClickClosePanel();
    }

    protected override void Grant() => StarterPackController.OnClickBuyPack(Pack);

    protected override void OnTimeUp() => Clock.Active = false;
}
