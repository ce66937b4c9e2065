namespace Brasqua.Game.Ui;

/// <summary>A level that is still being played, so that the player may be tapping its kitchen quickly.</summary>
public interface ILevelInPlay
{
    /// <summary>True until the level has been decided.</summary>
    bool IsInPlay { get; }
}
