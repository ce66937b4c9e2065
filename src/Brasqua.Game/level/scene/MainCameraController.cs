namespace Brasqua.Game.Level;

/// <summary>Widens the camera's view in a window narrower than 16:9, so that the whole kitchen stays in it.</summary>
public sealed class MainCameraController : Component
{
    private const float OriginRate = 16f / 9;

    /// <summary>Nothing that matters lies in the outermost strips, so a narrow window may crop them.</summary>
    private const float KeptWidth = 0.95f;

    private readonly Camera camera = new();

    public static float SizeFor(float aspect) =>
        OriginRate > aspect ? OriginRate / aspect * Camera.DefaultSize * KeptWidth : Camera.DefaultSize;

    protected override void OnAttach() => Node.Add(camera);

    protected override void OnCreate() => Update();

    protected override void Update() => camera.Size = SizeFor(World.View.Aspect);
}
