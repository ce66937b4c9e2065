/*
 * Creates the season's four menu buttons and ties each to its handler. They all start hidden, and
 * CheckUnlockEvent in the other half of the class decides which to show.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public sealed partial class XmasPassController
{
    public XmasPassController()
    {
        goBtnBattlePass = new MenuButton("season pass", SeasonLook.PassIcon, Text("season_pass"), OnClickXmasBtn, Tone.Gold)
            .Counting(SeasonLook.SecondsLeft).Hidden();
        goBtnPack = new MenuButton("season packs", SeasonLook.PackIcon, Text("season_packs"), OnTapPackBtn, Tone.Purple)
            .Counting(SeasonLook.SecondsLeft).Hidden();
        goBtnRestaurant = new MenuButton(
            "season restaurant", SeasonLook.RestaurantIcon, Text("season_restaurant"), OpenRestaurant, Tone.Teal).Hidden();
        // Same icon and text as the pass button, since it takes that button's place until the
        // season is unlocked. Only the grey tone, the padlock and the handler tell them apart.
        lockXmasPassBtn = new MenuButton("season locked", SeasonLook.PassIcon, Text("season_pass"), OnClickXmasOffBtn, Tone.Grey)
            .Hidden();
        lockXmasPassBtn.Icon.Node.Greyscale = true;
        lockXmasPassBtn.Face.Add(Icon("lock", 60).Anchored(Anchors.TopRight, -28, -28).Node);
    }

    public MenuButton goBtnBattlePass { get; }
    public MenuButton goBtnRestaurant { get; }
    public MenuButton goBtnPack { get; }
    public MenuButton lockXmasPassBtn { get; }

    /// <summary>
    /// Does nothing while there is no event system.
    /// </summary>
    private static void OpenRestaurant() => EventSystemController.instance?.OnClickSSEventBtn();
}
