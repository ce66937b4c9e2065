using Brasqua.Game.Core;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>The gift festival's packs. Big spenders see a larger one in the place of the first.</summary>
public static class FestivalPacks
{
    private const int LastModestClass = 3;
    private const int Limit = 3;

    /// <param name="makeWay">Closes the panel for the scene of a customer who comes with a pack.</param>
    public static Node Shelf(Action makeWay)
    {
        var first = PlayerClassifyController.instance.GetPlayerClassifyLevel() > LastModestClass
            ? Pack(ProductIds.FestivalHeap, "heap", Tone.Gold)
            : Pack(ProductIds.FestivalBox, "whole_party", Tone.Teal);
        var sweethearts = new ShopPackController(ProductIds.ValentineRose, Look("heart_box", Tone.Purple))
        {
            limitedAmount = 1,
            onUnlocksCustomer = makeWay,
        };
        return Column(10,
            Row(40, Showcase(Icon("events/gifts/heap").Sized(560, 400), 560), first, sweethearts),
            OfferParts.NoMoneyNote(1100));
    }

    private static ShopPackController Pack(string id, string picture, Tone tone) =>
        new(id, Look(picture, tone)) { limitedAmount = Limit };

    private static OfferLook Look(string picture, Tone tone) => new($"gift_pack_{picture}", $"events/gifts/{picture}", tone);
}
