/*
 * Passes a tap to its toppings in order until one acts. It listens for the end of the game while
 * it is enabled, and that message shuts off `FillIngredent` for good.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>One tap area over a row of cooked toppings.</summary>
[Desc("One tap area (`tap`) over a row of `CookedTopping`s: the first member that can, acts")]
public sealed class CookedToppingController : StationGroup<CookedTopping>, IMessageHandle
{
    private bool isPlaying = true;

    public override void OnSelect(Finger finger) => FillIngredent();

    public void FillIngredent()
    {
        if (isPlaying)
            Offer(static topping => topping.OnClickAddIngredient());
    }

    /// <summary>
    /// The message isn't examined, as `OnGameEnd` is the one type subscribed to.
    /// </summary>
    public void Handle(Message message) => isPlaying = false;

    protected override void OnEnable() => MessageManager.instance.AddSubcriber(ZuvuvuzMessageType.OnGameEnd, this);

    protected override void OnDisable() => MessageManager.instance.RemoveSubcriber(ZuvuvuzMessageType.OnGameEnd, this);
}
