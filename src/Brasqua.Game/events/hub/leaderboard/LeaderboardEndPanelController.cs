/*
 * Shows the outcome of a finished ranking and lets the player claim its reward. OnClickClaim
 * passes Grant and OnClose to PostClaim, so the items are handed over only from the backend's
 * success callback, and a refusal closes the panel with nothing handed over. The champion's frame
 * is different: Start unlocks it without waiting for a claim.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Online;

namespace Brasqua.Game.Events;

/// <summary>The result of a ranking that has ended. Its reward is granted only once the backend accepts the claim.</summary>
[StaysOnBack("A ranking's result, whose reward waits for the backend's answer.")]
public sealed partial class LeaderboardEndPanelController(
    LeaderboardBoard source, OrvexEventTimeline.EventFinishedData finished, Action? callBack) : UIView
{
    private readonly Dictionary<string, int> reward = RewardList.Parse(finished.reward);
    private bool isClick;

    private bool HasReward => reward.Count > 0;

    private bool WinsFrame => HasReward && source.WinsFrame(finished.top);

    /// <summary>The band of the final rank, for analytics; 0 for one that is not reported.</summary>
    public int GetTop() => finished.top switch
    {
        < 1 or > 20 => 0,
        <= 3 => finished.top,
        <= 6 => 4,
        _ => 5,
    };

    public void OnClickClaim()
    {
        // Nothing resets isClick, so this button sends one claim at most; a failed claim closes
        // the panel instead of offering a retry.
        if (isClick)
            return;

        isClick = true;
        PostClaim(Grant, OnClose);
    }

    public void PostClaim(Action onSuccess, Action onFail) => OrvexEventTimeline.ClaimReward(
        finished.id,
        () =>
        {
            onSuccess();
            // GetTop gives a band, not the rank: rank 5 is reported as top4 and rank 12 as top5.
            if (!source.IsSSEvent && GetTop() > 0)
                FirebaseServiceController.instance.TrackingLBEvent($"top{GetTop()}_reward");
            Log.Info("Claim reward succeeded");
        },
        (_, _) =>
        {
            onFail();
            Log.Info("Claim reward failed");
        });

    public void OnClose() => Close();

    protected override void Start()
    {
        if (WinsFrame)
            DataController.instance.OnUnlockFrame(LeaderboardBoard.ChampionFrame);
        if (HasReward)
            Sfx.Play("ui/fanfare");
    }

    private void Grant()
    {
        // An empty reward has no hand-over to carry callBack, so it is invoked directly.
        if (HasReward)
            RewardList.HandOver(reward, callBack, placement: "default", frame: WinsFrame ? LeaderboardBoard.ChampionFrame : 0);
        else
            callBack?.Invoke();
        OnClose();
    }
}
