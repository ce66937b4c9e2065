namespace Brasqua.Game.Kitchen;

/// <summary>How a machine that fills its plates by itself differs from the <see cref="IceCreamMachine"/>.</summary>
public record BatchStyle : MachineStyle
{
    public static readonly BatchStyle Default = new();

    /// <summary>Pans and jars that fill their plates in the frame in which they finish.</summary>
    public static readonly BatchStyle Pan = Default with { ProcessSound = true, Hold = null, HidesWhenLocked = true };

    /// <summary>Street-food griddles, which a holder starts.</summary>
    public static readonly BatchStyle Griddle = Default with
    {
        StartsOnTap = false,
        WorkingSound = false,
        ProcessSound = true,
        Done = Cue.Loop("lv2"),
        ChimesWhenDone = true,
        Hold = 0,
    };

    /// <summary>The silent machines of the last zone.</summary>
    public static readonly BatchStyle Stall = Default with
    {
        Skin = SkinSource.MachineLevel,
        WorkingSound = false,
        Working = Cue.Loop("lvl1"),
        Done = Cue.Once("lvl1"),
        HidesWhenLocked = true,
    };

    public BatchStyle() => StockRig = "maker";

    public bool StartsOnTap { get; init; } = true;

    public bool HidesWhenLocked { get; init; }

    /// <summary>When the work time is over.</summary>
    public Cue? Done { get; init; } = Cue.Once("lv4");

    public bool ChimesWhenDone { get; init; }

    /// <summary>The seconds from then until the portions appear: 0 is one frame, null none at all.</summary>
    public float? Hold { get; init; } = 0.1f;

    /// <summary>When the portions appear.</summary>
    public Cue? Empty { get; init; } = Cue.Once(MachineAnimationController.Idle);

    public bool ChimesOnDelivery { get; init; } = true;
}
