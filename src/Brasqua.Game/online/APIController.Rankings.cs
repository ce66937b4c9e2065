/*
 * Follows the weekly championship and the season, each through its own Ranking.
 * GetListEventRanking asks for the running and finished events; OnRunningEvents then follows what
 * is running and clears what isn't. Following an event may load its board, and OnBoardLoaded
 * fetches the avatars, settles the player's profile, tells the hub and stamps the time. That stamp
 * limits how often unforced calls go out, so a fetch that loads no board doesn't delay the next
 * one.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Online;

public sealed partial class APIController
{
    private const float RankingFreshSeconds = 300;
    private const int RankingUnlockLevel = 7;
    private const int ChampionshipUnlockRestaurant = 2;
    private const int ChampionshipUnlockLevel = 9;

    private readonly Ranking championship = new(isSeason: false);
    private readonly Ranking season = new(isSeason: true);

    /// <summary>Game time of the last leaderboard load.</summary>
    private float eventTimeStamp = float.NegativeInfinity;

    public OrvexEventTimeline.EventData? EventRunningData => championship.Running;
    public OrvexEventTimeline.EventData? SSEventRunningData => season.Running;
    public OrvexEventTimeline.EventFinishedData? EventFinishData { get; private set; }
    public OrvexEventTimeline.EventFinishedData? SSEventFinishData { get; private set; }

    /// <summary>The score type of the last finished championship, which picks its end panel's look.</summary>
    public string eventEndMileStone { get; private set; } = "";

    public LeaderboardData? LeaderboardRunningData => championship.Board;
    public LeaderboardData? SSEventLeaderboardRunningData => season.Board;
    public bool IsLoadedLBData => championship.Board != null;
    /// <summary>
    /// IsInLBSSEvent relies on this, so the season counts as on once its board has loaded.
    /// </summary>
    public bool IsLoadedSSEventLBData => season.Board != null;

    /// <summary>Fetches the running and the finished events. A failure leaves everything as it was.</summary>
    public void GetListEventRanking(bool force)
    {
        var data = DataController.instance;
        // Forcing skips the freshness test below but not this one: level 7 of the first restaurant
        // must have a state other than 0.
        if (data.GetLevelState(RestaurantIds.First, RankingUnlockLevel) == 0)
            return;
        // With a board loaded at 100, unforced calls are ignored up to and including 400.
        if (!force && Time.Now - eventTimeStamp <= RankingFreshSeconds)
            return;

        OrvexEventTimeline.GetActiveEventsData(data.GetTotalKeyGranted(), OnRunningEvents);
        OrvexEventTimeline.GetFinishEvents(OnFinishedEvents);
    }

    public void GetLeaderboardAndPostScore() => championship.Load(OnBoardLoaded);

    public void GetSSEventLeaderboardAndPostScore() => season.Load(OnBoardLoaded);

    public void PostScore(int points) => championship.AddPoints(points);

    public void PostSSEventScore(int points) => season.AddPoints(points);

    /// <summary>A JSON object from item id to amount; empty for a rank that wins nothing.</summary>
    public string GetReward(int rank) => championship.RewardFor(rank);

    public string GetSSEventReward(int rank) => season.RewardFor(rank);

    /// <summary>
    /// The flag tells listeners which of the two rankings changed.
    /// </summary>
    private static void TellHub(Ranking changed) =>
        MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnRankingChange, changed.IsSeason);

    private void OnRunningEvents(OrvexEventTimeline.EventData[] events)
    {
        // The first match of each sort is taken, and either may be missing.
        var weekly = Array.Find(events, running => running.scoreType != ScoreTypes.Season);
        var special = Array.Find(events, running => running.scoreType == ScoreTypes.Season);
        if (weekly != null)
            FollowChampionship(weekly);
        if (special != null)
            FollowSeason(special);

        // No board will load to tell the hub in this case, so it is told here. Clearing
        // hasEventRunning also makes IsInLBEvent false, whatever the computed schedule says.
        if (weekly == null)
        {
            hasEventRunning = false;
            DataController.instance.EventSystemData.LBScoreType = "";
            championship.ForgetPoints();
            TellHub(championship);
        }

        if (special == null)
        {
            season.ForgetPoints();
            TellHub(season);
        }
    }

    private void FollowChampionship(OrvexEventTimeline.EventData running)
    {
        var data = DataController.instance;
        LBEndTime = championship.Follow(running);
        // Replaces the scheduled start, so that IsInLBEvent doesn't hold back an event that the
        // backend already runs before Thursday.
        LBStartTime = WallClock.UtcNow;
        hasEventRunning = true;
        data.EventSystemData.LBScoreType = running.scoreType;
        // Short of either condition the event is still followed, but no board is requested, so
        // neither the hub message nor the time stamp follows.
        if (data.EventSystemData.IsLBStart && data.GetLevelState(ChampionshipUnlockRestaurant, ChampionshipUnlockLevel) > 0)
            GetLeaderboardAndPostScore();
    }

    private void FollowSeason(OrvexEventTimeline.EventData running)
    {
        LBSSEventEndTime = season.Follow(running);
        // The season needs no such conditions: it is marked as started and its board is requested
        // straight away.
        DataController.instance.SSEventGameData.LeaderboardData.IsLBStart = true;
        GetSSEventLeaderboardAndPostScore();
    }

    private void OnFinishedEvents(OrvexEventTimeline.EventFinishedData[] events)
    {
        // Where several finished events are of one sort, the last in the array is kept.
        foreach (var finished in events)
        {
            if (finished.milestones == ScoreTypes.Season)
            {
                SSEventFinishData = finished;
            }
            else
            {
                EventFinishData = finished;
                // An empty score type leaves the previous one in place, so the end panel keeps a
                // look to pick.
                if (finished.milestones != "")
                    eventEndMileStone = finished.milestones;
            }

            LoadSocialPictures(finished.topPlayerDatas.Select(player => player.avatar));
        }
    }

    private void OnBoardLoaded(Ranking ranking, LeaderboardData board)
    {
        LoadSocialPictures(board.userDatas.Select(row => row.avatar));
        // Must come before the hub is told, because it may write the save's name and avatar into
        // the board that listeners read.
        ReconcileProfile(board);
        TellHub(ranking);
        eventTimeStamp = Time.Now;
    }

    /// <summary>The save's name and avatar win, except that a nameless player takes the backend's name.</summary>
    private void ReconcileProfile(LeaderboardData board)
    {
        var data = DataController.instance;
        // This runs before the comparison below, so a name just taken from the backend already
        // counts as matching.
        if (data.PlayerName == "" && board.username != "")
        {
            data.PlayerName = board.username;
            data.SaveData(false);
        }

        // The social id stands in for the avatar only when the player is signed in, has chosen it
        // and has an id.
        var showsSocial = Account.IsSignedIn && data.UseFBAvatar && data.FacebookID != "";
        var avatar = showsSocial ? data.FacebookID : data.PlayerAvatar;
        // A matching row ends here unless the avatar is "default", which goes on to the update.
        if (board.username == data.PlayerName && board.avatar == avatar && avatar != NoAvatar)
            return;

        (board.username, board.avatar) = (data.PlayerName, avatar);
        UpdateProfile(new(data.PlayerName, data.FacebookID));
    }
}
