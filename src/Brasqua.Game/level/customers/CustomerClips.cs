/*
 * Names the clips that are played and compared as plain strings, so each value must match the
 * rig's own clip name.
 */
namespace Brasqua.Game.Level;

/// <summary>The clips of the customers' rig.</summary>
public static class CustomerClips
{
    public const string Move = "move";
    public const string Idle = "idle";
    public const string Fidget = "idle_nor";
    public const string Happy = "happy";
    public const string HappyOut = "happy_out";
    public const string Discomfort = "discomfort";
    public const string Frustrating = "frustrating";
}
