/*
 * Adds one for each win that meets questType, reading the level's results from the message.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using System.Text.Json.Serialization;

namespace Brasqua.Game.Menu;

/// <summary>Counts won levels.</summary>
public sealed class LevelQuest : Quest
{
    [JsonPropertyOrder(OwnField)]
    public WinKind questType;

    /// <summary>
    /// Any and ExtraJob share the star.
    /// </summary>
    public override Sprite Picture => Icons.Named(questType switch
    {
        WinKind.NothingBurned => "no_burn",
        WinKind.NothingThrown => "no_waste",
        WinKind.NobodyUnserved => "no_loss",
        _ => "star",
    });

    protected override int WorthOf(Message message) => Counts(message) ? 1 : 0;

    /// <summary>
    /// A win with 0 burned and 2 thrown counts for NothingBurned but not for NothingThrown. An
    /// unknown kind never counts.
    /// </summary>
    private bool Counts(Message win) => questType switch
    {
        WinKind.Any => true,
        WinKind.NothingBurned => win.Get<int>("burned") == 0,
        WinKind.NothingThrown => win.Get<int>("thrown") == 0,
        WinKind.NobodyUnserved => win.Get<int>("unserved") == 0,
        WinKind.ExtraJob => win.Get<int>("stars") == LevelData.MaxStars,
        _ => false,
    };
}
