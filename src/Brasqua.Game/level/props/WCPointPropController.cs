namespace Brasqua.Game.Level;

/// <summary>A point in the world-cuisine event.</summary>
public sealed class WCPointPropController() : Prop(LevelIcons.CuisinePoint, speed: 1.6f)
{
    protected override void Credit(GameController game) => game.AddWCPoint();
}
