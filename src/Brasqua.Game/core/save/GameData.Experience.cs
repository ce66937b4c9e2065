namespace Brasqua.Game.Core;

public sealed partial class GameData
{
    public const int BASE_LEVEL_TIER1 = 350;
    public const int BASE_LEVEL_INCREASE_TIER1 = 10;
    public const int BASE_LEVEL_TIER2 = 2051;
    public const int BASE_LEVEL_INCREASE_TIER2 = 115;
    private const int FIRST_LEVEL_OF_TIER2 = 10;

    /// <summary>The player level, from 1.</summary>
    public int Level => SpendExperience().Level;

    /// <summary>The size of the current level in experience.</summary>
    public int GetLevelUpExperience() => CostOfLeaving(Level);

    /// <summary>The experience earned inside the current level.</summary>
    public int GetLevelRemainExperience() => SpendExperience().Remainder;

    /// <summary>The player level that so much experience makes.</summary>
    public static int LevelAt(int experience) => SpendExperience(experience).Level;

    private (int Level, int Remainder) SpendExperience() => SpendExperience(xp);

    private static (int Level, int Remainder) SpendExperience(int experience)
    {
        var (level, remainder) = (1, experience);
        while (remainder >= CostOfLeaving(level))
            remainder -= CostOfLeaving(level++);

        return (level, remainder);
    }

    private static int CostOfLeaving(int level) => level < FIRST_LEVEL_OF_TIER2
        ? BASE_LEVEL_TIER1 + BASE_LEVEL_INCREASE_TIER1 * (level - 1)
        : BASE_LEVEL_TIER2 + BASE_LEVEL_INCREASE_TIER2 * (level - FIRST_LEVEL_OF_TIER2);
}
