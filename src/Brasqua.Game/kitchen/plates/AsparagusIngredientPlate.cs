/*
 * Holds up to three cooked pieces in the inherited Portions and hands them on one at a time. Link
 * resolves the target plates, and a tap reaches ServeFood through the base class's OnSelect.
 */
namespace Brasqua.Game.Kitchen;

/// <summary>A tray of cooked pieces. A tap adds one, as the ingredient <see cref="Station.id"/>, to another plate's dish.</summary>
[Desc("`idMachine`, three `slots`, `plates`: a tap adds one piece, as ingredient `id`, to a dish on `plates`")]
public sealed class AsparagusIngredientPlate() : SlottedPlate(anchorCount: 3)
{
    private Plate[] plates = [];

    public override IReadOnlyList<Station> Outputs => plates;

    protected override int PicturedMachine => Settings.IdMachine;

    public override TapPreview PreviewTap() => HeldFoodId == 0 ? TapPreview.Nothing : plates.PreviewAdd(id);

    public override void ServeFood()
    {
        // A piece goes only after a plate has accepted the ingredient, so a refused tap costs
        // nothing.
        var slot = Array.FindIndex(Portions, static piece => piece != null);
        if (slot < 0 || !plates.AddToFirst(id))
            return;

        Portions[slot]!.DisposeFood();
        Portions[slot] = null;
    }

    protected override void Link() => plates = Kitchen.FindAll<Plate>(Settings.Plates);

    /// <summary>
    /// A single piece takes the middle anchor, 1; otherwise slot and anchor match.
    /// </summary>
    protected override int AnchorOf(int slot, int slots) => slots == 1 ? 1 : slot;
}
