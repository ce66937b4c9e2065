namespace Brasqua.Game.Online;

/// <summary>Sent by name.</summary>
public enum LevelTrackingStatus
{
    start,
    win,
    lose,
    quit,
}
