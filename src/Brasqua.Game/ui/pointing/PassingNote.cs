namespace Brasqua.Game.Ui;

/// <summary>
/// Where a passing note stands. Over an open panel it keeps the place it is put, below the middle of the dialog. Over
/// the bare screen (the map, a kitchen) it leaves in sight every word that the player can read and every button of the
/// interface: it rises from its place, or sinks from one high in the window, to the nearest height where it covers
/// none of them, or else to the one where it hides least. The scene's own things, such as the map's buildings, it may
/// lie over. It goes on the look of the note, straight on the note's canvas.
/// </summary>
public sealed class PassingNote : Component
{
    /// <summary>How far apart the heights it tries are.</summary>
    private const float Step = 8;

    /// <summary>The room it keeps from what it leaves in sight, and from the window's edges.</summary>
    private const float Clearance = 10;

    private Vector2 rest;
    private bool overPanel;

    protected override void Start()
    {
        rest = Node.Position;
        World.RefreshLayout();
        Place();
    }

    /// <summary>A panel that opens or closes under the note, as one that the tap which brought the note closes, moves it.</summary>
    protected override void Update()
    {
        if (IsOverPanel() != overPanel)
            Place();
    }

    private void Place()
    {
        Node.Position = rest;
        overPanel = IsOverPanel();
        if (Node.Parent is not { } space || space.TryGet<Canvas>() is null || overPanel)
            return;

        var box = Node.AreaIn(Node.Box, space);
        var things = Sights.Shown(Node, space);
        things.AddRange(Sights.Buttons(Node).Select(button => button.Node.AreaIn(space)));
        var (low, high) = (space.Box.Min.Y + Clearance - box.Min.Y, space.Box.Max.Y - Clearance - box.Max.Y);
        var (best, leastHidden) = (0f, float.PositiveInfinity);
        // Nearest first, on either side of its own place; within the window.
        for (var reach = 0f; reach <= high - low; reach += Step)
        {
            foreach (var lift in reach == 0 ? [0f] : new[] { reach, -reach })
            {
                if (lift < low || lift > high)
                    continue;
                var placed = new Rect(box.Min + new Vector2(-Clearance, lift - Clearance), box.Max + new Vector2(Clearance, lift + Clearance));
                var hidden = things.Sum(thing => placed.Covering(thing));
                if (hidden < leastHidden)
                    (best, leastHidden) = (lift, hidden);
                if (hidden <= 0)
                {
                    Node.Position = rest + new Vector2(0, lift);
                    return;
                }
            }
        }

        Node.Position = rest + new Vector2(0, best);
    }

    /// <summary>A panel takes the stage, dimming what lies under it, until it begins to close.</summary>
    private static bool IsOverPanel() =>
        World.FindAll<Modal>().Any(modal => modal.IsRunning && modal.Node.Interactive && modal.Dimming.Color.A > 0);
}
