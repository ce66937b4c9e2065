/*
 * Keeps one hint on the machine until two taps come close enough together, then closes and tosses
 * the food.
 */
using Brasqua.Game.Kitchen;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tutorials;

/// <summary>Teaches the double tap that throws burnt food away.</summary>
public sealed class FoodTossTutorialPanel(Machine burnMachine) : HintOwner
{
    private const float DoubleTapSeconds = 0.5f;

    /// <summary>
    /// Makes the first tap's gap infinite, so it can't pass for a second one.
    /// </summary>
    private float timeStamp = float.NegativeInfinity;

    public static void Spawn(Machine burnMachine) => World.Spawn(new FoodTossTutorialPanel(burnMachine).Node);

    protected override void OnCreate()
    {
        var hint = Hint.Pointing(Kit.Text("tut_toss"), burnMachine.Node, OnClick);
        hint.Hand.DoubleTaps = true;
        Show(hint);
    }

    private void OnClick()
    {
        // A late tap counts as a new first one: with taps at 0, 0.8 and 1.2 seconds, the third
        // tosses.
        if (Time.RealNow - timeStamp > DoubleTapSeconds)
        {
            timeStamp = Time.RealNow;
            return;
        }

        Finish();
        burnMachine.TossFood();
    }
}
