namespace Brasqua.Game.Kitchen;

/// <summary>The little clock over a machine: green while it cooks, orange and then red while its food may burn.</summary>
public sealed class MachineClockController : Component
{
    public const int NoFace = -1;
    public const int CookingFace = 0;
    public const int BurningFace = 1;
    public const int LateFace = 2;

    private const float LateFill = 0.75f;
    private const float PopSeconds = 0.5f;

    private readonly Image[] clockFillLayers = [Dial("#57c43a"), Dial("#f99b25"), Dial("#e63a34")];
    private readonly Node[] clocks;
    private readonly Node antiClock = new Image("kitchens/shared/clock_safe").Node.Hidden();
    private readonly Animator alarm = new("stations/clock") { RealTime = false };

    private MachineClockController()
    {
        string[] faces = ["clock_cook", "clock_burn", "clock_late"];
        clocks = [.. faces.Zip(clockFillLayers, Face)];
        clocks[LateFace].Add(alarm).Play("ring");
        Node.With([.. clocks, antiClock]);
    }

    public int currentActiveClock { get; private set; } = NoFace;

    /// <summary>A burning face is shown.</summary>
    public bool isInRedFire => currentActiveClock > CookingFace;

    public bool ShowsAntiClock => antiClock.Active;

    public static MachineClockController Spawn(Node parent, Vector2 spawnPos)
    {
        var clock = new MachineClockController();
        parent.Add(clock.Node).WorldPosition = spawnPos;
        return clock;
    }

    /// <param name="fillAmount">How much of the time has passed.</param>
    /// <param name="isZuvuvuz">True for the work time, false for the burn window.</param>
    public void SetFillAmount(float fillAmount, bool isZuvuvuz)
    {
        var face = isZuvuvuz ? CookingFace : fillAmount > LateFill ? LateFace : BurningFace;
        if (face != currentActiveClock)
            ShowClock(face);
        clockFillLayers[face].Fill = fillAmount;
    }

    public void ShowClock(int index)
    {
        HideClock(isAntiClock: false);
        currentActiveClock = index;
        clocks[index].Active = true;
        if (index != LateFace)
            clocks[index].Tween("pop").Value(0, 1, PopSeconds, Ease.QuintOut, Grow);

        void Grow(float scale) => clocks[index].Pose = Pose.Rest with { Scale = new(scale) };
    }

    /// <param name="isAntiClock">Leaves the face of the anti-overcook booster in view.</param>
    public void HideClock(bool isAntiClock)
    {
        foreach (var face in clocks)
            face.Active = false;
        currentActiveClock = NoFace;
        antiClock.Active = isAntiClock;
    }

    public void Dispose() => Node.Destroy();

    private static Node Face(string sprite, Image dial) =>
        new Image($"kitchens/shared/{sprite}").Node.With(dial.Node).Hidden();

    private static Image Dial(string color) =>
        new("kitchens/shared/clock_fill") { Tint = Color.Hex(color), FillMode = FillMode.Clockwise };
}
