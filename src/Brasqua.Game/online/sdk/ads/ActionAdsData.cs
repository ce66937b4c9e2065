/*
 * Carries the body of the request with which OrvexAds.ActionAds reports a showing or a click.
 */
namespace Brasqua.Game.Online;

public sealed class ActionAdsData(string campId, ActionAdsData.AdsActionType act, OrvexAdsType type) : ISerializableObject
{
    public readonly string campId = campId;
    public readonly AdsActionType act = act;
    public readonly OrvexAdsType type = type;

    public enum AdsActionType
    {
        /// <summary>
        /// Counting starts at 1, so Click is 2.
        /// </summary>
        Show = 1,
        Click,
    }
}
