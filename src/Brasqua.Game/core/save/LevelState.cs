namespace Brasqua.Game.Core;

/// <summary>The stars of one level.</summary>
public sealed class LevelState
{
    public int chapterId;
    public int id;

    /// <summary>The stars: one for each win.</summary>
    public int level;

    public int Level { get => level; set => level = Math.Min(value, LevelData.MaxStars); }
}
