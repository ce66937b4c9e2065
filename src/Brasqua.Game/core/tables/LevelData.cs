namespace Brasqua.Game.Core;

/// <summary>
/// One level. Its arrays have an entry per replay tier: the first play, after one star, after two or more.
/// </summary>
public sealed class LevelData : ITable
{
    public const int Tiers = 3;
    public const int MaxStars = 3;
    private const int PatiencePerDifficultyTier = 5;

    public int chapter = 1;
    public int id = 1;

    /// <summary>The stars at which the level grants its key.</summary>
    public int key = 1;
    public int[] objectiveType = [1, 1, 1];
    public int[] objective = [10, 10, 10];
    public int[] limitType = [1, 1, 1];
    public int[] limit = [10, 10, 10];
    public int[] conditionType = [1, 1, 1];
    public int[] experiences = [50, 50, 50];

    /// <summary>Three, or six: the second three take over once the player is further on in the restaurant.</summary>
    public string[] waves = [];
    public string[] foodSpawnPercents = [];
    public float[] customerSpeed = [0, 0, 0];
    public int[] customerIntervals = [5, 5, 4];
    public int[] customerWaitTime = [30, 30, 30];

    /// <summary>Read from the main record even for event levels, which are therefore always played at tier 0.</summary>
    public int Tier => Math.Min(Stars, Tiers - 1);

    public int ObjectiveType => objectiveType[Tier];
    public int Objective => objective[Tier];
    public int LimitType => limitType[Tier];
    public int Limit => limit[Tier];
    public int ConditionType => conditionType[Tier];

    private int Stars => DataController.instance.GetLevelState(chapter, id);

    public int GetRewardExperience() => experiences[Tier];

    public string GetCurrentWave() => waves[Tier];

    public string GetFoodSpawnPercent() => foodSpawnPercents.ElementAtOrDefault(Tier) ?? "";

    public float GetCustomerSpeed() => customerSpeed[Tier];

    public int GetCustomerAppearInterval() => customerIntervals[Tier];

    public int GetCustomerWaitTime() =>
        customerWaitTime[Tier] - PatiencePerDifficultyTier * PlayerClassifyController.instance.GetPlayerTier();

    public bool IsKeyGranted() => Stars >= key;

    public bool IsJustGrantKey() => Stars == key;

    public bool IsComplete()
    {
        Array[] perTier =
        [
            objectiveType, objective, limitType, limit, conditionType, experiences, waves, customerSpeed,
            customerIntervals, customerWaitTime,
        ];
        return perTier.All(values => values.Length >= Tiers)
            && !waves.Any(string.IsNullOrEmpty)
            && customerSpeed.All(speed => speed > 0);
    }
}
