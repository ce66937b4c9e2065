namespace Brasqua.Game.Events;

/// <summary>What a <see cref="ValueElementControl"/> shows.</summary>
public enum ElementType
{
    Coin,
    Ruby,
    Energy,
    energyCountDown,
    Star,
    HardModeTiket,

    /// <summary>No text: the node hides once ads are removed.</summary>
    RemoveAds,
    BattlePassMedal,
}
