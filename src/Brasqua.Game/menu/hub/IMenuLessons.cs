namespace Brasqua.Game.Menu;

/// <summary>
/// The lessons that the menu's panels bring up as the player first comes to them. The tutorials give them, and register
/// this at boot.
/// </summary>
public interface IMenuLessons
{
    /// <summary>The piggy bank, after the rating that the first win of its level asks for.</summary>
    void PiggyBank();

    /// <summary>The way from a restaurant's level map to its machines, while a first upgrade is due.</summary>
    void LevelMap(DetailPanelController panel);

    /// <summary>Why the first level whose key takes two stars is to be played again.</summary>
    void Replay(LevelSelectorController selector);

    /// <summary>The replay lesson is on the screen.</summary>
    bool IsTeachingReplay { get; }

    /// <summary>Takes the hand away from the play button, for a page where there is none.</summary>
    void LeavePlayButton();

    /// <summary>The first upgrade of a machine, when one is due.</summary>
    void MachineUpgrade(MachineUpgradeController tab);

    /// <summary>Finishing the delivery that has just started for nothing.</summary>
    void FreeDelivery(MachineUpgradeController tab);

    /// <summary>Equipping a booster that the player owns, or buying one.</summary>
    void Booster(Node button, bool isOwned, Action onClick);

    /// <summary>Claiming the truck's ice cream once it is ready.</summary>
    void IceCreamClaim(IceCreamController truck);

    /// <summary>Opening a key box that is full.</summary>
    void KeyBox(KeyBoxBtnController box);
}
