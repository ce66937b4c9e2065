/*
 * Lists the dishes a PizzaMachine accepts; a dish's last place in the list, counted from one,
 * names its skin.
 */
namespace Brasqua.Game.Kitchen;

[Desc("The event's ovens")]
public sealed record EventOvenSettings : MachineSettings
{
    [Desc("The dishes that it takes. In a rig of its own, the first wears skin \"1\", the second \"2\"")]
    public required int[] CookableFoodIds { get; init; }
}
