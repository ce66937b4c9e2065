/*
 * Serves in-house adverts from the single campaign in the content. The game asks whether a slot
 * has a creative, loads its addresses, downloads the files from this same server and reports what
 * the player did. CreativeFor decides both the first and second answers, so they agree for a given
 * slot.
 */
using Microsoft.AspNetCore.Http;

namespace Brasqua.LocalBackend;

internal static class AdEndpoints
{
    private const string InHouse = "0";
    private const string OutHouse = "1";

    public static void Map(Api api)
    {
        api.Get("/api/ads/config", _ => new { fileLimitCount = 60, enableFirstRequestAds = true });
        api.Get("/api/ads/getAdSource", call => CreativeFor(call) is null ? OutHouse : InHouse);
        api.Get("/api/ads/load", Load);
        api.Post("/api/ads/interact", Count);

        // Fetched without a token: by the game's plain download, and by the player's browser.
        api.Get("/creatives/{name}", Serve, needsLogin: false);
    }

    /// <summary>
    /// Null when the campaign has no creative for the slot number in the query's "type".
    /// </summary>
    private static string? CreativeFor(Call call) => call.Content.Campaign.Creatives.GetValueOrDefault(call.Number<int>("type"));

    private static object Load(Call call)
    {
        var campaign = call.Content.Campaign;
        // OfType drops a null, so a slot without a creative gives an empty list of ads rather than
        // an error.
        var ads = new[] { CreativeFor(call) }.OfType<string>().Select(name =>
            new { type = call.Number<int>("type"), url = AddressOf(name), name, installLink = AddressOf(campaign.LandingPage) });
        return new { id = campaign.Id, ads };

        string AddressOf(string file) => $"{call.Origin}/creatives/{Uri.EscapeDataString(file)}";
    }

    private static string Count(Call call)
    {
        var report = call.Body<Interaction>();
        var campaign = Limits.Checked(report.CampId, Limits.IdLength, "campaign id");
        // An Act of 1 counts as a show and any other value as a click. Campaign, type and act
        // together form one kind, as in "ad spring 2 show", so each new combination uses up one of
        // the limited kinds.
        ReportEndpoints.Count(call.Store, $"ad {campaign} {report.Type} {(report.Act == 1 ? "show" : "click")}");
        return Api.Yes;
    }

    /// <summary>Only files that the campaign names, so no request chooses a path.</summary>
    private static IResult Serve(Call call)
    {
        var (campaign, name) = (call.Content.Campaign, call["name"]);
        return name == campaign.LandingPage || campaign.Creatives.ContainsValue(name)
            ? Results.File(Path.Combine(call.Content.Folder, "creatives", name), name == campaign.LandingPage ? "text/html" : "image/webp")
            : Results.NotFound();
    }

    private sealed record Interaction(string CampId, int Act, int Type);
}
