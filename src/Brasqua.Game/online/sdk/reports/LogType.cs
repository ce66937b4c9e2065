namespace Brasqua.Game.Online;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
