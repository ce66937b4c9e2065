/*
 * Keeps this run's standing in three live events and reports two of them when the level ends.
 * JoinLiveEvents has to run before play, since it copies the level's event flags and the kind of
 * score the championship counts. During play, Score spawns a point for each matching act, and
 * PostEventScores sends the championship and season results.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Online;

namespace Brasqua.Game.Level;

// What a run earns for the live events.
public sealed partial class GameController
{
    /// <summary>The level counts for the world championship.</summary>
    public bool IsInLBEvent;

    /// <summary>The level counts for the world-cuisine event.</summary>
    public bool IsInWCEvent;

    /// <summary>The level counts for the season's leaderboard.</summary>
    public bool IsInLBSSEvent;
    public int WCPoint;

    /// <summary>Customers who left happy.</summary>
    private int LBPoint002;
    /// <summary>
    /// Null until JoinLiveEvents has run, and GetLBPoint gives 0 while it is.
    /// </summary>
    private string? scoreType;

    /// <summary>This run's score in the world championship.</summary>
    public int GetLBPoint() => scoreType switch
    {
        ScoreTypes.Combos => comboCount,
        ScoreTypes.HappyCustomers => LBPoint002,
        ScoreTypes.Dishes => servedFoods.Count,
        ScoreTypes.Gold => totalGold,
        _ => 0,
    };

    /// <summary>
    /// Adds nothing itself: it redraws a total worked out from the run's counters, whereas
    /// AddWCPoint does count up.
    /// </summary>
    public void AddLBPoint() => TopPanel.LBCounter.Show(GetLBPoint());

    public void AddWCPoint() => TopPanel.WCCounter.Show(++WCPoint);

    private void JoinLiveEvents()
    {
        var levels = LevelDataController.instance;
        (IsInLBEvent, IsInWCEvent, IsInLBSSEvent) = (levels.IsLBLevel, levels.IsWCLevel, levels.IsLBSSEventLevel);
        TopPanel.LBCounter.Node.Active = IsInLBEvent;
        TopPanel.WCCounter.Node.Active = IsInWCEvent;
        scoreType = DataController.instance.EventSystemData.LBScoreType;
    }

    private void Score(string counted, Vector2 position)
    {
        if (scoreType == counted)
            Props.SpawnLBPoint(position);
    }

    private void PostEventScores(bool won)
    {
        // A lost level still posts its championship score, but a score of zero neither posts nor
        // starts the event.
        if (IsInLBEvent && GetLBPoint() is > 0 and var score)
        {
            LevelDataController.instance.LBPoint = score;
            var record = DataController.instance.EventSystemData;
            if (record.IsLBStart)
            {
                APIController.instance.PostScore(score);
            }
            else
            {
                (record.IsLBStart, record.LBPoint) = (true, score);
                FirebaseServiceController.instance.TrackingLBEvent("start");
                // The start and its first score are saved before the request goes out, and later
                // runs take the PostScore branch.
                DataController.instance.SaveData(false);
                APIController.instance.GetLeaderboardAndPostScore();
            }
        }

        if (IsInLBSSEvent && won)
            APIController.instance.PostSSEventScore(1);
    }
}
