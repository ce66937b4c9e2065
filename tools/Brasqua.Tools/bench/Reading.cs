namespace Brasqua.Tools;

public sealed record Reading(string Name, double Value, string Unit)
{
    public override string ToString() => $"{Name} {Value:0.###} {Unit}";
}
