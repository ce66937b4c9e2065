namespace Brasqua.Game.Kitchen;

/// <summary>Just a picture: a stove under the pans, a lock.</summary>
[Reads(typeof(DecorSettings))]
public class Decor : Station
{
    private Station? successor;

    protected override bool HasTap => false;

    protected override void Link()
    {
        if (Settings is DecorSettings { Until: { } name })
            successor = Kitchen.Find<Station>(name);
    }

    protected override void Start()
    {
        if (successor != null)
            Run(MakeRoom(successor));
    }

    // Some stations only learn in their own start whether they are shown.
    private Routine MakeRoom(Station other)
    {
        Node.Opacity = other.IsShown ? 0 : 1;
        yield return Wait.Frame;
        Node.Opacity = 1;
        Show(!other.IsShown);
    }
}
