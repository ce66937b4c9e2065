namespace Brasqua.Game.Kitchen;

/// <summary>Just a picture: a stove under the pans, a lock.</summary>
[Reads(typeof(DecorSettings))]
[Desc(
    "Just a picture: a stove under the pans, a lock. `id` picks its `{level}`; with `until` it fills the " +
    "place of that station while it is hidden")]
[Family(13, "Pictures", "Stations that are only for show, though they may follow a level.")]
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
