namespace Brasqua.Game.Shop;

/// <summary>
/// The menu's hub as the shop's panels and the reward pop-up see it: where what they sell and grant flies to, and what
/// they tell it. Outside the menu there is no hub: nothing there to fly to, and the calls do nothing. The menu
/// registers it at boot.
/// </summary>
public interface IShopMenu
{
    /// <summary>The menu is the scene.</summary>
    bool IsShown { get; }

    /// <summary>The top bar's ruby counter.</summary>
    Node? RubyIcon { get; }

    /// <summary>The shop's button, where bought items land.</summary>
    Node? ShopButton { get; }

    /// <summary>The player's picture, where a won avatar or frame lands.</summary>
    Node? ProfilePicture { get; }

    /// <summary>Coins fly to the top bar. They only move it: grant them too.</summary>
    void IncreaseCoin(Vector2 from, int amount);

    /// <summary>Rubies fly to the top bar. They only move it: grant them too.</summary>
    void IncreaseGem(Vector2 from, int amount);

    /// <summary>
    /// Keeps the top bar's gold and rubies at what they show, so that a grant made meanwhile arrives with the props
    /// that fly to them. The answer lets them go.
    /// </summary>
    Action HoldWallet();

    /// <summary>A won avatar has landed on the player's picture.</summary>
    void AvatarLanded();

    /// <summary>Ice cream has been granted, which the truck shows.</summary>
    void IceCreamGranted();

    /// <summary>Minutes of unlimited energy have been granted, which the energy bar shows.</summary>
    void PlayUnlimitedEnergyEffect();

    /// <summary>The player has closed the shop, and nothing else stands over the menu.</summary>
    void ShopClosed();

    /// <summary>The daily reward has been taken, which the drawer's button no longer calls for.</summary>
    void DisplaySanwichNotify();
}
