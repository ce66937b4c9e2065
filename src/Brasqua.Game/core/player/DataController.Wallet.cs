using Brasqua.Game.Menu;

namespace Brasqua.Game.Core;

public sealed partial class DataController
{
    /// <summary>Experience, gold, rubies or invite coins have changed.</summary>
    public event Action? onDataChange;

    public int Gold
    {
        get => gameData.gold;
        set
        {
            MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnCoinChange, value - gameData.gold);
            gameData.gold = value;
            AchivementController.Instance.AddAchivementProgress(AchivementID.Achivement_16, 1);
            AnnounceBalance();
        }
    }

    public int Ruby
    {
        get => gameData.ruby;
        set
        {
            gameData.ruby = value;
            AnnounceBalance();
        }
    }

    /// <summary>Setting it saves.</summary>
    public int Experience
    {
        get => gameData.xp;
        set
        {
            gameData.xp = value;
            onDataChange?.Invoke();
            SaveData(false);
        }
    }

    /// <summary>Adds experience without saving, for a grant that saves with others in one write.</summary>
    public void AddExperience(int amount)
    {
        gameData.xp += amount;
        onDataChange?.Invoke();
    }

    public int InviteCoin
    {
        get => gameData.inviteCoin;
        set
        {
            gameData.inviteCoin = value;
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
