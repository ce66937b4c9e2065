using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>
/// What the events ask of the menu that they stand in: to lead the player on to a restaurant, to the events' page of
/// the restaurant panel or to the profile, to refill energy, and the card of the chosen level beside an event
/// restaurant's map, which the menu's own map shows too. Outside the menu the hub's calls do nothing. The menu
/// registers it at boot.
/// </summary>
public interface IEventMenu
{
    /// <summary>The menu is the scene.</summary>
    bool IsShown { get; }

    /// <summary>Opens the restaurant of the player's next level.</summary>
    void OpenLastestRestaurant();

    /// <summary>Opens the furthest restaurant that is open in the zone shown.</summary>
    void OnOpenMaxResInZone();

    /// <summary>Brings the restaurant panel's events up to date, if it is open.</summary>
    void ShowEvents();

    /// <summary>A special customer has been given: the customer shop's button says whether one is new.</summary>
    void CheckCustomerNotification();

    void OpenProfile(Node parent);

    /// <summary>The refill, for a level that the player has no energy for.</summary>
    void OpenBuyEnergyPanel();

    /// <param name="notice">Stands in the goals' place, for a level that can't be played.</param>
    /// <param name="buttons">Lie on one another at the foot; the owner shows one.</param>
    IEventLevelCard LevelCard(Node? notice, params IEnumerable<Node> buttons);
}

/// <summary>The chosen level beside a level map: its stages, its goals, the boosters and the owner's buttons.</summary>
public interface IEventLevelCard
{
    Node Node { get; }

    void Show(LevelData level, int stars, bool countsForSeasonRanking);

    /// <summary>Puts the boosters that were equipped for another level back.</summary>
    void PutBoostersBack();
}
