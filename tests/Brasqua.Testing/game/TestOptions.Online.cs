namespace Brasqua.Testing;

public sealed partial record TestOptions
{
    /// <summary>
    /// Gives the game the real local backend, on loopback and on the game's calendar. Every frame then waits for the
    /// requests under way, so an answer takes one frame however busy the machine is. Without it no host is set, and
    /// nothing is ever sent.
    /// </summary>
    public bool Backend { get; init; }
}
