namespace Brasqua.Game.Core;

/// <summary>What a bus message announces, with its payload. Quests and tutorials store these as numbers.</summary>
public enum ZuvuvuzMessageType
{
    /// <summary>Objective type, limit type, condition type, restaurant, level.</summary>
    OnGameStart = 0,
    OnGameEnd = 1,

    /// <summary>The level's stored stars, foods burned, foods thrown away, customers left unserved.</summary>
    OnWinGame = 2,
    OnLoseGame = 3,
    OnCombo3 = 4,
    OnCombo4 = 5,
    OnCombo5 = 6,

    /// <summary>New gold minus old gold. Sent before the new amount is stored.</summary>
    OnCoinChange = 7,

    /// <summary>Condition type, world position and, from bins and some cookers, the sender.</summary>
    OnConditionViolate = 11,

    /// <summary>World position of a seated customer's heart.</summary>
    HeartGoal = 12,

    /// <summary>Item id.</summary>
    OnUseItem = 13,

    /// <summary>New level, gold paid.</summary>
    OnUpgradeIngredient = 14,

    /// <summary>New level, gold paid.</summary>
    OnUpgradeMachine = 15,
    OnDownloadCompleted = 17,
    OnRemoveAds = 18,
    OnValueChange = 19,

    /// <summary>Food id, world position of the order icon.</summary>
    OnFoodOrder = 101,
    OnFoodServed = 151,
    OnOrderCompleted = 152,
    OnHeartReceived = 153,

    /// <summary>Chapter, level id.</summary>
    OnOpenLevelSelect = 201,

    /// <summary>Condition type, world position, the machine. Sent only where burning breaks no condition.</summary>
    OnFoodBurned = 301,
}
