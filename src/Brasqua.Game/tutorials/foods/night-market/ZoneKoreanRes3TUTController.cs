/*
 * Maps the steps of three lessons to filling, then emptying, the machine with the lesson's id;
 * 21800 only fills.
 */
namespace Brasqua.Game.Tutorials;

public sealed class ZoneKoreanRes3TUTController()
    : BaseRestaurantTUTController(new SongpyeonTUT(), new CaMoiTUT(), new sugerTangTUT())
{
    public override FoodAction? ActionOf(int tutID, int step) => (tutID, step) switch
    {
        (21000 or 21400 or 21800, 0) => Fill(MachineOf(tutID)),
        (21000 or 21400, 1) => Take(MachineOf(tutID)),
        _ => null,
    };
}
