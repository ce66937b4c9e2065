namespace Brasqua.Game.Core;

/// <summary>
/// A feature's part of the save that the feature's own tables shape, such as the achievements' progress. The save's
/// owner reads every part's tables with its own, and has each part grow every record that it reads or begins.
/// <c>GameBoot</c> hands it the parts.
/// </summary>
public interface IRecordPart
{
    /// <summary>Reads the part's tables before the save is read, so that a broken one fails there.</summary>
    void LoadTables();

    /// <summary>Gives a record an entry for everything that the part's tables have gained since it was saved.</summary>
    void Grow(GameData record);
}
