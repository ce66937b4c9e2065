/*
 * Walks through the SDK's calls in one go when the tour's Sample button is pressed. Nothing here
 * waits for an answer: requests go out one after another and their callbacks log what comes back,
 * so the log may not follow the order of the calls. Only where a call needs an id from an earlier
 * answer, as with mails and season leaderboards, is it made inside that answer's callback.
 */
using Brasqua.Game.Core;
using System.Text.Json.Nodes;

namespace Brasqua.Game.Online.Samples;

public sealed partial class OrvexSample
{
    /// <summary>
    /// Shared by the level, task, resource and ad events, so that they carry the same group and
    /// user type. LogCounters sends values of its own.
    /// </summary>
    private const string Group = "A";
    private const string UserType = "2";

    public void Sample()
    {
        FetchProperties();
        LogLevels();
        LogTasksAndResources();
        LogAdsAndFunnel();
        OrvexTime.GetUTCTime(time => Log.Info($"Time: {time}"));
        // The error arrives as plain text and is wrapped in an exception, so that the log gets
        // both.
        ValidatorGiftCode.RedeemGiftCode(
            "TASTY", reply => Log.Info($"Gift code result: \n{reply}"), error => Log.Error(error, new InvalidOperationException(error)));
        ReadMailbox();
        OrvexUser.GetInviteCount(count => Log.Info($"Inivte Count: {count}"));
        VisitLeaderboards();
        LogCounters();
    }

    private static void FetchProperties()
    {
        OrvexUser.GetProperties([PropertyPreset.name], reply =>
        {
            Log.Info($"User Properties: {reply}");
            // The reply is JSON text, so a single property has to be parsed out of it. A missing
            // name gives null, which is logged as nothing.
            Log.Info($"name: {JsonNode.Parse(reply)?["name"]}");
        });
        OrvexUser.GetProperties(
            [PropertyPreset.name, PropertyPreset.avatar, PropertyPreset.facebookId, PropertyPreset.email, PropertyPreset.scene],
            reply => Log.Info($"User Properties: {reply}"));
    }

    private static void LogLevels()
    {
        // Each level is started before it is ended. Of the six, 2_2_1 is lost and the others are
        // won.
        foreach (var level in new[] { "1_1_1", "1_2_1", "1_3_1", "1_4_1", "2_1_1", "2_2_1" })
        {
            OrvexAnalytics.LevelLog(level, LevelTrackingStatus.start, Group, UserType);
            OrvexAnalytics.LevelLog(level, level == "2_2_1" ? LevelTrackingStatus.lose : LevelTrackingStatus.win, Group, UserType);
        }

        foreach (var level in new[] { "1_1_1", "1_2_1", "1_3_1", "1_4_1", "1_5_1", "1_5_2", "1_5_3", "2_1_1", "2_2_1", "2_2_2" })
        {
            // Each level is played once per ending, with a start of its own before every end: 10
            // levels, 3 endings and 2 events make 60 calls.
            foreach (var end in new[] { LevelTrackingStatus.win, LevelTrackingStatus.lose, LevelTrackingStatus.quit })
            {
                OrvexAnalytics.LevelLogForMiniGame("miniGame1", level, LevelTrackingStatus.start, mainLevel: "n/a");
                OrvexAnalytics.LevelLogForMiniGame("miniGame1", level, end, mainLevel: "n/a");
            }
        }
    }

    private static void LogTasksAndResources()
    {
        // The same quest goes through start, candone and done twice, first with priority 1 and
        // then with 2. Here done is given its duration, 240 and then 500, while
        // OrvexDurationSample leaves the timing to the SDK.
        foreach (var (priority, duration) in new[] { (1, 240), (2, 500) })
        {
            OrvexAnalytics.TaskQuestLog("3", "q_1", priority, TaskQuestStatus.start, Group, UserType);
            OrvexAnalytics.TaskQuestLog("3", "q_1", priority, TaskQuestStatus.candone, Group, UserType);
            OrvexAnalytics.TaskQuestLog("3", "q_1", priority, TaskQuestStatus.done, duration, Group, UserType);
        }

        (string Level, FlowType Flow, string Currency, string Detail, int Amount)[] flows =
        [
            ("1_1_1", FlowType.spend, "gem", "buy_item_t_01", 5),
            ("1_2_1", FlowType.earn, "gem", "ads_relax", 5),
            ("1_3_1", FlowType.spend, "energy", "r_04", 6),
            ("1_4_1", FlowType.earn, "energy", "r_46", 50),
            ("1_5_1", FlowType.spend, "coin", "decoration_d_03", 200),
            ("1_6_1", FlowType.earn, "coin", "b_2", 20),
        ];
        // Each currency is spent once and earned once. Amounts are positive both ways, and
        // FlowType alone tells the direction: 5 gems go out in the first row and 5 come in with
        // the second.
        foreach (var (level, flow, currency, detail, amount) in flows)
            OrvexAnalytics.ResourceLog(level, flow, currency, "map_1", detail, amount, Group, UserType);
    }

