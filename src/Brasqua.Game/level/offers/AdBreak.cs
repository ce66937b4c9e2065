namespace Brasqua.Game.Level;

/// <summary>The moments at which an interstitial may show.</summary>
public enum AdBreak
{
    Pause,
    Win,
    Lose,
}
