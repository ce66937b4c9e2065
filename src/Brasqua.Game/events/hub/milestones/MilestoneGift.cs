namespace Brasqua.Game.Events;

/// <summary>What one milestone pays.</summary>
/// <param name="IsTimed">Its boosters are minutes of unlimited use, not pieces.</param>
/// <param name="Entries">In the order in which they show.</param>
public sealed record MilestoneGift(bool IsTimed, params (int Id, int Amount)[] Entries)
{
    public Dictionary<string, int> Items => Entries.ToDictionary(entry => $"{entry.Id}", entry => entry.Amount);
}
