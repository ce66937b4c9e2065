namespace Brasqua.Game.Level;

/// <summary>
/// What a level tells the menu's achievements as it is played, and the menu's panels that it opens over the kitchen.
/// The menu registers it at boot.
/// </summary>
public interface ILevelMenu
{
    void Combo(int combo);

    void DishServed(int foodId);

    void CustomerServed();

    /// <summary>The level is won, with these boosters in use.</summary>
    void Won(IEnumerable<int> itemsUsed);

    void Lost();

    /// <summary>Why a booster cannot be taken yet.</summary>
    void ShowItemMessage(string message);

    /// <summary>Takes the energy that playing a level again costs or, when there is none, opens the refill panel.</summary>
    bool TrySpendEnergy();
}
