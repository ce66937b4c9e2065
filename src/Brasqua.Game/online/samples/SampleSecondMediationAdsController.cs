/*
 * Adds a second provider that never reports an ad as ready.
 */
namespace Brasqua.Game.Online.Samples;

public sealed class SampleSecondMediationAdsController : SampleMediationAdsController;