    private static void LogAdsAndFunnel()
    {
        OrvexAnalytics.AdImpressionLog("1_1_1", AdPlatform.Mediation, "sample_network", "rewarded_video", 0.018829, Group, UserType);
        foreach (var (level, action) in new[] { ("1_1_1", AdActionType.show), ("1_2_1", AdActionType.click), ("1_3_1", AdActionType.view) })
            OrvexAnalytics.AdsLog(level, AdType.videoReward, "pearl_gem", Group, UserType, action);
        // Steps count from 1, so the names run from "step 1" to "step 6".
        for (var step = 1; step <= 6; step++)
            OrvexAnalytics.FunnelLog("tutorial_funnel", step, $"step {step}", Group);
    }

    private static void ReadMailbox()
    {
        // The requests below do not wait for this one, so counts and mails may be fetched before
        // the activation has gone through.
        OrvexMailBox.ActivatedTriggerPoint(
            TriggerPoint, () => Log.Info("Active TriggerPoint level7 success"), (_, _) => Log.Info("Active TriggerPoint level7 false"));
        OrvexMailBox.GetMailCount(count => Log.Info($"Mail Count: {count}"));
        OrvexMailBox.GetMailNumber(numbers => Log.Info($"Mail Reward: {numbers?.Reward}"));
        // A null answer becomes an empty array, because Array.ForEach throws on null.
        OrvexMailBox.GetMails(mails => Array.ForEach(mails ?? [], Read), "vi");

        static void Read(MailBoxItem mail)
        {
            Log.Info(Json.Write(mail));
            OrvexMailBox.ReadMail(
                mail.id, () => Log.Info($"Read mail '{mail.title}' success"), (_, _) => Log.Warning($"Read mail '{mail.title}' error"));
            // Only a mail that asks for input and has not been used gets an answer, so a mail
            // already marked as used is not answered again.
            if (mail is { type: MailContentType.Input, used: false })
                OrvexMailBox.SubmitInput(mail.id, "chef@example.com", () => Log.Info("Submit Email success"));
        }
    }

    private static void VisitLeaderboards()
    {
        OrvexLeaderboard.UpdateScore(1000, () => Log.Info("Update Score Leaderboard Success"));
        // With a null callback the request is made and its answer ignored.
        OrvexLeaderboard.GetLeaderBoardGlobal(null);
        OrvexLeaderboard.GetLeaderBoardInCountry(null);
        OrvexLeaderboadSeason.GetActiveEventsData(events =>
        {
            // Fails on null as well as on an empty array, so first exists below. Further events
            // are ignored.
            if (events is not [var first, ..])
                return;

            Log.Info($"Event Leaderboard Season: {Json.Write(first)}");
            OrvexLeaderboadSeason.UpdateScore(first.id, 1000, () => Log.Info("Update Score Leaderboard Season Success"));
            OrvexLeaderboadSeason.GetLeaderBoard(first.id, null);
        });
    }

    /// <summary>
    /// All counters go out in one call. A name may stand in the list twice, as 2.ClickBuy does with
    /// 1 each time, and nothing here adds the two up.
    /// </summary>
    private static void LogCounters() => OrvexAnalytics.CounterLog(
        [
            new("0.Show", 1), new("1.Quit", 1), new("2.ClickBuy", 1), new("3.Success", 1), new("4.Failed", 1),
            new("4.0PurchasingUnavailable", 5), new("4.1ExistingPurchasePending", 2), new("4.2ProductUnavailable", 2),
            new("2.ClickBuy", 1),
        ],
        "inapp_tracking", group: "auto", subGroup: "pigy_bank", userType: "3", mainLevel: "7");
}
