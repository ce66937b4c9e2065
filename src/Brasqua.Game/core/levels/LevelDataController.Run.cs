using Brasqua.Game.Ui;

namespace Brasqua.Game.Core;

public sealed partial class LevelDataController(Func<int, UIView?> customerIntro)
{
    /// <summary>The level about to be played or being played. Null only until the first has been chosen.</summary>
    public LevelData currentLevel = null!;

    /// <summary>The level just won, until the level map has shown it. Each setting is a win of its own.</summary>
    public LevelData? lastestPassedLevel
    {
        get => PendingWin?.Level;
        set => PendingWin = value is null ? null : new(value);
    }

    public PendingWin? PendingWin { get; private set; }

    /// <summary>The gold of the level just won, with its video bonus: granted already, for the panels to show.</summary>
    public int collectedGold;
    public int LBPoint;
    public int WCPoint;

    // The events that the coming level counts for.
    public bool IsLBLevel;
    public bool IsWCLevel;
    public bool IsMCLevel;
    public bool IsTHLevel;
    public bool IsGBLevel;
    public bool IsLBSSEventLevel;

    public bool IsWinSSEventLevel;

    /// <summary>The coming level was started under unlimited energy.</summary>
    public bool IsUnlimitedEnergy;

    /// <summary>The coming level was started without taking energy, as the barbecue's and the season's are.</summary>
    public bool IsFreeOfEnergy;

    /// <summary>The boosters active in the coming level. One may be there twice.</summary>
    public readonly List<int> items = [];

    /// <summary>The boosters in timed unlimited use.</summary>
    public readonly List<int> itemsUnlimited = [];

    /// <summary>The level whose key the pending win has earned in that restaurant; null after any other win.</summary>
    public LevelData? PendingKey(int chapter) =>
        PendingWin is { EarnedKey: true } won && won.Level.chapter == chapter ? won.Level : null;

    public void ClearPendingWin() => (lastestPassedLevel, collectedGold) = (null, 0);

    public void AddItem(int id) => items.Add(id);

    public void RemoveItem(int id) => items.Remove(id);

    public bool CheckItemActive(int id) => items.Contains(id);

    public void ConsumeItems() => items.Clear();

    public void AddItemUnlimited(int id) => itemsUnlimited.AddOnce(id);

    public void RemoveItemUnlimited(int id) => itemsUnlimited.Remove(id);

    public bool CheckItemUnlimited(int id) => itemsUnlimited.Contains(id);

    /// <summary>The booster to suggest for the current level, or 0.</summary>
    public int GetRecommendItemId()
    {
        var data = DataController.instance;
        if (currentLevel.ObjectiveType == ObjectiveKind.Gold && data.IsItemUnlocked(ItemIds.DoubleCoin))
            return ItemIds.DoubleCoin;

        var mustNotBurn = currentLevel.ConditionType == ConditionKind.NoBurning;
        return mustNotBurn && data.IsItemUnlocked(ItemIds.AntiOverCook) ? ItemIds.AntiOverCook : 0;
    }

    /// <summary>
    /// Introduces a special customer who has just been unlocked, but only in the main menu. The scene that does it is
    /// the level's, handed over at boot as <c>customerIntro</c>.
    /// </summary>
    public void OnUnlockCustomer(int id)
    {
        if (World.Scenes.Active.Name == SceneNames.MainMenu)
            customerIntro(id)?.Open();
    }
}
