namespace Brasqua.Game.Online;

public sealed class LoginResponse
{
    /// <summary>Empty when the login is refused.</summary>
    public string accessToken = "";

    /// <summary>Ticks since the year 1.</summary>
    public long utcTime;
    public string userId = "";

    // See Constants. Only a positive value counts.
    public int logBatchSize;
    public int delayTimeSendScore;
    public int delaySendTimePlay;

    public bool isTest;
    public bool isNew;
}
