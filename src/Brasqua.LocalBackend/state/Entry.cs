namespace Brasqua.LocalBackend;

/// <summary>A player's part in a ranking event.</summary>
/// <param name="Rating">The player's rating on joining, which sets the rivals' pace for good.</param>
internal sealed record Entry(RankingEvent Event, int Rating)
{
    public int Score { get; set; }
    public bool IsClaimed { get; set; }
}
