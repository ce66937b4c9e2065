/*
 * Offers its topping, whose number is the holder's own `id`, to the plates that `Link` finds by
 * the settings. `PreviewGive` foretells what `Give` will do.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>Adds its topping to the first dish that takes it.</summary>
[Reads(typeof(ToppingSettings))]
[Desc("Adds the topping to the first dish on `plates` that takes it")]
public class ToppingIngredient : Holder
{
    private Plate[] plates = [];

    public int foodId => id;

    public override IReadOnlyList<Station> Outputs => plates;

    protected override void Link() => plates = Kitchen.FindAll<Plate>(((ToppingSettings)Settings).Plates);

    protected override TapPreview PreviewGive() => plates.PreviewAdd(foodId);

    protected override void Give()
    {
        if (!plates.AddToFirst(foodId))
            OnRefused();
    }

    /// <summary>
    /// Reached when no plate took the topping; an override replaces the sound, as
    /// `ToppingIngredientPizza` does to stay silent.
    /// </summary>
    protected virtual void OnRefused() => AudioController.instance.PlayTapNone();
}
