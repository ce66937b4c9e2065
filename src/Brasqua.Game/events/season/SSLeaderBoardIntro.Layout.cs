using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public sealed partial class SSLeaderBoardIntro
{
    private DialogBox inforPanel = null!;

    protected override Node Build()
    {
        inforPanel = Dialog(Text("season_how"), () => OnClickInfo(false), SeasonLook.Steps(
                ("dish", "season_board_step_1"), ("trophy", "season_board_step_2"), ("gift", "season_board_step_3")))
            .Toned(Tone.Blue).Hidden();
        return new Node("season leaderboard intro").Stretched().With(
            Dialog(Text("season_board"), OnClose,
                    SeasonLook.Postcard(
                        Showcase(Icon("trophy", 300), 440).At(0, -20),
                        SeasonLook.Guest().Scaled(0.62f).At(330, -84),
                        SeasonLook.Clock().Anchored(Anchors.TopLeft, 176, -56),
                        RoundButton("info", "info", () => OnClickInfo(true)).Anchored(Anchors.BottomLeft, 70, 70)),
                    Paragraph(Text("season_board_invite"), 960))
                .Footer(TextButton("go", Text("season_play"), OnClickGo).Sized(420, 120)),
            inforPanel);
    }
}
