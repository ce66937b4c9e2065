namespace Brasqua.Game.Ui;

/// <summary>
/// The clips of the rig ui/motion. All run in real time and leave the node's own position and scale alone.
/// </summary>
public enum Motion
{
    Still,

    /// <summary>Breathes, to draw the eye to the main button. Loops.</summary>
    Pulse,

    /// <summary>Floats up and down. Loops.</summary>
    Bob,

    /// <summary>Rattles now and then, as a gift that waits to be opened. Loops.</summary>
    Wiggle,

    /// <summary>Turns slowly. Loops.</summary>
    Turn,

    /// <summary>Turns fast. Loops.</summary>
    Spin,

    /// <summary>Springs up from nothing.</summary>
    PopIn,

    /// <summary>Swells once, as a counter that has changed.</summary>
    Bump,

    /// <summary>Shakes its head.</summary>
    Refuse,
}
