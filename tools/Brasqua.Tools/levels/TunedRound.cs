namespace Brasqua.Tools;

/// <summary>A finished round, and how it went for the bot.</summary>
/// <param name="Easing">How many steps below the curve it had to be set for the kitchen to keep up.</param>
public sealed record TunedRound(Round Round, int Easing, float Seconds, int Reward)
{
    public override string ToString() => $"{Round}{(Easing > 0 ? $" ~{Easing}" : "   ")}";
}
