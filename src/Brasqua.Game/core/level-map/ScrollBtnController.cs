/*
 * Pages a scroll view by tweening its offset from two arrow buttons, which the constructor picks
 * and anchors by the view's axis. The click handlers all go through Page with a signed share of
 * the scroll range, and Update compares the resulting offset with both ends to switch the arrows.
 */
using Brasqua.Game.Ui;

namespace Brasqua.Game.Core;

/// <summary>The page arrows at the ends of a scroll view. Each shows while there is more to see on its side.</summary>
public sealed class ScrollBtnController : Component
{
    private const float Seconds = 0.25f;
    private const float Size = 76;
    /// <summary>
    /// An offset this close to an end counts as being there: at 30 the back arrow stays hidden, at
    /// 41 it shows.
    /// </summary>
    private const float Slack = 40;

    private readonly ScrollView scrollRect;
    private readonly Node back;
    private readonly Node forth;

    public ScrollBtnController(ScrollView view)
    {
        scrollRect = view;
        (back, forth) = view.Axis == Axis.Vertical
            ? (Arrow("scroll up", OnTopScroll, -90).Anchored(Anchors.TopRight, -14, -14),
                Arrow("scroll down", OnBotScroll, 90).Anchored(Anchors.BottomRight, -14, 14))
            : (Arrow("scroll left", OnLeftScroll, 180).Anchored(Anchors.Left),
                Arrow("scroll right", OnRightScroll, 0).Anchored(Anchors.Right));
        Node.Stretched().With(back, forth);
    }

    public void OnLeftScroll() => Page(-1);

    public void OnRightScroll() => Page(1);

    public void OnTopScroll() => Page(-0.5f);

    public void OnBotScroll() => Page(0.5f);

    protected override void Update() =>
        (back.Active, forth.Active) = (scrollRect.Offset > Slack, scrollRect.Offset < scrollRect.MaxOffset - Slack);

    /// <summary>
    /// One icon is turned to serve all four directions; the button stays hidden until Update has
    /// compared the offsets.
    /// </summary>
    private static Node Arrow(string name, Action onClick, float degrees)
    {
        var button = Kit.RoundButton(name, "next", onClick).Sized(Size, Size);
        button.Icon.Rotated(degrees);
        return button.Node.Hidden();
    }

    /// <summary>
    /// The share is of MaxOffset, not of the visible part: with a MaxOffset of 800, 0.5 moves by
    /// 400.
    /// </summary>
    private void Page(float share) => Node.Tween("page").InRealTime().Value(
        scrollRect.Offset, scrollRect.Offset + share * scrollRect.MaxOffset, Seconds, Ease.QuintOut, at => scrollRect.Offset = at);
}
