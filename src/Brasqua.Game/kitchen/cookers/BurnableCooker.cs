namespace Brasqua.Game.Kitchen;

/// <summary>Cooks one item at a time. A tap puts it on a plate, as a new dish or onto the dish that is there.</summary>
[Family(
    5,
    "Burnable cookers",
    "A holder fills them, a tap hands the food on, and it burns if left. They don't check their own " +
    "unlock or count: put them under a layout helper.")]
public abstract class BurnableCooker(CookerStyle style) : BurningMachine(style)
{
    /// <summary>Its food is a topping, not the base of a dish.</summary>
    public bool AddsOntoDish => Style.AddsOntoDish;

    protected virtual Plate[] Targets => plates;

    protected override bool HandOn() => Style.AddsOntoDish ? Targets.AddToFirst(foodId) : Targets.StoreOnFirst(foodId);

    protected override TapPreview PreviewHandOn() =>
        Style.AddsOntoDish ? Targets.PreviewAdd(foodId) : Targets.PreviewStore(foodId);

    /// <summary>Moves both burn reports, for a machine whose origin is not where its food is.</summary>
    protected void ShiftReports(Vector2 pixels)
    {
        var shift = StationLook.ToWorld(pixels);
        Style = Style with { ViolationOffset = Style.ViolationOffset + shift, HintOffset = Style.HintOffset + shift };
    }

    /// <summary>For a cooker that a tap starts when it is empty.</summary>
    protected TapPreview PreviewStartOr(TapPreview otherwise) =>
        isPlaying && IsFree ? new(TapEffect.Start, foodId, this) : otherwise;
}
