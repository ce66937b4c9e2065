namespace Brasqua.Game.Tutorials;

/// <summary>Shows where a booster is bought, or how it is taken into a level.</summary>
public sealed class ItemSelectTutorialPanel(Node button, bool isOwned, Action onClickCallback) : MenuChain(button)
{
    private readonly Node button = button;

    public static void Spawn(Node button, bool isOwned, Action onClickCallback) =>
        World.Spawn(new ItemSelectTutorialPanel(button, isOwned, onClickCallback));

    protected override IEnumerable<MenuStep> Steps() =>
        [new(1, isOwned ? "tut_menu_equip_booster" : "tut_menu_buy_booster", () => button, onClickCallback)];
}
