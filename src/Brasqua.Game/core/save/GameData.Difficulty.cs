using Brasqua.Game.Ui;
using System.Text.Json.Serialization;

namespace Brasqua.Game.Core;

public sealed partial class GameData
{
    private const int ResultWindow = 5;
    private const int NoResult = -1;
    private const int Lost = 0;
    private const int LostWithItem = 1;
    private const int Won = 5;
    private const int WonWithItem = 6;

    /// <summary>A <see cref="DifficultyTier"/>. It is not saved: every run starts at normal.</summary>
    [JsonIgnore]
    public int playerTier;

    public int PlayerTier => playerTier;

    public void SaveGameResult(bool isWin, bool isUseItem)
    {
        if (DataController.instance.currentChapter <= RestaurantIds.First)
            return;

        if (gameResultRecords.Length < ResultWindow)
            gameResultRecords = EmptyResults();

        var result = isWin ? (isUseItem ? WonWithItem : Won) : (isUseItem ? LostWithItem : Lost);
        gameResultRecords = [.. gameResultRecords[1..], result];
        CalculatePlayerTier();
    }

    public void CalculatePlayerTier()
    {
        var wins = Streak(result => result >= Won);
        if (wins >= ResultWindow)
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
            gameResultRecords.AsSpan(..^1).Fill(NoResult);
        }
    }

    /// <summary>The tier that the recent results alone suggest, whatever the current one.</summary>
    public int GetPlayerTier()
    {
        if (Streak(result => result >= Won - 1) >= ResultWindow)
            return DifficultyTier.Hard;

        return IsStruggling(plainLosses: 4) ? DifficultyTier.Easy : DifficultyTier.Normal;
    }

    private bool IsStruggling(int plainLosses) =>
        Streak(result => result == LostWithItem) >= 3 || Streak(result => result == Lost) >= plainLosses;

    private int Streak(Func<int, bool> counts) => Enumerable.Reverse(gameResultRecords).TakeWhile(counts).Count();

    private static int[] EmptyResults() => [.. Enumerable.Repeat(NoResult, ResultWindow)];
}
