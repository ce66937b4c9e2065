/*
 * Picks how long ready food keeps from the player's tier. BurningMachine reads Seconds once as
 * food becomes ready, so a later change of tier doesn't alter a countdown already running.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>The seconds for which ready food keeps, by the player's difficulty tier.</summary>
public readonly record struct BurnWindow(float Easy, float Normal, float Hard)
{
    public static readonly BurnWindow Usual = new(Easy: 23, Normal: 15, Hard: 12);
    public static readonly BurnWindow Generous = Usual with { Hard = 23 };
    public static readonly BurnWindow Fixed = new(Easy: 15, Normal: 15, Hard: 15);

    /// <summary>
    /// Looked up on each read; a tier that is neither Easy nor Hard gets Normal.
    /// </summary>
    public float Seconds => PlayerClassifyController.instance.GetPlayerTier() switch
    {
        DifficultyTier.Easy => Easy,
        DifficultyTier.Hard => Hard,
        _ => Normal,
    };
}
