/*
 * Names the looks of a championship; ScoreTypes.LookOf falls back to Default.
 */
namespace Brasqua.Game.Core;

public enum ChampionshipLook
{
    Default,
    France,
    Usa,
    Japan,
}
