/*
 * Lays out the season's packs beside a guest and the countdown. All three packs are built, but the
 * third starts hidden, and Init may later swap it for the first.
 */
using Brasqua.Game.Menu;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public sealed partial class SSEnventMiniPackPanel
{
    private Node[] SSEventPacks = [];

    protected override Node Build()
    {
        // The order matters: Init reaches the smallest as the first entry and the largest as the
        // last.
        SSEventPacks = [Pack(0, Tone.Teal), Pack(1, Tone.Purple), Pack(2, Tone.Gold).Hidden()];
        var host = Column(8, Spacer(340, 490).With(Rays(520), SeasonLook.Guest().Scaled(0.88f).At(0, -66)), SeasonLook.Clock());
        return Dialog(Text("season_packs_title"), OnHide, Column(12,
                Row(20, [host, .. SSEventPacks, new SSEventCustomerPackController().Node]),
                OfferParts.NoMoneyNote(900)))
            .Toned(Tone.Purple);
    }

    /// <summary>
    /// Product ids count from 0 but texts and pictures from 1, so size 0 shows season_pack_1 and
    /// pack_1.
    /// </summary>
    private static Node Pack(int size, Tone tone) =>
        new ShopPackController(ProductIds.SeasonPack(size), new($"season_pack_{size + 1}", $"events/season/pack_{size + 1}", tone))
        {
            rubyIcon = MainMenuController.instance?.Hud.Ruby.Icon,
            itemIcon = MainMenuController.instance?.ShopBtn,
        }.Named($"season pack {size + 1}");
}
