namespace Brasqua.Game.Kitchen;

/// <summary>How a class of machine differs from the rest of its family.</summary>
public record MachineStyle
{
    /// <summary>For the machines that never cook.</summary>
    public static readonly MachineStyle Still = new() { StockRig = null, Skin = SkinSource.None };

    /// <summary>The rig of content/rigs/stations.json that gives this class's clip names their meaning.</summary>
    public string? StockRig { get; init; } = "cooker";

    /// <summary>The stock rig of a second animation, whose skin is the machine's level.</summary>
    public string? StockBodyRig { get; init; }

    public SkinSource Skin { get; init; } = SkinSource.IngredientLevel;

    public Cue? Working { get; init; } = Cue.Loop("lv1");

    /// <summary>The working clip runs faster the shorter the work time is.</summary>
    public bool PacedByWorkTime { get; init; }

    public bool WorkingSound { get; init; } = true;

    public bool ProcessSound { get; init; }

    /// <summary>Where the instant-cook effect shows, in world units from the machine.</summary>
    public Vector2 EffectOffset { get; init; }

    /// <summary>The animation stops with the level.</summary>
    public bool Freezes { get; init; } = true;
}
