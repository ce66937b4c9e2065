namespace Brasqua.Game.Core;

/// <summary>When one spending class sees interstitials.</summary>
public sealed class AdsFullCondition
{
    // None is shown in restaurants up to Chap in levels below Level.
    public int Chap;
    public int Level;

    // Requests to skip before one is shown. A PauseCount of -1 means never on pause.
    public int PauseCount;
    public int FailCount;
    public int WinCount;

    /// <summary>Seconds of game time between two attempts.</summary>
    public int TimeCheck;
}
