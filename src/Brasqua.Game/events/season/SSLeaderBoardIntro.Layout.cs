/*
 * Builds the invitation to the season's ranking and, beside it under one stretched root, the info
 * page that explains it. The root is needed because the two are separate windows that open and
 * close on their own.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public sealed partial class SSLeaderBoardIntro
{
    /// <summary>
    /// Null until Build has run, so OnClickInfo must not be called before the view is opened.
    /// </summary>
    private DialogBox inforPanel = null!;

    protected override Node Build()
    {
        inforPanel = EventParts.InfoPage(EventKind.SeasonRanking, OnClickInfo);
        return new Node("season leaderboard intro").Stretched().With(
            Dialog(Text("event_season"), OnClose,
                    SeasonLook.Postcard(
                        Showcase(Icon("trophy", 300), 440).At(0, -20),
                        SeasonLook.Guest().Scaled(0.62f).At(330, -84),
                        EventCountdown.Pill(EventKind.SeasonRanking).Anchored(Anchors.TopLeft, 176, -56),
                        RoundButton("info", "info", () => OnClickInfo(true)).Anchored(Anchors.BottomLeft, 70, 70)),
                    Paragraph(Text("season_board_invite"), 960))
                .Footer(TextButton("go", Text("season_play"), OnClickGo).Sized(420, 120)),
            inforPanel);
    }
}
