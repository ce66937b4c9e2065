namespace Brasqua.Engine;

/// <summary>
/// Plays a rig's clips on nodes, in real time unless told otherwise. A track's part is "self" or a node of that name
/// below this one; tracks for parts that the tree lacks are skipped, so one rig serves many layouts.
/// </summary>
public sealed class Animator : ClipPlayer
{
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

        foreach (var tracks in Current!.Tracks.GroupBy(track => track.Part))
        {
            if ((tracks.Key == "self" ? Node : Node.FindChild(tracks.Key)) is { } node)
                posed.Add((node, [.. tracks]));
        }

        OnAdvanced();
    }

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
