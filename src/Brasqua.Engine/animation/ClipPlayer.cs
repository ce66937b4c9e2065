namespace Brasqua.Engine;

/// <summary>Plays the clips of a rig, one at a time. A clip that doesn't loop holds its last pose.</summary>
public abstract class ClipPlayer(RigDefinition definition) : Component
{
    private float clipSpeed = 1;
    private bool loops;

    /// <summary>Raised with the clip's name whenever it reaches its end, also on each round of a loop.</summary>
    public event Action<string>? CycleCompleted;

    public RigDefinition Definition => definition;
    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Elapsed { get; set; }

    public bool IsPlaying { get; private set; }
    public bool Paused { get; set; }

    /// <summary>Multiplies the speed of every clip.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Goes on at time scale 0, as everything in a panel must.</summary>
    public bool RealTime { get; set; }

    public bool Has(string clip) => definition.Clips.ContainsKey(clip);

    /// <summary>Starts a clip from its beginning. An unknown one is reported as a fault and changes nothing.</summary>
    public void Play(string clip, bool? loop = null, float speed = 1)
    {
        if (!definition.Clips.TryGetValue(clip, out var found))
        {
            World.ReportFault(new ContentException($"The rig {definition.Name} has no clip '{clip}'."));
            return;
        }

        (Current, Elapsed, IsPlaying, loops, clipSpeed) = (found, 0, true, loop ?? found.Loops, speed);
        OnClipChanged();
    }

    protected virtual void OnClipChanged() { }

    protected virtual void OnAdvanced() { }

    protected override void Update()
    {
        if (!IsPlaying || Paused || Current is not { } clip)
            return;

        var clock = World.Clock;
        Elapsed += (RealTime ? clock.RealDelta : clock.Delta) * Speed * clipSpeed;
        var completed = Elapsed >= clip.Length;
        if (completed)
        {
            IsPlaying = loops;
            Elapsed = loops && clip.Length > 0 ? Elapsed % clip.Length : clip.Length;
        }

        OnAdvanced();
        if (completed)
            CycleCompleted?.Invoke(clip.Name);
    }
}
