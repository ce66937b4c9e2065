namespace Brasqua.Game.Kitchen;

/// <summary>Shows a cup for each unit of a soda fountain.</summary>
public sealed class SodePlateLevel : LayoutHelper<Plate>;
