/*
 * Runs three hints, for the dough, the cheese and the plate, each set off by the tap on the one
 * before. The first two taps go through Move, which lets the station act and shows the next hint
 * after a pause; the last closes the panel and then starts the plate's own tutorial.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tutorials;

/// <summary>Takes the event's first pizza from the dough to the oven. A station that is missing is passed over.</summary>
public sealed class EventPizzaTutorialController : FoodTutorialPanel
{
    private const float StepDelay = 0.5f;

    protected override void OnCreate()
    {
        this.HoldBack();
        var dough = World.Find<BunMachine>();
        Show(Hint.About(Sentence, dough, () => Move(() => dough?.ServeFood(), next: ShowTopping)));
    }

    private void ShowTopping()
    {
        var topping = World.FindAll<ToppingIngredient>().FirstOrDefault(holder => holder.foodId == PizzaPlate.Cheese);
        Show(Hint.About(Kit.Text("tut_pizza_topping"), topping, () => Move(() => topping?.AddIngredient(), next: ShowPlate)));
    }

    private void ShowPlate()
    {
        // Searched only now, because a plate matches once it holds the whole dish, cheese
        // included.
        var pizza = World.FindAll<PizzaPlate>().FirstOrDefault(plate => plate.HeldFoodId == FoodId);
        Show(Hint.About(Kit.Text("tut_pizza_plate"), pizza, () =>
        {
            Finish();
            pizza?.OnTutorial();
        }));
    }

    private void Move(Action move, Action next)
    {
        Resume();
        move();
        After(StepDelay, next);
    }
}
