using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The offer of a <see cref="PackWindow"/>, at the price of the player's class.</summary>
public sealed class ChallengePackPanelController(PackWindow window)
    : OfferPanel(window.Product(ChallengePackController.GetPackIndex()), window.Look)
{
    protected override UIType Kind => UIType.ChallengePack;

    protected override double SecondsLeft => window.SecondsLeft;

    protected override Func<string> Description => Kit.Text(window.Description, Pack.RubyValue());

    protected override void Grant()
    {
        window.End();
        Deliver(window.Source);
    }
}
