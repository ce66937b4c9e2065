namespace Brasqua.Game.Ui;

/// <summary>Turns its node clockwise, in game time.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    protected override void Update() => Node.Rotation = (Node.Rotation + DegreesPerSecond * Time.Delta) % 360;
}
