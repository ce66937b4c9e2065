namespace Brasqua.Game.Kitchen;

/// <summary>A row of stations that are laid out or tapped together.</summary>
[Reads(typeof(GroupSettings))]
[Family(
    12,
    "Layout helpers and groups",
    "A kitchen file holds everything the restaurant can ever have. A helper shows member i of its " +
    "`members` when the machine is unlocked and i is below its count; a group lays out or taps a row " +
    "together. Helpers may have pictures like any station.")]
public abstract class StationGroup<T> : Station
    where T : Station
{
    public T[] Members { get; private set; } = [];

    public override IReadOnlyList<Station> Outputs => HasTap ? Members : [];

    protected int MachineId => ((GroupSettings)Settings).MachineId ?? Members.FirstOrDefault()?.id ?? id;

    protected override int PicturedMachine => MachineId;

    /// <summary>How many of the members a tap on the group is offered to.</summary>
    protected virtual int Reach => Members.Length;

    public override TapPreview PreviewTap() => HasTap ? Members.PreviewShared(Reach) : TapPreview.Nothing;

    protected override void Link() => Members = Kitchen.FindAll<T>(((GroupSettings)Settings).Members);

    /// <summary>Offers a tap to the members in order. True as soon as one has acted on it.</summary>
    protected bool Offer(Func<T, bool> tap) => Members.Take(Reach).Any(tap);
}
