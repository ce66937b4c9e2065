namespace Brasqua.Testing;

/// <summary>Why the bot would tap something, the most pressing reason first.</summary>
internal enum Motive
{
    SaveFromBurning,
    Serve,
    StartOrder,
    ContinueOrder,
    ClearTheWay,
    CookAhead,
    None,
}
