namespace Brasqua.Game.Shop;

/// <summary>
/// A button elsewhere on the screen that shows the player's stock of a booster, such as the level card's. The booster
/// shelf refreshes each one after a sale.
/// </summary>
public interface IBoosterStockView
{
    void UpdateDisplay();
}
