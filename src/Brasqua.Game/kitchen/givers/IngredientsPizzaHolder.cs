/*
 * Keeps the prep plates stocked from a loop that `Start` runs: find a plate with room, fly a dough
 * to it, store it, rest and look again. `PizzaHolderTut` stores on the first plate directly,
 * without a flight.
 */
namespace Brasqua.Game.Kitchen;

/// <summary>Keeps dough on the prep plates by itself. A tap gives nothing.</summary>
[Desc("Puts its food on `PizzaPlateController`s by itself")]
public sealed class IngredientsPizzaHolder : Giver
{
    private const float FlightSeconds = 0.4f;
    private const float StoreAfterSeconds = 0.3f;
    private const float SettleSeconds = 0.2f;
    private const float RestSeconds = 0.15f;

    public override void OnSelect(Finger finger) => AnswerTap();

    public void PizzaHolderTut() => plates[0].StoreCookedFood(foodId);

    protected override void Start() => Run(KeepGiving());

    private Routine KeepGiving()
    {
        while (true)
        {
            if (plates.FirstWithRoom() is { } plate)
            {
                Fly(plate, FlightSeconds);
                // The dough is stored 0.3 s into its 0.4 s flight, before the picture lands.
                yield return Wait.Seconds(StoreAfterSeconds);
                plate.StoreCookedFood(foodId);
                yield return Wait.Seconds(SettleSeconds);
            }

            yield return Wait.Seconds(RestSeconds);
        }
    }
}
