namespace Brasqua.Engine;

/// <summary>How the world and the canvases lie in the window, whose pixels count from the top left.</summary>
public sealed class View(World world, Vector2 windowSize)
{
    public const float ArtPerWorldUnit = 108;
    public const float WorldPerArtUnit = 1 / ArtPerWorldUnit;

    /// <summary>The widest window that a backdrop fills, being 2580 units wide: a wider one shows bands at its sides.</summary>
    public const float WidestAspect = 2580f / 1080;

    /// <summary>The narrowest window that a backdrop fills, being 1460 units high: a narrower one shows bands above and below.</summary>
    public const float NarrowestAspect = 1920f / 1460;

    public static readonly Vector2 DesignSize = new(1920, 1080);

    public Vector2 WindowSize
    {
        get;
        set
        {
            world.LayoutStale |= field != value;
            field = Vector2.Max(value, Vector2.One);
        }
    } = windowSize;

    /// <summary>The middle of the window that the game fills: all of it, unless it is wider or narrower than the art allows.</summary>
    public Vector2 FrameSize => (WindowSize.X / WindowSize.Y) switch
    {
        > WidestAspect => new(WindowSize.Y * WidestAspect, WindowSize.Y),
        < NarrowestAspect => new(WindowSize.X, WindowSize.X / NarrowestAspect),
        _ => WindowSize,
    };

    /// <summary>Nothing is drawn or tapped outside it.</summary>
    public Rect Frame => Rect.Around(WindowSize / 2, FrameSize);

    public float Aspect => FrameSize.X / FrameSize.Y;

    public float PixelsPerCanvasUnit => MathF.Min(FrameSize.X / DesignSize.X, FrameSize.Y / DesignSize.Y);

    public Vector2 CanvasSize => FrameSize / PixelsPerCanvasUnit;

    public float PixelsPerWorldUnit => FrameSize.Y / 2 / (Camera?.Size ?? Camera.DefaultSize);

    internal Matrix3x2 CanvasToWindow => ToWindow(PixelsPerCanvasUnit);

    internal Matrix3x2 WorldToWindow => Matrix3x2.CreateTranslation(-Focus) * ToWindow(PixelsPerWorldUnit);

    internal Matrix3x2 CanvasToWorld =>
        Matrix3x2.CreateScale(PixelsPerCanvasUnit / PixelsPerWorldUnit) * Matrix3x2.CreateTranslation(Focus);

    private Camera? Camera => world.Index.First<Camera>();

    private Vector2 Focus => Camera?.Node.Position ?? Vector2.Zero;

    /// <summary>The world position of a point of a 1920x1080 picture of the screen, such as a backdrop's.</summary>
    public static Vector2 PictureToWorld(Vector2 pixel) => (pixel - DesignSize / 2) * new Vector2(1, -1) * WorldPerArtUnit;

    public Vector2 ToWindow(Vector2 worldPosition) => Vector2.Transform(worldPosition, WorldToWindow);

    public Vector2 ToWorld(Vector2 pixel) => (pixel - WindowSize / 2) * new Vector2(1, -1) / PixelsPerWorldUnit + Focus;

    private Matrix3x2 ToWindow(float scale) => new(scale, 0, 0, -scale, WindowSize.X / 2, WindowSize.Y / 2);
}
