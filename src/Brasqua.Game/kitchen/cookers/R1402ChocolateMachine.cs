namespace Brasqua.Game.Kitchen;

/// <summary>Melts dark or white chocolate, whichever its holder offers, for the tray of that kind.</summary>
[Desc("Its `plates` are the dark and the white `R1402ChocolateServePlate`")]
public sealed class R1402ChocolateMachine() : BurnableCooker(CookerStyle.Confectioner)
{
    public const int Dark = 1402100;
    public const int White = 1402200;

    private Plate[] blackPlate = [];
    private Plate[] whitePlate = [];

    protected override Plate[] Targets => foodId == White ? whitePlate : blackPlate;

    /// <summary>An ordinary holder doesn't say which kind it brings.</summary>
    public override bool FillIngredent() => false;

    public bool FillIngredent(int id)
    {
        if (state != MachineStates.Standby)
            return false;

        if (id is Dark or White)
            animationController.SetMachineSkin(id == Dark ? "socola den" : "socola trang");
        Look.ShowFood(foodId = id);
        return base.FillIngredent();
    }

    protected override void Link()
    {
        base.Link();
        (blackPlate, whitePlate) = plates.Length == 2
            ? (plates[..1], plates[1..])
            : throw new ContentException("Its plates are the dark and the white tray.");
    }
}
