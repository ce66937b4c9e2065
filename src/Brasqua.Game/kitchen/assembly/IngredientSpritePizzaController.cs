namespace Brasqua.Game.Kitchen;

/// <summary>The look of a dish that is put together raw: it is baked, and may be burnt, in the oven.</summary>
public sealed class IngredientSpritePizzaController(Collage picture, Piece[] raw) : Component
{
    public static readonly Color BurntTint = Color.Hex("#e35959");

    private readonly Piece[] cooked = picture.Pieces;

    public void IsZuvuvuz() => picture.Pieces = raw;

    /// <summary>Also takes the tint off, for a pizza that a second chance has saved.</summary>
    public void IsCompleted() => (picture.Pieces, picture.Tint) = (cooked, Color.White);

    public void IsBurned() => picture.Tint = BurntTint;

    public void IsSecondChange()
    {
        IsZuvuvuz();
        picture.Tint = Color.White;
    }

    protected override void OnAttach() => IsZuvuvuz();

    protected override void OnDisable() => IsSecondChange();
}
