namespace Brasqua.Game.Online;

/// <summary>The client's pace, which the login reply may change.</summary>
public sealed class Constants
{
    public int LogBatchSize { get; private set; } = 10;

    /// <summary>Seconds between throttled score posts.</summary>
    public int DelayTimeSendScore { get; private set; } = 20;

    /// <summary>Seconds between play-time reports; 0 sends none.</summary>
    public int DelaySendTimePlay { get; private set; }

    public void Adopt(LoginResponse reply)
    {
        if (reply.logBatchSize > 0)
            LogBatchSize = reply.logBatchSize;
        if (reply.delayTimeSendScore > 0)
            DelayTimeSendScore = reply.delayTimeSendScore;
        if (reply.delaySendTimePlay > 0)
            DelaySendTimePlay = reply.delaySendTimePlay;
    }
}
