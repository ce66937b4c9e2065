namespace Brasqua.Game.Level;

/// <summary>
/// What a level takes from the live events: the result panels of their restaurants, the season's candies, and the
/// medals and boxes that its panels show. The events register it at boot.
/// </summary>
public interface ILevelEvents
{
    /// <summary>The season pass takes candies for a win.</summary>
    bool EarnsCandies { get; }

    /// <summary>The season is on, and a win shakes its box.</summary>
    bool IsInSeason { get; }

    /// <summary>The medal of Master Chef's face of the moment.</summary>
    string MedalIcon { get; }

    /// <summary>The win panel of an event restaurant's level.</summary>
    WinPanelController WinPanel();

    /// <summary>The lose panel of the season's restaurant.</summary>
    LosePanelController SeasonLosePanel();

    /// <summary>Opens an event level's win panel, which takes nothing of the run.</summary>
    void OpenWin(WinPanelController panel);

    /// <summary>
    /// Opens the season's lose panel, whole with <paramref name="force"/>, else only the progress in its block. Says
    /// whether the panel was the season's.
    /// </summary>
    bool OpenSeasonLoss(LosePanelController panel, bool force);

    /// <summary>Puts a win's candies on the season pass.</summary>
    void AddCandies(int candies);

    /// <summary>The place in an event restaurant's block, and the points of this run, that giving it up would cost.</summary>
    Node LossProgress(GameController game, float width);

    /// <summary>Opens the party's gift box over a win; <paramref name="onPutBack"/> hears that it has closed.</summary>
    void OpenGiftBox(Node parent, Action onPutBack);

    /// <inheritdoc cref="OpenGiftBox"/>
    void OpenSeasonGiftBox(Node parent, Action onPutBack);
}
