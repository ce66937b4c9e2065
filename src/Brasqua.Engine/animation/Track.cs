namespace Brasqua.Engine;

/// <summary>The keys of one channel of one part, in order of time.</summary>
public sealed record Track(string Part, int PartIndex, Channel Channel, Track.Key[] Keys)
{
    public float At(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }

    /// <summary>Adds the track to a pose whose y points down.</summary>
    public Pose Apply(Pose pose, float time)
    {
        var value = At(time);
        return Channel switch
        {
            Channel.X => pose with { Offset = pose.Offset + new Vector2(value, 0) },
            Channel.Y => pose with { Offset = pose.Offset + new Vector2(0, value) },
            Channel.Rotation => pose with { Rotation = pose.Rotation + value },
            Channel.Scale => pose with { Scale = pose.Scale * value },
            Channel.ScaleX => pose with { Scale = pose.Scale * new Vector2(value, 1) },
            Channel.ScaleY => pose with { Scale = pose.Scale * new Vector2(1, value) },
            Channel.Opacity => pose with { Opacity = value },
            _ => pose,
        };
    }

    /// <summary>The easing shapes the way to this key.</summary>
    public readonly record struct Key(float Time, float Value, Ease Ease);
}
