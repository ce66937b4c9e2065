/*
 * Splits a tap on a holder into a shared lock check and a part that each kind supplies. `OnCreate`
 * reads the unlock state once, and `PreviewTap` and `AddIngredient` go on to `PreviewGive` and
 * `Give` only if it is true.
 */
namespace Brasqua.Game.Kitchen;

/// <summary>An endless supply of the ingredient <see cref="Station.id"/>. While that is locked, the holder stands greyed, with a lock.</summary>
[Family(
    3,
    "Holders",
    "Holders take `id` (the ingredient), `body` (the tray) and `stock` (the ingredient heaped on it). While the " +
    "ingredient is locked, a holder shows its own tray and stock greyed, with a small lock, and takes no tap; so does a giver.")]
public abstract class Holder : Station
{
    public bool IsIngredientUnlocked { get; private set; }

    protected override bool IsLocked => !IsIngredientUnlocked;

    protected override int PictureLevel => Kitchen.Pictures.LevelOf(id);

    public sealed override TapPreview PreviewTap() => IsIngredientUnlocked ? PreviewGive() : TapPreview.Nothing;

    public override void OnSelect(Finger finger) => AddIngredient();

    public void AddIngredient()
    {
        if (!IsIngredientUnlocked)
            return;

        Pulse();
        Give();
    }

    /// <summary>
    /// Comes after the pulse, so the holder pulses even when nothing takes the ingredient.
    /// </summary>
    protected abstract void Give();

    protected abstract TapPreview PreviewGive();

    protected override void OnCreate()
    {
        // Set before the base call, so that `IsLocked` is already right if that asks for it.
        IsIngredientUnlocked = Upgrades.IsIngredientUnlocked(id);
        base.OnCreate();
    }
}
