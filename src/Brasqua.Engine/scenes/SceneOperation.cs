namespace Brasqua.Engine;

/// <summary>A load or unload that goes on over the next frames.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(Func<SceneOperation, Routine> work) => Steps = work(this).GetEnumerator();

    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }

    /// <summary>The scene that a load has opened; null until then, and if its template threw.</summary>
    public Scene? Scene { get; internal set; }

    internal IEnumerator<Wait> Steps { get; }
}
