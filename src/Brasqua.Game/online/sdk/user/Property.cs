/*
 * Pairs a property with its value for OrvexUser.SetUserProperties, which deconstructs it in this
 * order.
 */
namespace Brasqua.Game.Online;

public readonly record struct Property(PropertyPreset name, object? value);
