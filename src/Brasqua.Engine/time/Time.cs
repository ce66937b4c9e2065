namespace Brasqua.Engine;

/// <summary>The current world's <see cref="GameClock"/>.</summary>
public static class Time
{
    /// <summary>Game seconds since launch, across scenes.</summary>
    public static float Now => (float)World.Current.Clock.Now;

    public static float RealNow => (float)World.Current.Clock.RealNow;

    /// <summary>The game seconds of this frame: 0 while the game is stopped.</summary>
    public static float Delta => World.Current.Clock.Delta;

    public static float RealDelta => World.Current.Clock.RealDelta;

    /// <summary>Takes hold from the next frame. At 0, frames, input and real-time waits go on.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }
}
