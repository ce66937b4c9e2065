/*
 * Lays out the result of a ranking that has ended: the podium, the player's final rank, and the
 * prizes or a line that there are none. HasReward switches the prizes, the button's text and the
 * confetti together, while OnClickClaim answers the button in both cases.
 */
using Brasqua.Game.Online;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public sealed partial class LeaderboardEndPanelController
{
    protected override Node Build()
    {
        // The championship takes its look from the milestone of the event that has ended, while
        // the season ranking has one look by its kind.
        var look = source.IsSSEvent
            ? EventLook.Of(source.Kind)
            : LBThemeController.For(APIController.instance.eventEndMileStone);
        // No close action is passed, so the player leaves by the footer's button. The places stand
        // in the order 2, 1, 3 to put the winner in the middle.
        return Dialog(look.Title, null, Row(40,
                EventParts.Poster(look),
                Column(10,
                    Row(0, Place(2), Place(1), Place(3)).Aligned(Anchors.Bottom),
                    Well(
                        Label(Theme.Heading, () => $"{Texts.Get("lb_end_rank")} {finished.top}").Sized(800, 54),
                        HasReward ? Prizes() : Label(Theme.Body, Text("lb_end_no_reward")).Sized(760, 110).Node))))
            .Toned(look.Tone)
            .Footer(TextButton("claim", Text(HasReward ? "kit_claim" : "kit_ok"), OnClickClaim))
            .Decorated(HasReward ? Confetti() : null);
    }

    /// <summary>
    /// The frame comes before the other prizes, as it is not in the reward list; for other ranks
    /// the null leaves its place out.
    /// </summary>
    private Node Prizes() => Row(14, RewardElementController.AllOf(reward, isTimed: false)
        .Prepend(WinsFrame ? new RewardElementController().InitFrame($"{LeaderboardBoard.ChampionFrame}").Node : null))
        .Staggered();

    /// <summary>A step of the podium. It stays empty if the backend names nobody for it.</summary>
    private Node Place(int rank)
    {
        // Relies on topPlayerDatas being in order of rank: rank 1 reads index 0. A list that is
        // too short gives null, and the step is drawn without portrait or name.
        var player = finished.topPlayerDatas.ElementAtOrDefault(rank - 1);
        // The steps are 170, 140 and 110 high for ranks 1, 2 and 3.
        var (portrait, step) = (rank == 1 ? 150 : 124, 200 - 30 * rank);
        return Column(4,
            player is null ? null : LeaderboardElementController
                .Portrait(new(APIController.instance.GetAvatar(player.avatar)), portrait)
                .With(rank == 1 ? Icon("crown", 84).Rotated(-24).At(-56, 66).Node : null),
            Label(Theme.Typed, player?.userName ?? "").Sized(250, 50),
            new Node("step").With(new Image(Theme.Sprite("tile", rank switch { 1 => Tone.Gold, 2 => Tone.Blue, _ => Tone.Red })))
                .Sized(270, step)
                .With(Icon($"events/emblems/rank_{rank}", 96).Holding(Label(Theme.Number, $"{rank}").At(0, 6)).Node));
    }
}
