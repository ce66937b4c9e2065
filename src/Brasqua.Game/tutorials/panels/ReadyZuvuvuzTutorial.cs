/*
 * Points a hint at an ingredient holder, so that the player's click on it does the first step of
 * cooking and ends the panel.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tutorials;

/// <summary>Has the player start cooking before anybody has ordered.</summary>
public sealed class ReadyZuvuvuzTutorial : HintOwner
{
    public static void Spawn() => World.Spawn(new ReadyZuvuvuzTutorial().Node);

    protected override void OnCreate()
    {
        var holder = World.Find<IngredientHolder>();
        this.HoldBack();
        Show(Hint.About(Kit.Text("tut_ready_zuvuvuz"), holder, () =>
        {
            // Without a holder in the scene, the click only closes the panel.
            holder?.AddIngredient();
            Finish();
        }).DeafAtFirst());
    }
}
