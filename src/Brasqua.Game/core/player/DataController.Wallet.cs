using System.Globalization;

namespace Brasqua.Game.Core;

public sealed partial class DataController
{
    /// <summary>Experience, gold, rubies or invite coins have changed.</summary>
    public event Action? onDataChange;

    // Every change of the wallet passes through these setters, which keep it within 0 and the most it holds: a grant
    // added to a full wallet fills it, and never turns it negative.
    public int Gold
    {
        get => gameData.gold;
        set
        {
            value = GameData.Saturated(value, GameData.MOST_CURRENCY);
            MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnCoinChange, value - gameData.gold);
            gameData.gold = value;
            AnnounceBalance();
        }
    }

    public int Ruby
    {
        get => gameData.ruby;
        set
        {
            gameData.ruby = GameData.Saturated(value, GameData.MOST_CURRENCY);
            AnnounceBalance();
        }
    }

    /// <summary>The save's mark of a new player level that is owed its announcement and rubies: the level, as text.</summary>
    public const string LevelUpMark = "level up owed";

    /// <summary>Setting it saves.</summary>
    public int Experience
    {
        get => gameData.xp;
        set
        {
            gameData.xp = GameData.Saturated(value, GameData.MOST_CURRENCY);
            onDataChange?.Invoke();
            SaveData(false);
        }
    }

    /// <summary>The new player level that a win reached and no menu has announced and paid yet, if any.</summary>
    public int? LevelUpOwed => int.TryParse(GrantMark(LevelUpMark), CultureInfo.InvariantCulture, out var level) ? level : null;

    /// <summary>Adds experience without saving, for a grant that saves with others in one write.</summary>
    public void AddExperience(int amount)
    {
        gameData.xp = GameData.Saturated((long)gameData.xp + amount, GameData.MOST_CURRENCY);
        onDataChange?.Invoke();
    }

    /// <summary>Owes the announcement of the player's level; the caller's save writes it with what reached it.</summary>
    public void OweLevelUp() => SetGrantMark(LevelUpMark, Level.ToString(CultureInfo.InvariantCulture));

    /// <summary>Clears the level-up owed; the caller pays it in the same save.</summary>
    public void PayLevelUp() => SetGrantMark(LevelUpMark, null);

    public int InviteCoin
    {
        get => gameData.inviteCoin;
        set
        {
            gameData.inviteCoin = GameData.Saturated(value, GameData.MOST_CURRENCY);
            onDataChange?.Invoke();
        }
    }

    public int Level => gameData.Level;

    public int GetRemainExperience() => gameData.GetLevelRemainExperience();

    public int GetLevelUpExperience() => gameData.GetLevelUpExperience();

    private void AnnounceBalance()
    {
        MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnValueChange);
        onDataChange?.Invoke();
    }
}
