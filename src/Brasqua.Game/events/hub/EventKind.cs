using Brasqua.Game.Online;

namespace Brasqua.Game.Events;

/// <summary>The hub's events. The first five are in the order of <see cref="APIController.EventNotifs"/>.</summary>
public enum EventKind
{
    Championship,
    WorldCuisine,
    MasterChef,
    TreasureHunt,
    Mini,
    GiftBox,
    SeasonRanking,
}
