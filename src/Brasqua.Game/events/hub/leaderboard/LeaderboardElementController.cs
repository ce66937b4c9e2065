/*
 * Draws one player's standing: rank badge, portrait, name, score and a gift that shows its reward
 * when tapped. The constructor lays out empty parts, and UpdateContent fills them and keeps the
 * row's data for the gift tap. ShowRank changes the number and badge alone, for a row in motion.
 * The board given at construction sets the point icon and tells whether a rank also wins the
 * portrait frame.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Online;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>A row of the list, or a pinned or floating copy of the player's own.</summary>
public sealed class LeaderboardElementController : Component
{
    public const float Width = 940;
    private const float Height = 140;
    private const int Podium = 3;
    /// <summary>
    /// Ranks 4 to 6 show the better of the two plain gifts.
    /// </summary>
    private const int LastRunnerUp = 6;

    private readonly LeaderboardBoard board;
    private readonly Image plate = new();
    private readonly Image badge = Icon((Sprite?)null, 108).At(-396, 4);
    private readonly Label txtRank = Label(Theme.Number).Sized(74, 60).At(-396, 10);
    private readonly AvatarImage imgAvatar = new();
    private readonly Label txtName = Label(Theme.Typed with { Align = TextAlign.Left }).Sized(310, 60).At(-50, 6);
    private readonly Label txtScore = Label(Theme.Outlined(38, Color.White)).Sized(140, 54).At(248, 6);
    private readonly Image gift = Icon((Sprite?)null, 100);
    private readonly Node goBtnGift;
    /// <summary>
    /// Holds all that is drawn, so that hiding it leaves Node active and the row's size in place.
    /// </summary>
    private readonly Node goObject;
    /// <summary>
    /// Null until the first UpdateContent.
    /// </summary>
    private LeaderboardElementData? leaderboardElementData;

    public LeaderboardElementController(LeaderboardBoard board)
    {
        this.board = board;
        goBtnGift = Tappable("rank gift", OnClickGiftBtn, gift).At(396, 6).Node;
        goObject = new Node("row").Stretched().With(plate).With(
            badge, txtRank, Portrait(imgAvatar, 100).At(-276, 5), txtName,
            Plate("pill_dark").Sized(190, 60).At(234, 5), Icon(EventLook.Of(board.Kind).PointIcon, 76).At(146, 6), txtScore,
            goBtnGift);
        Node.Sized(Width, Height).With(goObject);
    }

    /// <summary>Off while the floating copy stands in for it.</summary>
    public bool IsVisible { get => goObject.Active; set => goObject.Active = value; }

    /// <summary>
    /// The layers lie in this order: backing, picture, frame. The frame is larger than the picture
    /// so that it rings it: a size of 100 gives a frame of 136.
    /// </summary>
    public static Node Portrait(AvatarImage avatar, float size) => Spacer(size, size).With(
        Icon("ui/avatars/backing", size), avatar.Sized(size, size), Icon("ui/avatars/frame_plain", size * 1.36f));

    /// <summary>Only the rank and its badge, as the player's row passes the others on its way to its own.</summary>
    public void ShowRank(int rank)
    {
        // The stored data stays as it is, so a tap on the gift still shows the reward of the row
        // last given to UpdateContent.
        badge.Sprite = Art.Sprite(rank is >= 1 and <= Podium ? $"events/emblems/rank_{rank}" : "events/emblems/rank_n");
        txtRank.Text = $"{rank}";
    }

    public void UpdateContent(LeaderboardElementData data, bool isMe)
    {
        var (api, rank) = (APIController.instance, data.rank);
        leaderboardElementData = data;
        // The player's own row is green even on the podium, since isMe is tested first.
        plate.Sprite = Art.Sprite(isMe ? "ui/kit/row_green" : rank <= Podium ? "ui/kit/row_gold" : "ui/kit/row");
        badge.Sprite = Art.Sprite(rank is >= 1 and <= Podium ? $"events/emblems/rank_{rank}" : "events/emblems/rank_n");
        (txtRank.Text, txtScore.Text) = ($"{rank}", Texts.Number(data.score));
        // The player's own row takes the name from the save, so it can differ from the ranking's;
        // if that name is null or empty, the ranking's name stands in.
        txtName.Text = isMe && DataController.instance.PlayerName is { Length: > 0 } own ? own : data.username;
        imgAvatar.Avatar = isMe ? api.GetPlayerAvatar() : api.GetAvatar(data.avatar);
        // A row without a reward has no gift to tap.
        goBtnGift.Active = data.reward.Count > 0;
        // The arms are tried from the top: rank 2 gives prize_2, rank 5 gives gift_1 and rank 7
        // gives gift_0.
        gift.Sprite = Art.Sprite(rank switch
        {
            >= 1 and <= Podium => $"events/emblems/prize_{rank}",
            <= LastRunnerUp => "level/gift_1",
            _ => "level/gift_0",
        });
    }

    public void OnClickGiftBtn()
    {
        if (leaderboardElementData is not { } row)
            return;

        // The frame is not part of the reward list, so the winner of the season needs the tooltip
        // that adds it.
        if (board.WinsFrame(row.rank))
            new RewardTooltipControlelr().InitWithFrame($"{LeaderboardBoard.ChampionFrame}", row.reward, goBtnGift, false);
        else
            new RewardTooltipControlelr().Init(row.reward, goBtnGift, false);
    }
}
