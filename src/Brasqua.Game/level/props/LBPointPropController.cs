namespace Brasqua.Game.Level;

/// <summary>A point in the world championship.</summary>
public sealed class LBPointPropController() : Prop(LevelIcons.ChampionshipPoint, speed: 1.6f)
{
    protected override void Credit(GameController game) => game.AddLBPoint();
}
