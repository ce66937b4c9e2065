/*
 * Creates the widgets of the entry page and lays them out in Build, status lines first and then
 * links to the other samples. MainSampleController fills the public labels as its answers arrive.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Online.Samples.SampleScenes;

namespace Brasqua.Game.Online.Samples;

/// <summary>The widgets of the entry sample.</summary>
public sealed class MainGameUI
{
    public readonly Label txtLoginStatus = Line();
    public readonly Label txtUpdateMessage = Line();
    public readonly Label txtDeviceId = Line();
    public readonly Label txtOS = Line();
    public readonly Label txtVersion = Line();
    public readonly Label txtPackageName = Line();
    public readonly Label txtSdkVersion = Line();
    public readonly Label txtIAPRevenue = Line();
    public readonly Button btnAdsInhouse = Command("In-house ads", () => Go(Ads));
    public readonly Button btnLeaderboard = Command("Leaderboard", () => Go(Leaderboard));

    /// <summary>
    /// Call this once per object: the widgets are fields, so a second call would put the same ones
    /// on another page.
    /// </summary>
    public Node Build() => Page("SDK samples",
        Kit.Well(txtLoginStatus, txtUpdateMessage, txtDeviceId, txtOS, txtVersion, txtPackageName, txtSdkVersion, txtIAPRevenue),
        Kit.Grid(2, btnAdsInhouse, btnLeaderboard, Command("Tour", () => Go(Tour)), Command("Durations", () => Go(Durations))));
}
