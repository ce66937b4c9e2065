/*
 * Pairs a counter's name with an amount that CounterLog sums by name.
 */
namespace Brasqua.Game.Online;

public readonly record struct CounterItem(string paramterName, long value);
