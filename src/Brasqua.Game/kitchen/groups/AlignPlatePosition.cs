/*
 * Moves the first plates to places from the settings, once, when the group is created.
 */
namespace Brasqua.Game.Kitchen;

/// <summary>Centres one or two plates in the room that three take.</summary>
[Reads(typeof(AlignSettings))]
[Desc("Three `positions`: moves member 0 to the first at level 1, and members 0 and 1 to the other two at level 2")]
public sealed class AlignPlatePosition : LayoutHelper<Station>
{
    protected override void Arrange()
    {
        var positions = ((AlignSettings)Settings).Positions;
        // Level 2 skips the single place, so members 0 and 1 get positions 1 and 2. Other levels
        // give no places, and `Zip` then moves nothing.
        var places = Upgrades.MachineLevel(MachineId) switch
        {
            1 => positions.Take(1),
            2 => positions.Skip(1),
            _ => [],
        };
        foreach (var (plate, place) in Members.Zip(places))
            plate.Node.Position = View.PictureToWorld(place);
    }
}
