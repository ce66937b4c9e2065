namespace Brasqua.Game.Core;

/// <summary>The remote switchboard of the live events.</summary>
public sealed class EventSystemConfig
{
    public bool WorldChampionship = true;
    public bool WorldCuisine = true;
    public bool MasterChef = true;
    public bool TreasureHunt = true;
    public bool MiniEvent = true;
    public bool GiftBox;

    /// <summary>"yyyy-MM-dd": the gift-box offers run through the whole of that local day.</summary>
    public string GiftBoxEndTime = "2023-03-31";
}
