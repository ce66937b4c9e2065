/*
 * Points a single hint at a shop button and runs the caller's callback on the tap; the nested Hint
 * offers the same Spawn through IFreeItemHint.
 */
using Brasqua.Game.Shop;

namespace Brasqua.Game.Tutorials;

/// <summary>Shows a new booster's free bundle in the shop.</summary>
public sealed class FreeItemTutorialPanel(Node button, Action onClickCallback) : MenuChain(button)
{
    private readonly Node button = button;

    /// <summary>
    /// HoldScreen then releases back even while the blocker is up.
    /// </summary>
    protected override bool HoldsBack => false;

    public static void Spawn(Node button, Action clickCallBack)
    {
        // Without a shop the left side is null, which isn't true, so nothing is spawned.
        if (World.Find<ShopController>()?.IsInBoosterPanel() == true)
            World.Spawn(new FreeItemTutorialPanel(button, clickCallBack));
    }

    /// <summary>Shows the panel for the shop's shelf.</summary>
    public sealed class Hint : IFreeItemHint
    {
        public void Show(Node button, Action take) => Spawn(button, take);
    }

    protected override IEnumerable<MenuStep> Steps() =>
        [new(0.25f, "tut_menu_free_booster", () => button, onClickCallback) { Watch = () => button.Parent }];
}
