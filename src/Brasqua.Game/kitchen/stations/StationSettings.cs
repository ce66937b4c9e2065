/*
 * Carries one station's content values, fixed once they are initialised. Station.Enlist copies the
 * id and places, names and scales the node; Station.Build then passes the record through
 * WithDefaultPictures to make the look, and measures the tap area from it.
 */
namespace Brasqua.Game.Kitchen;

[Desc("Every station")]
public record StationSettings
{
    [Desc(
        "Tutorials and tests find the station by it. Copies are named \"NAME 2\", \"NAME 3\"; in a link, " +
        "\"NAME*\" is all of them, in order")]
    public required string Name { get; init; }

    [Desc("One of the classes below")]
    public required string Class { get; init; }

    [Desc("A machine's id; for holders an ingredient's")]
    public int Id { get; init; }

    [Desc("Which unit of its machine this is, from 0, for pies, pizza ovens and ice shavers that are no copies")]
    public int Index { get; init; }

    [Desc("Where its origin stands on the 1920x1080 screen, y down")]
    public Vector2 At { get; init; } = View.DesignSize / 2;

    [Desc("Its size")]
    public float Scale { get; init; } = 1;

    [Desc("A picture that stands still behind it")]
    public Drawing Back { get; init; } = Drawing.None;

    [Desc("Its picture, which wobbles at work")]
    public Drawing Body { get; init; } = Drawing.None;

    [Desc("Shown only while it is idle: an open lid")]
    public Drawing Rest { get; init; } = Drawing.None;

    [Desc("Shown only at work: a glow, a flame, a stream")]
    public Drawing Busy { get; init; } = Drawing.None;

    [Desc("A holder's ingredient, hidden while it is locked")]
    public Drawing Stock { get; init; } = Drawing.None;

    [Desc("Covers the food")]
    public Drawing Front { get; init; } = Drawing.None;

    /// <summary>
    /// Also the centre of the default tap area when the station's pictures have no bounds to
    /// measure.
    /// </summary>
    [Desc("Where its food or dish lies")]
    public Vector2 FoodAt { get; init; }

    [Desc("How large its food or dish is")]
    public float FoodScale { get; init; } = 1;

    /// <summary>
    /// The centre is relative to the station's origin. An array of any length but 2 or 4 throws a
    /// ContentException in Build.
    /// </summary>
    [Desc(
        "Its tap area, [width, height] or [x, y, width, height] with x, y the centre. By default its " +
        "pictures' bounds")]
    public float[]? Tap { get; init; }

    /// <summary>
    /// Goes before Tap: level 2 reads the second entry. A missing entry falls back to Tap.
    /// </summary>
    [Desc("Three tap areas, one for each upgrade level")]
    public float[][]? TapByLevel { get; init; }
}
