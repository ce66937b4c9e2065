/*
 * Holds the content settings shared by machines, and is the base that more specific records such
 * as PourerSettings extend. The properties are init-only, so a machine's settings stay as they
 * were built. A nullable place or rig left at null means that content gave none, which differs
 * from a place of zero.
 */
namespace Brasqua.Game.Kitchen;

[Desc("Every machine")]
public record MachineSettings : StationSettings
{
    [Desc("What it makes")]
    public int FoodId { get; init; }

    [Desc("The stations that its product goes to, in the order they are tried")]
    public string[] Plates { get; init; } = [];

    [Desc("Where its clock appears; top left by default")]
    public Vector2? Clock { get; init; }

    [Desc("Where steam and smoke rise")]
    public Vector2? Steam { get; init; }

    [Desc("No steam or smoke at all")]
    public bool Cold { get; init; }

    /// <summary>
    /// Left out, this is a new MachineSounds, whose Process is null while the other three sounds
    /// come from KitchenSounds.
    /// </summary>
    [Desc(
        "`process`, `complete`, `burn` and `working`, each with a default; set `process` to " +
        "\"kitchen/grill\", \"kitchen/fry\", \"kitchen/pour\"…")]
    public MachineSounds Sounds { get; init; } = new();

    [Desc("Shown while the machine is in view but not yet the player's")]
    public Drawing Locked { get; init; } = Drawing.Of("kitchens/shared/lock");

    [Desc("A rig of its own, with the clips and skins of its class, in place of the stock clips and the food's stages")]
    public string? Rig { get; init; }

    [Desc("The same for the second animation of a waffle iron, stew pot, curry pot or ice shaver")]
    public string? BodyRig { get; init; }
}
