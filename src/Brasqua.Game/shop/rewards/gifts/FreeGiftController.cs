/*
 * Makes the menu's button for the free gifts and opens a new panel at a tap, passing on whatever
 * should run at its closing.
 */
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The menu's door to the free gifts.</summary>
public static class FreeGiftController
{
    public static MenuButton Button() =>
        new("free gifts", "shop/rewards/video_gift", Kit.Text("free_gift_name"), () => OnClickFreeGiftBtn(), Tone.Green);

    public static void OnClickFreeGiftBtn(Action? callBack = null) => new FreeGiftPanelController(callBack).Open();
}
