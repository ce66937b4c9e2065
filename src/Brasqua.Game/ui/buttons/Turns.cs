namespace Brasqua.Game.Ui;

/// <summary>
/// Faces that take turns in one place. The one that comes up where another was waits the settling time before it
/// answers; the first to show, and one shown again with its whole panel, answer at once.
/// </summary>
internal sealed class Turns : Component
{
    private Node? shown;
    private long shownSince;

    private void Showing(Node face, Settling settling)
    {
        // Faces swapped within the frame that built them were never seen.
        if (shown != null && shown != face && World.Clock.Frame > shownSince)
            settling.Begin(always: true);
        (shown, shownSince) = (face, World.Clock.Frame);
    }

    internal sealed class Turn(Turns turns) : Component
    {
        private Settling settling = null!;

        protected override void OnAttach() => settling = Node.Add(new Settling());

        protected override void OnEnable() => turns.Showing(Node, settling);
    }
}
