namespace Brasqua.Game.Tutorials;

/// <summary>One hint of a <see cref="MenuChain"/>.</summary>
/// <param name="Delay">Real seconds before it shows.</param>
/// <param name="Text">The key of its sentence.</param>
/// <param name="Subject">Asked for once the delay is over.</param>
/// <param name="Act">What the tap does for the player. Without one, the step only explains.</param>
public sealed record MenuStep(float Delay, string Text, Func<Node?> Subject, Action? Act = null)
{
    /// <summary>Skipped when its subject doesn't show. Any other step then ends the chain.</summary>
    public bool IsOptional { get; init; }

    /// <summary>
    /// Speaks of its subject and takes the tap on the hint's own button, which then acts: for a step whose act is not
    /// the subject's own tap.
    /// </summary>
    public bool ActsOnItsButton { get; init; }

    /// <summary>Where the tap's result will show, or what the sentence speaks of: the words leave it in sight.</summary>
    public Func<Node?>? Watch { get; init; }
}
