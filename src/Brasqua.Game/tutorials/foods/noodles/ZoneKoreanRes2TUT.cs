/*
 * Hosts three lessons, of which only 20000 uses stations besides its own machine.
 */
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

public sealed class ZoneKoreanRes2TUT()
    : BaseRestaurantTUTController(new NoodleTUT(), new ChickenTUT(), new KimChiTUT())
{
    /// <summary>
    /// Steps 0 and 1 of 20000 must both perform on machines: step 2 waits for the longer work time.
    /// </summary>
    public override FoodAction? ActionOf(int tutID, int step) => (tutID, step) switch
    {
        (20000 or 20400 or 20800, 0) => Fill(MachineOf(tutID)),
        (20000, 1) => Fill(First<TuongDenMachine>()),
        (20000, 2) or (20400, 1) => Take(MachineOf(tutID)),
        (20000, 3) => Pour(First<CookedToppingController>()),
        _ => null,
    };
}
