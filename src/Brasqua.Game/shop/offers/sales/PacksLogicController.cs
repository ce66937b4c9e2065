/*
 * Start asks the rotation for a live pack and, if there is one, shows the button with its picture
 * and end time. The pack then stays the same until a sale level is bought, which clears it and
 * hides the button. CheckAndOpenPackPanel decides between this pack and the starter pack, using
 * the time since each was last opened.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>Advertises one sale pack in the menu, chosen when the menu opens.</summary>
public sealed class PacksLogicController : Component
{
    public const string OpenedKey = "pack_timestamp";

    private const int ShortRest = 6 * 3600;
    private const int LongRest = 12 * 3600;
    private const int Streak = 2;

    private (int Slot, int Level)? active;
    private double end;

    public PacksLogicController()
    {
        // The button is made hidden, before a pack is known; its countdown reads the end time at
        // each call, so Start can set it later.
        var look = OfferLook.Sale;
        Button = new MenuButton("sale pack", look.Picture, Kit.Text(look.Title), OnClickOpenPackPanel, look.Tone)
            .Counting(() => end - TimeBase.UtcNow).Hidden();
    }

    public MenuButton Button { get; }

    public string? activePack => active is var (slot, level) ? ProductIds.Sale(slot, level) : null;

    private static PlayerClassifyController Classes => PlayerClassifyController.instance;

    public void OnClickOpenPackPanel()
    {
        if (active is not var (slot, level))
            return;

        // A tap on the button stamps the time too, and so also delays the next automatic opening.
        Stamps.SetCoarse(OpenedKey);
        new PackPanelController(slot, level).Open();
    }

    /// <summary>Opens an offer that the player hasn't seen for a while: sooner on a streak or without energy.</summary>
    public void CheckAndOpenPackPanel()
    {
        var isEager = Classes.winCount > Streak || Classes.loseCount > Streak || DataController.instance.Energy <= 0;
        var rest = isEager ? ShortRest : LongRest;
        var sinceStarter = Stamps.SinceCoarse(StarterPackController.STARTER_PACK_OPEN_TIMESTAMP);
        // A starter pack on offer and last opened over 6 hours ago blocks the sale pack, even when
        // its own rest isn't over. Without eagerness, 8 hours opens neither, while 2 hours lets
        // the sale pack be checked.
        if (StarterPackController.CanDisplayPack() && sinceStarter > ShortRest)
        {
            if (sinceStarter > rest)
                StarterPackController.instance?.OnClickOpenPanel();
        }
        else if (Stamps.SinceCoarse(OpenedKey) > rest)
        {
            OnClickOpenPackPanel();
        }
    }

    /// <summary>A sale level is sold once. An origin pack stays for the rest of its turn.</summary>
    public void OnPackTaken()
    {
        // With no active pack the comparison is false, and nothing changes.
        if (active?.Level > 0)
            (active, Button.Node.Active) = (null, false);
    }

    protected override void Start()
    {
        active = new SaleRotation(Classes.GetPlayerClassifyLevel()).Choose();
        if (activePack is not { } packId)
            return;

        end = SaleRotation.EndOf(packId);
        Button.Icon.Sprite = Icons.Named(PackPanelController.LookOf(active!.Value.Level).Picture);
        Button.Node.Active = true;
        Run(DrawAttention());
    }

    private Routine DrawAttention()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(3f, 12f));
            Button.Icon.Moving(Motion.Refuse);
        }
    }
}
