using Brasqua.Game.Core;
using Brasqua.Game.Online;

namespace Brasqua.Game.Events;

/// <summary>The rows of a running ranking. The player's own travels to its new place, and stays pinned in sight.</summary>
[StaysOnBack("A ranking that closes by its cross.")]
public sealed partial class LeaderboardPanelController(LeaderboardBoard source) : UIView
{
    private const int VisibleRows = 5;
    private const float LiftSeconds = 0.3f;
    private const float LandingPause = 0.15f;

    /// <summary>The heights of the visible slots, top to bottom.</summary>
    private static readonly IReadOnlyList<int> arrPosUpTop = [289, 138, -13, -163, -315];

    private List<LeaderboardElementData> rows = [];
    private int top;

    /// <summary>The player's row is on its way to a new rank.</summary>
    public bool IsChangingRank => goBlock.Active;

    /// <summary>The index of the first visible row, with its fraction.</summary>
    public float ScrollPosition => scroller.Offset / Pitch;

    public static int GetTopPos(int top, int lbCount) => arrPosUpTop[top switch
    {
        1 or 2 => top - 1,
        _ when top == Math.Max(lbCount, VisibleRows) - 1 => 3,
        _ when top == Math.Max(lbCount, VisibleRows) => 4,
        _ => 2,
    }];

    /// <param name="board">None makes the panel wait for the rows.</param>
    /// <param name="parent">Where the panel lives.</param>
    public void Init(LeaderboardData? board, Node? parent = null)
    {
        Open(parent);
        if (board is null)
            Run(AwaitRows());
        else
            Show(board);
    }

    public void UpdateData(List<LeaderboardElementData> items) => (rows, list.Count) = (items, items.Count);

    /// <summary>Scrolls so that a row is the first visible one.</summary>
    public void SelectCell(int index, float time)
    {
        if (index < 0 || index >= rows.Count)
            return;

        if (time > 0)
            scroller.Node.Tween().Value(scroller.Offset, index * Pitch, time, Ease.CubicOut, at => scroller.Offset = at);
        else
            scroller.Offset = index * Pitch;
    }

    public void OnClickInfo(bool active) => infoPanel.SetShown(active);

    public void OnClickPlay() => this.LeaveToPlay();

    public void OnClose() => Close();

    public static void OnCheat(int score) => APIController.instance.PostScore(score);

    public static void OnCheatSSEvent(int score) => APIController.instance.PostSSEventScore(score);

    protected override void Update()
    {
        var pins = top >= 1 && top <= rows.Count && !IsChangingRank;
        playerElement1.Node.Active = pins && ScrollPosition > top - 1;
        playerElement2.Node.Active = pins && ScrollPosition < top - VisibleRows;
    }

    private Routine AwaitRows()
    {
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => source.Rows != null);
        var board = source.Rows!;
        yield return Wait.Seconds(0.2f);
        Show(board);
    }

    private void Show(LeaderboardData board)
    {
        var before = source.ShownRank;
        (top, goLoading.Active, goBlock.Active) = (board.top, false, before != board.top && board.top > 0);
        UpdateData([.. board.userDatas.Select((row, i) =>
            new LeaderboardElementData(i + 1, row.username, row.avatar, row.score, row.reward))]);
        playerElement1.UpdateContent(Own(top), isMe: true);
        playerElement2.UpdateContent(Own(top), isMe: true);

        var first = Math.Max(0, FirstRowFor(top));
        SelectCell(IsChangingRank ? FirstRowFor(before) : first, 0);
        if (!IsChangingRank)
            return;

        playerChangeTop.UpdateContent(Own(before), isMe: true);
        playerChangeTop.At(0, GetTopPos(before, rows.Count)).Node.Active = true;
        Run(ChangeRank(first, Math.Abs(FirstRowFor(before) - first) * 0.1f + 0.5f, Own(top)));

        LeaderboardElementData Own(int rank) => new(rank, board.username, board.avatar, board.score, board.reward);
    }

    /// <summary>The first visible row that puts a rank in the middle slot, or as near it as the list's end allows.</summary>
    private int FirstRowFor(int rank) => Math.Min(rank - 3, rows.Count - VisibleRows);

    private Routine ChangeRank(int first, float seconds, LeaderboardElementData landed)
    {
        var floating = playerChangeTop.Node;
        yield return Wait.Seconds(LiftSeconds);
        floating.Tween().Scale(LiftedScale, LiftSeconds, Ease.QuadOut);
        floating.Tween().Move(new(0, GetTopPos(top, rows.Count)), seconds, Ease.QuadOut);
        SelectCell(first, seconds);
        Sfx.Play("ui/whoosh");
        var shown = 0;
        for (var left = seconds; left > 0; left -= Time.Delta)
        {
            // The rank of the place it passes, so that it never reads out of turn between its neighbours.
            var passing = Math.Clamp((int)MathF.Round(ScrollPosition + (arrPosUpTop[0] - floating.Position.Y) / Pitch) + 1,
                Math.Min(top, source.ShownRank), Math.Max(top, source.ShownRank));
            if (passing != shown)
                playerChangeTop.ShowRank(shown = passing);
            yield return Wait.Frame;
        }

        playerChangeTop.UpdateContent(landed, isMe: true);
        yield return Wait.Seconds(LandingPause);
        floating.Tween().Scale(1, LiftSeconds, Ease.QuadIn);
        yield return Wait.Seconds(LiftSeconds);

        floating.Active = goBlock.Active = false;
        UpdateData(rows);
        FlashSlot(floating.Position);
        Sfx.Play("ui/star");
        source.ShownRank = top;
        DataController.instance.SaveData(false);
    }

    private void Bind(LeaderboardElementController cell, int index)
    {
        var isMe = rows[index].rank == top;
        cell.UpdateContent(rows[index], isMe);
        cell.IsVisible = !(isMe && IsChangingRank);
    }
}
