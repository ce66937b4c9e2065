namespace Brasqua.Game.Kitchen;

/// <summary>What every machine of a kitchen file has.</summary>
public record MachineSettings : StationSettings
{
    public int FoodId { get; init; }

    public string[] Plates { get; init; } = [];

    public Vector2? Clock { get; init; }

    public Vector2? Steam { get; init; }

    public bool Cold { get; init; }

    public MachineSounds Sounds { get; init; } = new();

    /// <summary>Shown while the machine is in view but not yet the player's.</summary>
    public Drawing Locked { get; init; } = Drawing.Of("kitchens/shared/lock");

    /// <summary>A rig of its own, with the clips and skins of its class, in place of the stock clips and the food's stages.</summary>
    public string? Rig { get; init; }

    /// <summary>The same for the second animation of the classes that have two.</summary>
    public string? BodyRig { get; init; }
}
