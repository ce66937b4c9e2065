/*
 * Lays out the card shared by the invite and the owned shelf: portrait, name and description in a
 * tappable upper part, with a footer below. OnAttach calls the derived class's Footer while
 * building, so that is where subclasses create their buttons. Taps on the upper part go through
 * OnClickPreview, which subclasses may extend.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

/// <summary>A special customer's card. A click on it puts the customer on the stage.</summary>
public abstract class CustomerTile(int id, CustomerShopController shop) : Component
{
    protected const float InnerWidth = 260;

    private Node card = null!;

    public int ID => id;

    /// <summary>
    /// Recolours the card by swapping its sprite, so OnAttach must have made the card before.
    /// </summary>
    public bool IsSelected { set => card.Get<Image>().Sprite = Theme.Sprite("tile", value ? Tone.Gold : Tone.Blue); }

    protected static DataController Data => DataController.instance;

    protected CustomerShopController customerShop => shop;

    public virtual void OnClickPreview() => shop.OnShowCustomer(id);

    /// <summary>What stands at the card's foot.</summary>
    protected abstract Node Footer();

    protected override void OnAttach()
    {
        // The footer stands outside the tappable part, so its button and the preview have separate
        // areas.
        card = Tile(Tone.Blue,
                Tappable("preview", OnClickPreview, Column(4,
                    Spacer(InnerWidth, 250).With(Glow(270, Color.White), Icon(CustomerCast.All.Find(id)!.Portrait, 240)),
                    Label(Theme.Heading, Text($"customer_{id}")).Sized(InnerWidth, 54),
                    Label(Theme.Small with { Color = Theme.Ink }, Text($"customer_{id}_about")).Sized(InnerWidth, 92))),
                Stack(Footer()).Sized(InnerWidth, 100))
            .Sized(OfferParts.TileWidth, 570);
        Node.Named($"customer {id}").With(new OverlapLayout()).With(card);
    }
}
