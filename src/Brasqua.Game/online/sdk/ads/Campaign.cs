/*
 * Holds a campaign's id and its creatives, among which may be nulls.
 */
namespace Brasqua.Game.Online;

public sealed class Campaign
{
    public string id = "";
    public List<AdsItem?> ads = [];
}
