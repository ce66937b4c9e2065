using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tutorials;

/// <summary>Explains the heart goal, then shows the heart that a customer has to give.</summary>
public sealed class HeartTutorialPanel(Vector2 heartPos) : HintOwner
{
    private const float SpotSize = 90;

    public static void Spawn(Vector2 heartPos) => World.Spawn(new HeartTutorialPanel(heartPos).Node);

    protected override void OnCreate() => Run(Explain());

    // The same order may bring the hint of a new dish: that one goes first.
    private Routine Explain()
    {
        yield return Wait.Until(static () => World.Find<Hint>() is null);
        this.HoldBack();
        Show(Hint.Explaining(Kit.Text("tut_heart_1"), GameController.instance?.TopPanel.Objective, ShowHeart));
    }

    private void ShowHeart() => Show(Hint.Pointing(Kit.Text("tut_heart_2"), Node.Add(Hint.Spot(heartPos, SpotSize, SpotSize)), Finish));
}
