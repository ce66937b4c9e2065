namespace Brasqua.Game.Kitchen;

/// <summary>When the bus hears of a burn: before or after the level has counted it and the machine shows it.</summary>
public enum BurnReport
{
    AfterBurning,
    BeforeBurning,
}
