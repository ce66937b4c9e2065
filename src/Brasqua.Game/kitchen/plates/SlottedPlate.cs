
namespace Brasqua.Game.Kitchen;

/// <summary>A plate with a slot for each level of its machine. One store fills all the empty ones.</summary>
[Reads(typeof(TraySettings))]
public abstract class SlottedPlate(int anchorCount) : ServePlateController
{
    private Node[] places = [];

    public override bool HasRoom => Array.IndexOf(Portions, null) >= 0;

    public override int HeldFoodId => Array.Find(Portions, static portion => portion != null)?.FoodId ?? 0;

    protected new TraySettings Settings => (TraySettings)base.Settings;

    protected Food?[] Portions { get; private set; } = [];

    public override void OnSelect(Finger finger) => ServeFood();

    public override bool StoreCookedFood(int id)
    {
        var hadRoom = HasRoom;
        for (var i = 0; i < Portions.Length; i++)
        {
            if (Portions[i] is null)
                (Portions[i] = Lay(id, places[i])).Appear();
        }

        return hadRoom;
    }

    /// <summary>Which of the anchors a slot lies on, so that any number of portions looks centred.</summary>
    protected abstract int AnchorOf(int slot, int slots);

    protected override void Dress()
    {
        base.Dress();
        if (Settings.Slots.Length != anchorCount)
            throw new ContentException($"It needs {anchorCount} slots.");

        var count = Upgrades.MachineLevel(Settings.IdMachine);
        Portions = new Food?[count];
        places = [.. Enumerable.Range(0, count).Select(slot => Look.AddSlot(Settings.Slots[AnchorOf(slot, count)]))];
    }
}
