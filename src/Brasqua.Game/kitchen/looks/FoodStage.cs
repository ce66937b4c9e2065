namespace Brasqua.Game.Kitchen;

/// <summary>The looks that food goes through.</summary>
public enum FoodStage
{
    /// <summary>On a plate, or in an order bubble.</summary>
    Served,

    Raw,
    Ready,
    Burnt,
}
