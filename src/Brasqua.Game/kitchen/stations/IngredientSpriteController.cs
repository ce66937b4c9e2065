namespace Brasqua.Game.Kitchen;

/// <summary>A picture by the level of the ingredient <see cref="Station.id"/>.</summary>
[Desc("A picture by an ingredient's level")]
public sealed class IngredientSpriteController : Decor
{
    protected override int PictureLevel => Kitchen.Pictures.LevelOf(id);
}
