namespace Brasqua.Game.Level;

/// <summary>
/// What a level takes from the shop: its videos and interstitials, the offers for a player who is short of rubies,
/// and the piggy bank that a win fills. The shop registers it at boot.
/// </summary>
public interface ILevelShop
{
    /// <summary>The shop's panels that a level's scene carries, so that its offers open over the kitchen.</summary>
    IEnumerable<Node> Panels();

    /// <param name="onEarned">Gives the reward, once the video has been watched.</param>
    IVideoOffer Video(Action onEarned, Func<string>? text = null, float width = 320);

    /// <summary>Shows an interstitial when one is due at this moment of the level, and then goes on.</summary>
    void TakeBreak(int chapter, int level, AdBreak occasion, Action? then = null);

    /// <summary>The player has chosen a video, so the next interstitial waits its whole time from now.</summary>
    void PutOffInterstitials();

    /// <summary>Opens the first offers that there are for a player short of rubies, one after the other.</summary>
    /// <param name="onStep">Runs before each offer, and once the last has closed.</param>
    void OfferRubies(Action? onStep);

    /// <summary>The rubies in the piggy bank, which may be more than it holds.</summary>
    int PiggyBankValue { get; }

    int PiggyBankCapacity { get; }

    bool IsPiggyBankFull { get; }

    /// <summary>Puts one win's rubies in the piggy bank while it collects, and says how many.</summary>
    int? FillPiggyBank();

    /// <summary>Offers the full piggy bank over a win.</summary>
    void OfferPiggyBank(Node over);

    /// <summary>Grants the full piggy bank that has been bought over a win, and says how many rubies it held.</summary>
    int BreakPiggyBank();

    /// <summary>Shows a bought piggy bank under the hammer, over a win.</summary>
    Routine ShowPiggyBankBroken(Node over, int rubies);
}
