using System.Runtime.CompilerServices;

namespace Brasqua.Engine;

/// <summary>
/// Plays a rig's clips on nodes, in real time unless told otherwise. A track's part is "self" or a node of that name
/// below this one; tracks for parts that the tree lacks are skipped, so one rig serves many layouts.
/// </summary>
public sealed class Animator : ClipPlayer
{
    /// <summary>Each clip's tracks by the part that they move, worked out the first time that the clip plays.</summary>
    private static readonly ConditionalWeakTable<Clip, (string Part, Track[] Tracks)[]> Parts = [];

    private readonly List<(Node Node, Track[] Tracks)> posed = [];

    public Animator(string rig)
        : base(Art.Rig(rig))
    {
        RealTime = true;
    }

    protected override void OnClipChanged()
    {
        foreach (var (node, _) in posed)
            node.Pose = Pose.Rest;
        posed.Clear();

        foreach (var (part, tracks) in Parts.GetValue(Current!, PartsOf))
        {
            if ((part == "self" ? Node : Node.FindChild(part)) is { } node)
                posed.Add((node, tracks));
        }

        OnAdvanced();
    }

    private static (string Part, Track[] Tracks)[] PartsOf(Clip clip) =>
        [.. clip.Tracks.GroupBy(track => track.Part).Select(tracks => (tracks.Key, tracks.ToArray()))];

    protected override void OnAdvanced()
    {
        foreach (var (node, tracks) in posed)
        {
            var pose = Pose.Rest;
            foreach (var track in tracks)
                pose = track.Apply(pose, Elapsed);
            node.Pose = pose with { Offset = pose.Offset * new Vector2(1, -1) };
        }
    }
}
