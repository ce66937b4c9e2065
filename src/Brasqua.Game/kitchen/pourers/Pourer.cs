namespace Brasqua.Game.Kitchen;

/// <summary>A dispenser that moves over one empty cup at a time. A full row takes the machine's work time.</summary>
[Reads(typeof(PourerSettings))]
[Family(
    8,
    "Pourers",
    "They start by themselves whenever a cup is empty, and move over one cup at a time (as many as their " +
    "level). `pour` is where a pourer's origin goes, from the cup's.")]
public abstract class Pourer(DispenserStyle style) : Dispenser(style)
{
    public const int NoCup = 9;

    private const float MoveSeconds = 0.15f;

    private int plateIndex = NoCup;
    private Vector2 restingPlace;

    protected override int? ShownPlates => isMachineUnlock ? Upgrades.MachineLevel(id) : 0;

    private Node Mover => Style.MovesFigureOnly ? Look.Figure : Node;

    /// <summary>Chooses the first empty cup and returns its index, or <see cref="NoCup"/>.</summary>
    public int GetReadyMachine() => plates.FirstWithRoom() is { } cup ? plateIndex = Array.IndexOf(plates, cup) : NoCup;

    // The state is asked first, so that a pour under way keeps its cup.
    public override bool FillIngredent() => IsMachineStandby() && GetReadyMachine() != NoCup && base.FillIngredent();

    /// <summary>The table's time is for the whole row, and there are as many cups as the machine's level.</summary>
    public override float OwnWorkTime(float tableSeconds, int level) => tableSeconds / level;

    protected override void Start()
    {
        base.Start();
        restingPlace = Mover.WorldPosition;
    }

    protected override void OnFilled()
    {
        var offset = ((PourerSettings)Settings).Pour is { } pour ? StationLook.ToWorld(pour) : Style.PourOffset;
        MoveTo(plates[plateIndex].Node.WorldPosition + offset);
    }

    protected override void OnFinished()
    {
        if (!Style.Lingers)
            MoveTo(restingPlace);
    }

    protected override void Store()
    {
        plates[plateIndex].StoreCookedFood(foodId);
        if (Style.Lingers)
            MoveTo(restingPlace);
    }

    private void MoveTo(Vector2 place) => Mover.Tween("move").MoveWorld(place, MoveSeconds, Ease.QuadOut);
}
