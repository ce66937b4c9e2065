namespace Brasqua.Game.Kitchen;

/// <summary>How a machine that can burn its food differs from the <see cref="BreadMachine"/>.</summary>
public sealed record CookerStyle : MachineStyle
{
    public static readonly CookerStyle Default = new() { ProcessSound = true };

    /// <summary>The manner of most cookers of the first zones.</summary>
    public static readonly CookerStyle Classic =
        Default with { Report = BurnReport.BeforeBurning, Gate = TapGate.OffWhenEmptied };

    /// <summary>Pans and grills whose food goes onto a dish.</summary>
    public static readonly CookerStyle Pan =
        Classic with { AddsOntoDish = true, WorkingSound = false, ViolationOffset = Vector2.Zero };

    /// <summary>The cookers of the last zone.</summary>
    public static readonly CookerStyle Market = Default with
    {
        WorkingSound = false,
        PacedByWorkTime = true,
        Gate = TapGate.Always,
        ViolationOffset = new(0.75f, 0),
        HintOffset = new(0.75f, 0),
    };

    /// <summary>The cookers of the chocolate shop.</summary>
    public static readonly CookerStyle Confectioner = Default with
    {
        Skin = SkinSource.None,
        Working = Cue.Loop("lv 1"),
        Ready = Cue.Loop("lv 2"),
        Burnt = Cue.Loop("lv 3"),
        UsesPieBin = true,
    };

    public BurnWindow BurnWindow { get; init; } = BurnWindow.Usual;

    public Cue? Ready { get; init; } = Cue.Loop("lv2");

    public Cue Burnt { get; init; } = Cue.Loop("lv3");

    public Cue Empty { get; init; } = Cue.Loop(MachineAnimationController.Idle);

    public bool ChimesWhenReady { get; init; } = true;

    /// <summary>A burn sounds like the food being done.</summary>
    public bool ChimesWhenBurnt { get; init; }

    public bool Pulses { get; init; } = true;

    public TapGate Gate { get; init; } = TapGate.OffUntilReady;

    public bool AddsOntoDish { get; init; }

    public bool UsesPieBin { get; init; }

    public BurnReport Report { get; init; }

    /// <summary>Where a broken condition is pointed out, in world units from the machine.</summary>
    public Vector2 ViolationOffset { get; init; } = Vector2.UnitY;

    /// <summary>Where the hint to throw burnt food away points.</summary>
    public Vector2 HintOffset { get; init; } = Vector2.UnitY;

    public bool ViolationNamesMachine { get; init; }
}
