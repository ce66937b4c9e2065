namespace Brasqua.Game.Online;

public enum OrvexDurationMode
{
    MultipleKey = 1,

    /// <summary>Starting a key forgets all others.</summary>
    SingleKey = 2,
}
