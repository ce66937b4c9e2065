namespace Brasqua.Game.Core;

/// <summary>Whether the season's restaurant is open to the player now. The events register it at boot.</summary>
public interface ISeasonWindow
{
    bool IsOpen { get; }
}
