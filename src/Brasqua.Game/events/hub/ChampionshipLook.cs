/*
 * Lists the looks of the championship, with Default as the zero value.
 */
namespace Brasqua.Game.Events;

public enum ChampionshipLook
{
    Default,
    France,
    Usa,
    Japan,
}
