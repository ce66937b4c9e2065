namespace Brasqua.Game.Menu;

/// <summary>Drifts a cloud to the left across the map, and round again.</summary>
/// <param name="speed">World units a second.</param>
public sealed class CloudMovementController(float speed) : Component
{
    private const float Edge = 15 * View.ArtPerWorldUnit;

    protected override void Update() => Node.Position = Node.Position with
    {
        X = Node.Position.X > -Edge ? Node.Position.X - speed * View.ArtPerWorldUnit * Time.Delta : Edge,
    };
}
