namespace Brasqua.Game.Ui;

/// <summary>
/// A button that comes up by itself on what is already shown settles as a panel that opens by itself does, so that a
/// click meant for what was there a moment ago does not land on it: a reward's video button at the end of its reveal,
/// a row that a reply adds to an open list. One that comes with its panel or its scene goes by theirs.
/// </summary>
public sealed class Appearing : Component
{
    private Settling settling = null!;
    private long createdFrame;

    protected override void OnAttach() => settling = Node.Add(new Settling());

    protected override void OnCreate() => createdFrame = World.Clock.Frame;

    protected override void OnEnable()
    {
        var now = World.Clock.Frame;
        var around = Node.Parent?.InParents<Settling>();
        var withItsPanel = around?.ShownFrame == now;
        var withItsScene = around is null && createdFrame == now;
        if (!withItsPanel && !withItsScene)
            settling.Begin();
    }
}
