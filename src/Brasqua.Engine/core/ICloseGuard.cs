namespace Brasqua.Engine;

/// <summary>A part of the game that may ask the player before the window closes.</summary>
public interface ICloseGuard
{
    /// <summary>
    /// The player has asked the window to close. True keeps it open, because this part has put the question to the
    /// player; their answer then closes it through <see cref="World.RequestQuit"/>, or another close does.
    /// </summary>
    bool HoldsClose();
}
