using Brasqua.Game.Core;

namespace Brasqua.Game.Online;

/// <summary>One of the two leaderboards: its running event, the copy on show and the player's saved total.</summary>
internal sealed class Ranking(bool isSeason)
{
    public bool IsSeason => isSeason;
    public OrvexEventTimeline.EventData? Running { get; private set; }
    public LeaderboardData? Board { get; private set; }

    private string EventId => Running?.id ?? "";

    private SavedStanding Saved => isSeason
        ? SavedStanding.In(DataController.instance.SSEventGameData.LeaderboardData)
        : SavedStanding.In(DataController.instance.EventSystemData);

    /// <summary>
    /// Takes up a running event and gives its end. One that ends later than the saved one is a fresh start, stored as
    /// it is shown.
    /// </summary>
    public DateTime Follow(OrvexEventTimeline.EventData running)
    {
        var end = new DateTime(running.endTime, DateTimeKind.Utc);
        var saved = Saved;
        if (TimeBase.ToSeconds(end) > saved.End)
        {
            saved.End = TimeBase.ToSeconds(end);
            saved.IsStarted = saved.HasSeenInfo = false;
            saved.Points = saved.Rank = 0;
            Board = null;
            DataController.instance.SaveData(false);
        }

        Running = running;
        return end;
    }

    /// <summary>No such event runs: its points go, from the disk as from the screen, so that a crash brings none back.</summary>
    public void ForgetPoints()
    {
        if (Saved.End == 0 && Saved.Points == 0)
            return;

        Saved.End = 0;
        Saved.Points = 0;
        DataController.instance.SaveData(false);
    }

    public string RewardFor(int rank) =>
        EventId == "" ? "" : Array.Find(Running!.rewards, band => band.fromTop <= rank && rank <= band.toTop)?.reward ?? "";

    /// <summary>Posts the saved total, whatever the throttle says, and loads the board.</summary>
    public void Load(Action<Ranking, LeaderboardData> onLoaded)
    {
        var id = EventId;
        if (id == "")
            return;

        OrvexEventTimeline.UpdateScoreAndGetLeaderBoard(id, Saved.Points, rows =>
        {
            // A new event may have begun while the answer was on its way.
            if (id != EventId)
                return;

            var board = Board = new(rows, RewardFor);
            onLoaded(this, board);
            if (Saved.Rank == 0)
                Saved.Rank = rows.Length;
            if (board.score != Saved.Points && Saved.Points > 0)
                AddPoints(0);
        });
    }

    public void AddPoints(int points)
    {
        var total = Saved.Points += points;
        DataController.instance.SaveData(false);
        if (EventId == "" || Board is not { userDatas.Count: > 0 })
            return;

        Board.Rerank(total);
        OrvexEventTimeline.UpdateScore(EventId, total);
    }
}
