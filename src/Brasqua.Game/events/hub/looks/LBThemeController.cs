using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>The championship's four looks, each of which goes with one way to score.</summary>
public static class LBThemeController
{
    /// <summary>In the order of <see cref="ChampionshipLook"/>.</summary>
    private static readonly IReadOnlyList<EventLook> goLBThemes =
    [
        new("cup_world", Tone.Blue, "combos", LevelIcons.ChampionshipPoint),
        new("cup_france", Tone.Blue, "customers", LevelIcons.ChampionshipPoint),
        new("cup_usa", Tone.Red, "dishes", LevelIcons.ChampionshipPoint),
        new("cup_japan", Tone.Red, "gold", LevelIcons.ChampionshipPoint),
    ];

    public static EventLook For(string? scoreType) => goLBThemes[(int)ScoreTypes.LookOf(scoreType)];
}
