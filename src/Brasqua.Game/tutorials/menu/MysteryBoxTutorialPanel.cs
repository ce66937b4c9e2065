/*
 * Points one hint at a key box, without delay, and passes the tap on to the box's own click
 * method.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;

namespace Brasqua.Game.Tutorials;

/// <summary>Shows the first key box that is full.</summary>
public sealed class MysteryBoxTutorialPanel(KeyBoxBtnController box) : MenuChain(box.Node)
{
    public static void Spawn(KeyBoxBtnController box) => World.Spawn(new MysteryBoxTutorialPanel(box));

    protected override IEnumerable<MenuStep> Steps() => [new(0, "tut_menu_key_box", () => box.Node, OnClick)];

    private void OnClick()
    {
        // Logged on the tap, so a chain that ends early reports nothing.
        Analytics.Log("tut_mystery_key_box");
        box.OnClickBox();
    }
}
