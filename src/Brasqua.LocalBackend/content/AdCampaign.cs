namespace Brasqua.LocalBackend;

/// <param name="Creatives">The file under content/creatives for each slot number.</param>
internal sealed record AdCampaign(string Id, Dictionary<int, string> Creatives, string LandingPage);
