namespace Brasqua.Game.Shop;

/// <summary>The season pass's door in the menu, as the shops use it. Where there is none, they don't offer the pass.</summary>
public interface ISeasonPassEntry
{
    /// <summary>Opens the offer of the paid row.</summary>
    void OnClickOpenXmasPass();

    /// <summary>Opens the pass itself.</summary>
    void OnOpenBattlePass(Action? callBack);

    /// <summary>Does what a click on the door does.</summary>
    void OnClickXmasBtn();
}
