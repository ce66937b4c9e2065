/*
 * Points at the water machine with the dish's own sentence; a click resumes the game, and 0.1
 * seconds later the machine serves and the panel's node goes.
 */
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

/// <summary>Serves the first order of a drink that pours by itself.</summary>
public sealed class WaterFoodTutorialPanel : FoodTutorialPanel
{
    private const float ServeDelay = 0.1f;

    protected override void OnCreate()
    {
        var machine = World.Find<MultiWaterMachine>();
        Show(Hint.About(Sentence, machine, OnClick));

        void OnClick()
        {
            Resume();
            After(ServeDelay, () =>
            {
                machine?.ServeFood();
                Node.Destroy();
            });
        }
    }
}
