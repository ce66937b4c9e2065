/*
 * Shows a batch of one food as pictures in slots, and moves it portion by portion to other plates.
 * Dress builds the portions hidden, StoreCookedFood shows them, and a tap hides one and stores its
 * food on a plate with room. A portion counts as present while its node is active, and activeFood
 * plays no part.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>A tray of identical portions. A tap moves one to the plate beside it.</summary>
[Reads(typeof(TraySettings))]
[Desc("`foodId`, `slots`, one of `plates`: a tray of portions; a tap moves one to the plate")]
public sealed class R1402ChocolateServePlate : Plate
{
    /// <summary>
    /// One id serves the whole tray. It starts from the settings, and each accepted batch
    /// overwrites it, also for portions still lying there.
    /// </summary>
    public int foodId;

    private Plate[] plates = [];
    private Node[] goFoods = [];

    /// <summary>The tray takes a new batch as soon as its first portion is gone.</summary>
    public override bool HasRoom => !goFoods[0].Active;

    public override int HeldFoodId => NextPortion is null ? 0 : foodId;

    public override IReadOnlyList<Station> Outputs => plates;

    private new TraySettings Settings => (TraySettings)base.Settings;

    /// <summary>
    /// The lowest active slot goes first, so slot 0 empties before the others and HasRoom can judge
    /// by it alone.
    /// </summary>
    private Node? NextPortion => Array.Find(goFoods, static portion => portion.Active);

    public override TapPreview PreviewTap() => NextPortion is null ? TapPreview.Nothing : plates.PreviewStore(foodId);

    public override void OnSelect(Finger finger) => OnTut();

    public override bool StoreCookedFood(int id)
    {
        if (!HasRoom)
            return false;

        foodId = id;
        // Only the gaps are filled: with three slots and the first one taken, one portion is added
        // and two stay untouched.
        foreach (var portion in goFoods.Where(portion => !portion.Active))
        {
            portion.Active = true;
            portion.Get<Collage>().Pieces = Kitchen.Pictures.Food(id);
            portion.Get<FoodAnimatorController>().Play(FoodAnimatorController.Appear);
        }

        Sfx.Play(KitchenSounds.Add);
        return true;
    }

    public void OnTut()
    {
        // Room is checked before a portion is hidden, so none is lost when the plates are full.
        if (plates.FirstWithRoom() is not { } plate)
        {
            AudioController.instance.PlayTapNone();
            return;
        }

        if (NextPortion is { } portion)
        {
            portion.Active = false;
            plate.StoreCookedFood(foodId);
        }

        Sfx.Play(KitchenSounds.TapPlate);
    }

    protected override void Link() => (foodId, plates) = (Settings.FoodId, Kitchen.FindAll<Plate>(Settings.Plates));

    protected override void Dress()
    {
        base.Dress();
        goFoods = [.. Settings.Slots.Select(Look.AddSlot)];
        foreach (var portion in goFoods)
            portion.With(new Collage([])).With(new FoodAnimatorController()).Hidden();
        // HasRoom reads the first slot without a check, so an empty list must fail here.
        if (goFoods.Length == 0)
            throw new ContentException("It needs slots.");
    }
}
