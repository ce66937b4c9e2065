namespace Brasqua.Game.Core;

/// <summary>
/// What the game reports to its own backend besides the analytics: the videos, the currencies and the player's profile.
/// The door to the backend registers it at boot.
/// </summary>
public interface IBackendReports
{
    void AdsShown(string placement);

    void AdsViewed(string placement);

    void CurrencyEarned(string currency, string source, int amount);

    void CurrencySpent(string currency, string spentOn, int amount);

    void ProfileChanged(string name, string facebookId);
}
