namespace Brasqua.Game.Kitchen;

/// <summary>A picture by the level of the ingredient <see cref="Station.id"/>.</summary>
public sealed class IngredientSpriteController : Decor
{
    protected override int PictureLevel => Kitchen.Pictures.LevelOf(id);
}
