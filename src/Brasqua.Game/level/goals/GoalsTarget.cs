using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

/// <summary>Shows what a level asks for before it starts, and flies each icon to its place in the top bar.</summary>
public sealed partial class GoalsTarget(GameController gameController) : Component
{
    /// <summary>In real seconds, so it also ends a flight that a hint has frozen.</summary>
    private const float Lifetime = 4.5f;
    private const float ReadingTime = 1.5f;
    private const float IconTurn = 0.2f;
    private const float NumberTurn = 0.4f;
    private const float FlightTime = 0.4f;

    /// <summary>In the order in which they turn and fly.</summary>
    private Goal[] goals = [];

    protected override void Start()
    {
        this.HoldBack();
        Node.DestroyAfterReal(Lifetime);
        Run(ObjectAnim());
    }

    private static void Turn(Node node) => node.Get<Animator>().Play("ObjectRotate");

    private Routine ObjectAnim()
    {
        yield return Wait.Seconds(ReadingTime);
        foreach (var goal in goals)
        {
            Turn(goal.Icon);
            if (goal.Number is null)
                break;

            yield return Wait.Seconds(IconTurn);
            Turn(goal.Number);
            yield return Wait.Seconds(NumberTurn);
        }

        foreach (var goal in goals)
            LiftOffCard(goal.Icon);

        card.Hide(DestroyBlankLayer);
        yield return Wait.Seconds(Modal.CloseSeconds);
        Fly(0);
    }

    private void DestroyBlankLayer() => card.Node.Destroy();

    private void LiftOffCard(Node icon)
    {
        var position = icon.WorldPosition;
        icon.Reparent(flights);
        icon.WorldPosition = position;
    }

    private void Fly(int index)
    {
        if (index == goals.Length)
            return;

        var (icon, _, home) = goals[index];
        var ease = index == 0 ? Ease.QuintIn : Ease.QuadIn;
        icon.Tween().Scale(home.Size.X / icon.Size.X, FlightTime, ease);
        icon.Tween().MoveWorld(home.WorldPosition, FlightTime, ease).Call(() =>
        {
            icon.Active = false;
            LevelClips.Pulse(home);
            Sfx.Play("ui/pop");
            Fly(index + 1);
        });
    }

    /// <param name="Number">The condition has none.</param>
    /// <param name="Home">Its twin in the top bar.</param>
    private sealed record Goal(Node Icon, Node? Number, Node Home);
}
