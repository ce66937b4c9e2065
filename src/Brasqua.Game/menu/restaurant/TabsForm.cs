using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>
/// Sets the restaurant panel's tabs down the left of its card, with the events' progress under them, in a window of
/// 16:9 or wider; in a window tall enough, as 4:3 is, it sets them along the card's top and the events along its
/// foot. Down the side they take the width that such a window lacks, and keep the panel from growing into its height
/// and its words from reading larger there.
/// </summary>
public sealed class TabsForm : Component
{
    /// <summary>How far the tabs along the top come down over the card's rim, and the events up over its foot.</summary>
    private const float Overlap = 30;

    /// <summary>Where the rows of tabs and of events start along the card's edge.</summary>
    private const float Inset = 30;

    private const float TabGap = 8;

    /// <summary>What the ribbon keeps clear of the tabs beside it.</summary>
    private const float RibbonGap = 30;

    /// <summary>
    /// How far the card sits higher with the tabs over it than beside it, where it sits low for the ribbon and the
    /// hub's bar above it: the tabs over it and the events under it keep about the window's middle.
    /// </summary>
    private const float Raised = 44;

    private readonly Node card;
    private readonly Node ribbon;
    private readonly Node garnish;
    private readonly Node side;
    private readonly Node sideEvents;
    private readonly Node[] tabs;
    private readonly Node[] events;
    private readonly Node top = Row(TabGap).Named("tabs above");
    private readonly Node foot = Row(16).Named("events below");
    private readonly Node footCard;
    private readonly Vector2 besideAt;
    private bool? isAbove;

    /// <param name="card">The panel's card, which the tabs and events hang on.</param>
    /// <param name="side">The column down the card's left: the tabs, then the events' card.</param>
    /// <param name="sideEvents">The column of the events' progress inside their card.</param>
    public TabsForm(Node card, Node ribbon, Node garnish, Node side, Node sideEvents, params Node[] tabs)
    {
        (this.card, this.ribbon, this.garnish, this.side, this.sideEvents, this.tabs) = (card, ribbon, garnish, side, sideEvents, tabs);
        (events, besideAt, footCard) = ([.. sideEvents.Children], card.Position, Aside(foot));
        Node.Named("tabs form");
        card.With(
            top.Pivoted(Anchors.BottomLeft).Anchored(Anchors.TopLeft, Inset, -Overlap),
            footCard.Pivoted(Anchors.TopLeft).Anchored(Anchors.BottomLeft, Inset, Overlap));
        Arrange(above: false);
    }

    /// <summary>
    /// The least height of a canvas that the tabs go along the top in: where the card, the tabs over it and the
    /// margins that panels keep fit at full size, so that the panel grows from there and never shrinks.
    /// </summary>
    public float AboveFrom => 2 * (card.Size.Y / 2 + TabHeight - Overlap) + PanelRoom.Margins.Y;

    private float TabHeight
    {
        get
        {
            var tallest = 0f;
            foreach (var tab in tabs)
                tallest = MathF.Max(tallest, tab.Size.Y);
            return tallest;
        }
    }

    protected override void Update() => Arrange(World.View.CanvasSize.Y >= AboveFrom);

    private void Arrange(bool above)
    {
        if (isAbove == above)
            return;
        isAbove = above;
        for (var i = 0; i < tabs.Length; i++)
            (above ? top : side).Insert(i, tabs[i]);
        foreach (var view in events)
            (above ? foot : sideEvents).Add(view);
        (side.Active, top.Active, footCard.Active, garnish.Active) = (!above, above, above, !above);
        card.Position = above ? new(0, besideAt.Y + Raised) : besideAt;
        ribbon.Position = ribbon.Position with { X = above ? RibbonBesideTabs : 0 };
    }

    /// <summary>Where the title's ribbon stands with the tabs along the top: just right of them, clear of the cross.</summary>
    private float RibbonBesideTabs =>
        Inset + tabs.Sum(tab => tab.Size.X) + TabGap * (tabs.Length - 1) + RibbonGap + ribbon.Size.X * ribbon.Scale.X / 2 - card.Size.X / 2;
}
