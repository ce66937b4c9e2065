/*
 * Keeps one cooked topping in activeFood and passes it on as an ingredient. It has no tap of its
 * own: OnClickAddIngredient must be called from outside, and its result tells whether the topping
 * was used.
 */
namespace Brasqua.Game.Kitchen;

/// <summary>Holds one topping that the machine <see cref="Station.id"/> has cooked, until a dish takes it.</summary>
[Reads(typeof(TraySettings))]
[Desc(
    "`id` (its machine), `foodId`, `subId` (the level that shows it), `plates`: filled by a " +
    "`TuongDenMachine`, tapped through a `CookedToppingController`")]
public sealed class CookedTopping : Plate
{
    private Plate[] plates = [];

    public override IReadOnlyList<Station> Outputs => plates;

    protected override bool HasTap => false;

    protected override bool IsAvailable => Upgrades.IsMachineUnlocked(id) && Upgrades.MachineLevel(id) >= Settings.SubId;

    private new TraySettings Settings => (TraySettings)base.Settings;

    public override TapPreview PreviewTap() =>
        activeFood is null ? TapPreview.Nothing : plates.PreviewAdd(Settings.FoodId);

    public bool OnClickAddIngredient()
    {
        if (activeFood is null)
            return false;

        Pulse();
        // The topping is kept when no plate can combine it. Once one has, the food is disposed of
        // before Empty drops the reference to it.
        if (!plates.AddToFirst(Settings.FoodId))
            return false;

        activeFood.DisposeFood();
        Empty();
        return true;
    }

    protected override void Link() => plates = Kitchen.FindAll<Plate>(Settings.Plates);
}
