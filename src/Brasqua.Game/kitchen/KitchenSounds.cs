/*
 * Holds the default sounds as shared read-only values, each converted from its path when the class
 * is initialised, so a station without its own choice can fall back on one.
 */
namespace Brasqua.Game.Kitchen;

/// <summary>What stations sound like unless their kitchen file says otherwise.</summary>
public static class KitchenSounds
{
    public static readonly Sound Process = "kitchen/process";
    public static readonly Sound Complete = "kitchen/complete";
    public static readonly Sound Burn = "kitchen/burn";
    public static readonly Sound Working = "kitchen/working";
    public static readonly Sound Add = "kitchen/add";
    /// <summary>
    /// The path says place, not take, so search for both names when changing this sound.
    /// </summary>
    public static readonly Sound Take = "kitchen/place";
    public static readonly Sound Serve = "kitchen/serve";
    public static readonly Sound TapPlate = "kitchen/tap_plate";
    public static readonly Sound Trash = "kitchen/trash";
    public static readonly Sound TapTrash = "kitchen/trash_tap";
    public static readonly Sound InstantCook = "kitchen/instant";
    public static readonly Sound AutoServe = "kitchen/auto_serve";
}
