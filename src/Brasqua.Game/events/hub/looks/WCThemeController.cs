/*
 * Holds World Cuisine's looks and picks the current one by the index that APIController gives.
 */
using Brasqua.Game.Level;
using Brasqua.Game.Online;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>World Cuisine visits another country each week.</summary>
public static class WCThemeController
{
    /// <summary>
    /// The order matters, as WCIndex is a position here: 0 is mexico, 3 is greece, and an index
    /// outside that range throws.
    /// </summary>
    private static readonly IReadOnlyList<EventLook> goWCThemes =
    [
        new("mexico", Tone.Green, "cuisine", LevelIcons.CuisinePoint),
        new("china", Tone.Red, "cuisine", LevelIcons.CuisinePoint),
        new("india", Tone.Purple, "cuisine", LevelIcons.CuisinePoint),
        new("greece", Tone.Blue, "cuisine", LevelIcons.CuisinePoint),
    ];

    public static EventLook Current => goWCThemes[APIController.instance.WCIndex];
}
