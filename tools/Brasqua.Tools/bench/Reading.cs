namespace Brasqua.Tools;

/// <summary>One figure. With a limit it says whether it keeps to it.</summary>
public sealed record Reading(string Name, double Value, string Unit, double? Limit = null)
{
    public bool IsOver => Value > Limit;

    public Reading AtMost(double limit) => this with { Limit = limit };

    public override string ToString()
    {
        var line = $"{Name,-24} {Value,10:0.###} {Unit,-5}";
        return Limit is not { } limit ? line : $"{line} at most {limit:0.###}{(IsOver ? "  OVER" : "")}";
    }
}
