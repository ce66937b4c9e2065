using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>Keeps a bun on as many plates as its machine's level. It has no tap.</summary>
[Desc("Puts its food on empty plates by itself, on as many as the level of machine `id`")]
public sealed class BurgerBunHolder : Giver
{
    private const float FlightSeconds = 0.3f;

    private Plate[] served = [];
    private bool canServeFood;

    protected override bool HasTap => false;

    public override bool ServeFood() => false;

    protected override void Start()
    {
        base.Start();
        served = [.. plates.Take(Upgrades.MachineLevel(id))];
    }

    protected override void Update()
    {
        if (!canServeFood && Array.Exists(served, static plate => plate.HasRoom))
            Run(GiveRound());
    }

    // A new round may begin after this one's first bun, so two can be in the air at once.
    private Routine GiveRound()
    {
        canServeFood = true;
        foreach (var plate in served.Where(plate => plate.HasRoom))
        {
            Fly(plate, FlightSeconds);
            Sfx.Play(KitchenSounds.Take);
            yield return Wait.Seconds(FlightSeconds);
            plate.StoreCookedFood(foodId);
            canServeFood = false;
        }

        canServeFood = false;
    }
}
