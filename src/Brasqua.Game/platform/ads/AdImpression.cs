namespace Brasqua.Game.Platform;

/// <summary>One showing of an ad.</summary>
/// <param name="Revenue">In US dollars, when the network tells.</param>
/// <param name="AdUnit">The format, such as "interstitial".</param>
public sealed record AdImpression(double? Revenue, string AdNetwork, string InstanceName, string AdUnit, string Placement = "");
