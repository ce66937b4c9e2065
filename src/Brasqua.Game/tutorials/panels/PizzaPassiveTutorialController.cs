using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tutorials;

/// <summary>Helps a player who keeps tapping a bare pizza base, as often as that happens. The level runs on.</summary>
public sealed class PizzaPassiveTutorialController(PizzaPlate[] plates) : Component
{
    private Hint? shown;
    private PizzaPlate? currentPlate;

    public void Init()
    {
        var cheese = World.FindAll<ToppingIngredient>().FirstOrDefault(holder => holder.foodId == PizzaPlate.Cheese);
        Replace(Hint.About(Kit.Text("tut_pizza_bare"), cheese, OnClickTut1).DeafAtFirst());
    }

    public void OnClickTut1()
    {
        currentPlate = plates.FirstOrDefault(plate => plate.IsShown && plate.AddIngredient(PizzaPlate.Cheese));
        Replace(Hint.About(Kit.Text("tut_pizza_plate"), currentPlate, OnClickTut2));
    }

    public void OnClickTut2()
    {
        currentPlate?.OnTutorial();
        Replace(null);
    }

    protected override void OnCreate()
    {
        foreach (var plate in plates)
            plate.HintWanted += Init;
    }

    // The level may end under the hint, which would then swallow the taps meant for its panels.
    protected override void Update()
    {
        if (shown != null && GameController.instance is { isPlaying: false })
            Replace(null);
    }

    private void Replace(Hint? hint)
    {
        shown?.Dismiss();
        shown = hint;
        if (hint != null)
            Node.Add(hint.Node);
    }
}
