/*
 * Shows the global leaderboard as text and posts a typed score. The board is loaded once login is
 * done, on Reload, and from the callback of a posted score.
 */
using Brasqua.Game.Ui;
using System.Globalization;
using static Brasqua.Game.Online.Samples.SampleScenes;

namespace Brasqua.Game.Online.Samples;

public sealed class LeaderboardController : Component
{
    private readonly Label txtLeaderboard = new Label(Theme.BodyLeft with { Size = 30, Tags = false }).Sized(700, 0);
    private readonly TextInput inputScore = Kit.TextField("score", Kit.Plain("Score"), 380);

    public void LoadLeaderBoard()
    {
        txtLeaderboard.Text = "";
        OrvexLeaderboard.GetLeaderBoardGlobal(board =>
            txtLeaderboard.Text += string.Concat(board.leaderboard.Select(row => $"{row.userName} - {row.score}\n")));
    }

    public void UpdateScore()
    {
        // Text that is no whole number, such as "12.5" or an empty field, is dropped without a
        // message.
        if (long.TryParse(inputScore.Text, CultureInfo.InvariantCulture, out var score))
            OrvexLeaderboard.UpdateScore(score, LoadLeaderBoard);
    }

    protected override void OnAttach() => Node.Add(Page("Leaderboard",
        Kit.ScrollList(780, 520, txtLeaderboard),
        Kit.Grid(2, inputScore, Command("Update score", UpdateScore, Tone.Green), Command("Reload", LoadLeaderBoard), new BackController())));

    protected override void Start() => Run(LoadOnceLoggedIn());

    private Routine LoadOnceLoggedIn()
    {
        // The scene can start before login has finished, so the first load waits for it.
        yield return Wait.Until(() => OrvexCore.Instance.IsLoggedIn);
        LoadLeaderBoard();
    }
}
