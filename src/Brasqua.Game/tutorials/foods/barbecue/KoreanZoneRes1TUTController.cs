/*
 * Hosts three lessons and maps each step to a kitchen move, finding the machine by the lesson's
 * own id.
 */
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

public sealed class KoreanZoneRes1TUTController()
    : BaseRestaurantTUTController(new MeatTutorial(), new BachTuocTutorial(), new SteakController())
{
    /// <summary>
    /// A lesson ends early on null, so each of its states needs an arm here.
    /// </summary>
    public override FoodAction? ActionOf(int tutID, int step) => (tutID, step) switch
    {
        (19000 or 19400 or 19600, 0) => Fill(MachineOf(tutID)),
        (19000, 1) => Take(MachineOf(tutID)),
        (19000, 2) => Add(Kitchen.Find<ToppingIngredient>("egg")),
        (19400, 1) => Add(Kitchen.Find<ToppingIngredient>("cabbage")),
        _ => null,
    };
}
