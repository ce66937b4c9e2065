namespace Brasqua.Game.Tutorials;

/// <summary>One row of a <see cref="StepChain"/>'s table.</summary>
/// <param name="Delay">Game seconds from the previous tap to this hint. With none, time stays frozen between them.</param>
/// <param name="Text">The end of its text key, which begins with "tut_" and the scene's lesson.</param>
/// <param name="Subject">What the light falls on.</param>
/// <param name="Action">What a tap on the subject does for the player. Without one, the hint only explains.</param>
public sealed record Step(float Delay, string Text, Node? Subject = null, Action? Action = null)
{
    /// <summary>Runs after the tap and the action.</summary>
    public Action? Then { get; init; }

    /// <summary>
    /// Where the move's result will show, asked for when the hint comes up; the words leave it in sight. Without it, the
    /// station that the subject's tap passes its food to.
    /// </summary>
    public Func<IEnumerable<Node>>? Watch { get; init; }
}
