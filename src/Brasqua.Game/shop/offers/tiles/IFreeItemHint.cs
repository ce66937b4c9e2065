namespace Brasqua.Game.Shop;

/// <summary>
/// Points out the free bundle of a booster that the level just brought. The tutorials register one at boot; without
/// one the shelf simply shows the bundle.
/// </summary>
public interface IFreeItemHint
{
    /// <param name="button">The bundle's button.</param>
    /// <param name="take">Takes the bundle, as the button does.</param>
    void Show(Node button, Action take);
}
