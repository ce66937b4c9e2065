namespace Brasqua.Engine;

/// <summary>How particles look and move. Lengths are art units, y up; angles are degrees clockwise from straight up.</summary>
public sealed record ParticleStyle(params string[] Sprites)
{
    /// <summary>How many are in the air at once.</summary>
    public int Count { get; init; } = 12;

    /// <summary>All at once and only once, instead of a steady stream.</summary>
    public bool Burst { get; init; }

    public float Life { get; init; } = 1;

    /// <summary>The box, around the node, in which they are born.</summary>
    public Vector2 Area { get; init; }

    public float Direction { get; init; }
    public float Spread { get; init; } = 360;
    public (float Min, float Max) Speed { get; init; } = (100, 200);

    /// <summary>The share of its speed that a particle loses each second, as a rate of decay.</summary>
    public float Drag { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The fastest turn, either way, in degrees a second.</summary>
    public float Spin { get; init; }

    public (float Min, float Max) Size { get; init; } = (0.7f, 1);

    /// <summary>Multiplies the size at birth and at death.</summary>
    public (float Start, float End) Growth { get; init; } = (1, 1);

    /// <summary>The shares of its life over which a particle fades in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0.1f, 0.4f);

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public bool RealTime { get; init; }
}
