/*
 * Tells gold from rubies; Icons.Of shows any value but Gold as a ruby.
 */
namespace Brasqua.Game.Ui;

public enum Currency
{
    Gold,
    Ruby,
}
