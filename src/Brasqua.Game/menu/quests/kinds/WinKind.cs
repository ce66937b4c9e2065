namespace Brasqua.Game.Menu;

/// <summary>Which wins a <see cref="LevelQuest"/> counts. Quest files store these as numbers.</summary>
public enum WinKind
{
    Any,
    NothingBurned,
    NothingThrown,
    NobodyUnserved,

    /// <summary>A replay of a level that had all its stars.</summary>
    ExtraJob,
}
