namespace Brasqua.Game.Kitchen;

// A machine's pictures and animations.
[Family(11, "Other machines", "Machines that fit none of the families above.")]
public abstract partial class Machine
{
    /// <summary>From the top left of a machine's pictures to the middle of its clock, in picture pixels.</summary>
    private static readonly Vector2 ClockInset = new(14, 14);

    /// <summary>From its food to the clock of a machine that has no pictures of its own.</summary>
    private static readonly Vector2 ClockOverFood = new(0, -90);

    public MachineAnimationController animationController { get; private set; } = null!;

    /// <summary>The second animation of a machine whose body moves apart from its food.</summary>
    public MachineAnimationController? machineBodyAnimation { get; private set; }

    protected virtual Cue? WorkingCue => style.Working;

    protected Vector2 ClockAnchor => StationLook.ToWorld(
        Settings.Clock ?? (Look.Bounds.IsEmpty ? Settings.FoodAt + ClockOverFood : Look.Bounds.Min + ClockInset));

    /// <summary>Adds the pictures of the food inside.</summary>
    protected virtual void DressFood()
    {
        Look.AddStages();
        if (foodId != 0)
            Look.ShowFood(foodId);
    }

    protected override void Dress()
    {
        if (style.StockRig is null)
        {
            base.Dress();
            return;
        }

        if (Settings.Rig is null)
        {
            DressFood();
            Fumes.AddTo(Look, Settings);
        }
        else
        {
            base.Dress();
        }

        if (style.StockBodyRig != null)
            machineBodyAnimation = Animate(Settings.BodyRig, style.StockBodyRig, SkinSource.MachineLevel);
        animationController = Animate(Settings.Rig, style.StockRig, style.Skin);
    }

    private MachineAnimationController Animate(string? ownRig, string stockRig, SkinSource skin)
    {
        if (ownRig is null)
            return new MecanimAnimationController(Node, stockRig);

        var rig = new Rig(ownRig);
        var animation = new MachineAnimationController(rig);
        if (skin != SkinSource.None)
            animation.SetMachineSkin($"{SkinNumber(skin)}");
        Look.AddRig(rig);
        return animation;
    }

    private int SkinNumber(SkinSource skin) => skin switch
    {
        SkinSource.MachineLevel => Upgrades.MachineLevel(id),
        SkinSource.MachineCount => Upgrades.MachineCount(id),
        _ => Upgrades.IngredientLevel(foodId),
    };
}
