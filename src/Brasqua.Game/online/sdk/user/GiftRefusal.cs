namespace Brasqua.Game.Online;

/// <summary>Why a gift code gave nothing, so that a panel can say so in the player's language.</summary>
public enum GiftRefusal
{
    /// <summary>No such code, or nothing that could be one.</summary>
    UnknownCode,

    /// <summary>Spent already by this player.</summary>
    UsedCode,

    /// <summary>Spent up to its quota by everyone: a refusal that gives no reason.</summary>
    RunOutCode,

    /// <summary>Too many tries in a short time.</summary>
    Wait,

    /// <summary>The backend answered, but not with a reply that can be used.</summary>
    ServerError,

    /// <summary>The backend could not be reached, or we are not logged in to it.</summary>
    NoNetwork,
}
