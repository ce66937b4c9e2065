namespace Brasqua.Game.Core;

/// <summary>
/// What a bus message announces, and what its payload carries, in order. Quests and tutorials store these as numbers.
/// Under the test driver every send is checked against its type's values; `./dev docs` lists them in docs/messages.md.
/// </summary>
public enum ZuvuvuzMessageType
{
    [Carries<int>("objectiveType"), Carries<int>("limitType"), Carries<int>("conditionType"), Carries<int>("chapter"), Carries<int>("level")]
    OnGameStart = 0,

    [CarriesNothing]
    OnGameEnd = 1,

    /// <summary>The stars are those stored before this win is recorded.</summary>
    [Carries<int>("stars"), Carries<int>("burned"), Carries<int>("thrown"), Carries<int>("unserved")]
    OnWinGame = 2,

    /// <summary>Nothing sends it.</summary>
    [CarriesNothing]
    OnLoseGame = 3,

    [CarriesNothing]
    OnCombo3 = 4,

    [CarriesNothing]
    OnCombo4 = 5,

    [CarriesNothing]
    OnCombo5 = 6,

    /// <summary>New gold minus old gold. Sent before the new amount is stored.</summary>
    [Carries<int>("goldDelta")]
    OnCoinChange = 7,

    [Carries<int>("conditionType"), Carries<Vector2>("at"), Carries<Component>("sender", OnlyFrom = "trash bins and the cookers that name themselves")]
    OnConditionViolate = 11,

    /// <summary>Sent when a customer sits down in a level of hearts.</summary>
    [Carries<Vector2>("heartAt")]
    HeartGoal = 12,

    [Carries<int>("itemId")]
    OnUseItem = 13,

    [Carries<int>("level"), Carries<int>("goldPaid")]
    OnUpgradeIngredient = 14,

    [Carries<int>("level"), Carries<int>("goldPaid")]
    OnUpgradeMachine = 15,

    [CarriesNothing]
    OnDownloadCompleted = 17,

    [CarriesNothing]
    OnRemoveAds = 18,

    [CarriesNothing]
    OnValueChange = 19,

    /// <summary>One for each dish ordered.</summary>
    [Carries<int>("foodId"), Carries<Vector2>("iconAt")]
    OnFoodOrder = 101,

    [CarriesNothing]
    OnFoodServed = 151,

    [CarriesNothing]
    OnOrderCompleted = 152,

    [CarriesNothing]
    OnHeartReceived = 153,

    [Carries<int>("chapter"), Carries<int>("level")]
    OnOpenLevelSelect = 201,

    /// <summary>Sent only where burning breaks no condition; otherwise the machine sends the violation.</summary>
    [Carries<int>("conditionType"), Carries<Vector2>("at"), Carries<Component>("machine")]
    OnFoodBurned = 301,

    /// <summary>A ranking has been fetched anew, or forgotten as its event ended: the season's, or the championship's.</summary>
    [Carries<bool>("isSeason")]
    OnRankingChange = 401,
}
