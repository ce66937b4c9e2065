namespace Brasqua.LocalBackend;

/// <summary>What the strongest rival scores in a day.</summary>
internal sealed record RivalPace(double PerDay, double PerKey = 0)
{
    public double Against(int keys) => PerDay + PerKey * keys;
}
