namespace Brasqua.Game.Level;

/// <summary>
/// Widens the camera's view in a window narrower than 16:9, so that the whole kitchen stays in it. The height that
/// this adds goes above the customers, where cheers and amounts rise, and none below the worktop's edge.
/// </summary>
public sealed class MainCameraController : Component
{
    private const float OriginRate = 16f / 9;

    /// <summary>Nothing that matters lies in the outermost strips, so a narrow window may crop them.</summary>
    private const float KeptWidth = 0.95f;

    private readonly Camera camera = new();

    public static float SizeFor(float aspect) =>
        OriginRate > aspect ? OriginRate / aspect * Camera.DefaultSize * KeptWidth : Camera.DefaultSize;

    /// <summary>The view's bottom edge stays where a 16:9 window has it.</summary>
    public static Vector2 FocusFor(float aspect) => new(0, SizeFor(aspect) - Camera.DefaultSize);

    protected override void OnAttach() => Node.Add(camera);

    protected override void OnCreate() => Update();

    protected override void Update() => (camera.Size, Node.Position) = (SizeFor(World.View.Aspect), FocusFor(World.View.Aspect));
}
