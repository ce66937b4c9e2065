/*
 * Adapts the difficulty tier to the player's latest level results. SaveGameResult pushes each
 * result into a saved window, newest last, and CalculatePlayerTier then moves the tier by the
 * unbroken streak at the window's end. GetPlayerTier reads the same window but changes nothing.
 */
using Brasqua.Game.Ui;
using System.Text.Json.Serialization;

namespace Brasqua.Game.Core;

public sealed partial class GameData
{
    private const int RESULT_WINDOW = 5;
    private const int NO_RESULT = -1;
    /// <summary>
    /// These values are written into the save, so they must keep their meaning. Both wins lie above
    /// both losses, which lets one comparison find a win.
    /// </summary>
    private const int LOST = 0;
    private const int LOST_WITH_ITEM = 1;
    private const int WON = 5;
    private const int WON_WITH_ITEM = 6;

    /// <summary>A <see cref="DifficultyTier"/>. It is not saved: every run starts at normal.</summary>
    [JsonIgnore]
    public int playerTier;

    public int PlayerTier => playerTier;

    public void SaveGameResult(bool isWin, bool isUseItem)
    {
        // Results in the first restaurant neither enter the window nor move the tier.
        if (DataController.instance.currentChapter <= RestaurantIds.First)
            return;

        if (gameResultRecords.Length < RESULT_WINDOW)
            gameResultRecords = EmptyResults();

        var result = isWin ? (isUseItem ? WON_WITH_ITEM : WON) : (isUseItem ? LOST_WITH_ITEM : LOST);
        gameResultRecords = [.. gameResultRecords[1..], result];
        CalculatePlayerTier();
    }

    public void CalculatePlayerTier()
    {
        var wins = Streak(result => result >= WON);
        if (wins >= RESULT_WINDOW)
        {
            playerTier = DifficultyTier.Hard;
        }
        else if (playerTier == DifficultyTier.Easy)
        {
            if (wins > 0)
                playerTier = DifficultyTier.Normal;
        }
        else if (IsStruggling(plainLosses: playerTier == DifficultyTier.Hard ? 3 : 4))
        {
            // The losses that earned this step down must not earn the next one too.
            playerTier--;
            // Three plain losses on hard leave -1, -1, -1, -1, 0. The newest loss still counts, so
            // three more make the four that normal needs.
            gameResultRecords.AsSpan(..^1).Fill(NO_RESULT);
        }
    }

    /// <summary>The tier that the recent results alone suggest, whatever the current one.</summary>
    public int GetPlayerTier()
    {
        if (Streak(result => result >= WON - 1) >= RESULT_WINDOW)
            return DifficultyTier.Hard;

        return IsStruggling(plainLosses: 4) ? DifficultyTier.Easy : DifficultyTier.Normal;
    }

    /// <summary>
    /// The two kinds of loss do not add up, as each breaks the other's streak: a window ending in
    /// 0, 0, 1, 1 is no struggle.
    /// </summary>
    private bool IsStruggling(int plainLosses) =>
        Streak(result => result == LOST_WITH_ITEM) >= 3 || Streak(result => result == LOST) >= plainLosses;

    private int Streak(Func<int, bool> counts) => Enumerable.Reverse(gameResultRecords).TakeWhile(counts).Count();

    private static int[] EmptyResults() => [.. Enumerable.Repeat(NO_RESULT, RESULT_WINDOW)];
}
