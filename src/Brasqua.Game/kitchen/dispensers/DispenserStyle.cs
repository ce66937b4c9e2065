namespace Brasqua.Game.Kitchen;

/// <summary>How a dispenser or pourer differs from the <see cref="GreenTeaMachine"/>.</summary>
public sealed record DispenserStyle : BatchStyle
{
    public static readonly DispenserStyle Urn = new()
    {
        StartsOnTap = false,
        Skin = SkinSource.MachineLevel,
        WorkingSound = false,
        Done = Cue.Once("lv1"),
    };

    /// <summary>Looks like its food, and is heard when it starts.</summary>
    public static readonly DispenserStyle Pot = Urn with { Skin = SkinSource.IngredientLevel, WorkingSound = true };

    /// <summary>Serves from its plates when it is tapped itself.</summary>
    public static readonly DispenserStyle Bar = Urn with { ServesOnTap = true, Working = Cue.Once("doing"), Done = null };

    public static readonly DispenserStyle Pourer = Bar with
    {
        Skin = SkinSource.MachineCount,
        Working = Cue.Loop("lv1"),
        Done = Cue.Loop(MachineAnimationController.Idle),
        Empty = null,
        Hold = 0.2f,
        ServesDirectly = true,
    };

    /// <summary>A tap on the machine serves the first plated portion and restarts it.</summary>
    public bool ServesOnTap { get; init; }

    /// <summary>In its hold it can hand a customer a portion that never was on a plate.</summary>
    public bool ServesDirectly { get; init; }

    /// <summary>With the auto-serve booster it does so at the end of every hold.</summary>
    public bool AutoServes { get; init; }

    /// <summary>Where a pourer goes, in world units from the cup.</summary>
    public Vector2 PourOffset { get; init; }

    /// <summary>A pourer leaves its back picture and its tap area where they are.</summary>
    public bool MovesFigureOnly { get; init; }

    /// <summary>A pourer stays over the cup until the drink is in it.</summary>
    public bool Lingers { get; init; }
}
