namespace Brasqua.Game.Core;

/// <summary>How hard the game currently is on the player, following their last five results.</summary>
public static class DifficultyTier
{
    public const int Easy = -1;
    public const int Normal = 0;
    public const int Hard = 1;
}
