/*
 * Pours a glass into each empty slot when a round of work completes. Taps and AutoServe both go
 * through ServeFood, which clicks the first glass and restarts the round, so glasses can leave
 * while the next round is still running. foodSpawnPos and foods share their indexes.
 */
using Brasqua.Game.Ui;

namespace Brasqua.Game.Kitchen;

/// <summary>Keeps a poured glass for each of its levels. Every serve pushes the refill back.</summary>
[Reads(typeof(SlottedMachineSettings))]
[Desc("A glass in each of its `slots`, as many as its level. It never checks its unlock: give it `unlock` 1")]
public sealed class WineMachine() : DirectServer(new() { StockRig = "maker" })
{
    private Node[] foodSpawnPos = [];
    private Food?[] foods = [];

    public int Glasses => foods.Count(static glass => glass != null);

    public override int HeldFoodId => FirstGlass < 0 ? 0 : foodId;

    private int FirstGlass => Array.FindIndex(foods, static glass => glass != null);

    public override TapPreview PreviewTap() =>
        isPlaying && FirstGlass >= 0 ? TapPreview.Serving(foodId) : TapPreview.Nothing;

    public override void OnSelect(Finger finger) => ServeFood();

    public override bool ServeFood()
    {
        if (PreviewTap().IsNothing)
            return false;

        // The lowest filled slot goes first: with slot 0 empty and 1 and 2 full, this is 1.
        var place = FirstGlass;
        // A glass that reports false is still lying there, so its slot must keep it.
        if (foods[place]!.OnClick())
            foods[place] = null;
        Refill();
        return true;
    }

    protected override void DressFood() { }

    protected override void Dress()
    {
        base.Dress();
        // Take stops at the shorter of the two: level 3 with two slots gives two glasses.
        foodSpawnPos = [.. ((SlottedMachineSettings)Settings).Slots.Take(Upgrades.MachineLevel(id)).Select(Look.AddSlot)];
        foods = new Food?[foodSpawnPos.Length];
    }

    protected override void WhileReady()
    {
        for (var i = 0; i < foods.Length; i++)
        {
            if (foods[i] is null)
                (foods[i] = FoodFactory.instance.SpawnFoodById(foodId, foodSpawnPos[i]))?.Appear();
            // A serve here empties a slot and restarts the work, but the loop still fills the
            // later slots; the emptied one waits for the next completed round.
            AutoServe();
        }

        if (animationController.currentAnim != MachineAnimationController.Idle)
            animationController.PlayAnimation(MachineAnimationController.Idle, isLoop: false);
    }
}
