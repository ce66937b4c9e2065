/*
 * Hosts three lessons; 22000 begins by taking from its machine, while the other two begin by
 * filling theirs.
 */
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

public sealed class ZoneKoreanRes4TUTController()
    : BaseRestaurantTUTController(new RiceTUT(), new TokTUT(), new GimbabMachineTUT())
{
    /// <summary>
    /// Step 1 of 22000 must stay a Fill, since step 2 waits for that machine.
    /// </summary>
    public override FoodAction? ActionOf(int tutID, int step) => (tutID, step) switch
    {
        (22000, 0) or (22400, 1) => Take(MachineOf(tutID)),
        (22000, 1) => Fill(First<ChaoRanThit>()),
        (22000, 2) => Take(First<ChaoRanThit>()),
        (22400 or 22600, 0) => Fill(MachineOf(tutID)),
        _ => null,
    };
}
