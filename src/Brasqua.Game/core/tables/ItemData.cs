namespace Brasqua.Game.Core;

/// <summary>One booster or item of the catalogue.</summary>
public sealed class ItemData
{
    public int id;
    public string itemName = "";

    /// <summary>"chapter_level": available once that level is reached.</summary>
    public string unlock = "";

    /// <summary>In rubies.</summary>
    public int cost;

    public (int Chapter, int Level) GetUnlockCondition() => NumberPair.Parse(unlock);

    public bool IsUnlock()
    {
        var (chapter, level) = GetUnlockCondition();
        return level == 1 || DataController.instance.GetLevelState(chapter, level - 1) > 0;
    }

    public string GetItemUnlockMessage()
    {
        var (chapter, level) = GetUnlockCondition();
        return Texts.Format("item_panel_message", level - 1, DataController.instance.GetRestaurantName(chapter));
    }
}
