using Brasqua.Game.Platform;

namespace Brasqua.Game.Online;

/// <summary>A creative that has been downloaded.</summary>
public sealed class OrvexAdsData
{
    public const string Folder = "adinhouse";

    /// <summary>Several times the largest film of a campaign. A larger creative is not downloaded, or not shown.</summary>
    public const int MostBytes = 8 << 20;

    public string id = "";
    public OrvexAdsType type;
    public string fileName = "";
    public string urlRedirect = "";

    /// <summary>Within the data folder, which may move between runs.</summary>
    public string filePath = "";

    public bool IsAvailable => IsPlainName(fileName) && filePath == PathOf(fileName) && Files.Exists(filePath);

    /// <summary>Whether a name from the service stays inside the creative folder on every system.</summary>
    public static bool IsPlainName(string name) =>
        name.Trim(' ', '.') != "" && !name.Contains("..") && !name.Any(letter => letter is '/' or '\\' or ':' || char.IsControl(letter));

    public static string PathOf(string name) => $"{Folder}/{name}";

    public string GetAdsPath() => filePath;

    /// <summary>Null once the file has gone.</summary>
    public byte[]? ReadFile()
    {
        try
        {
            return IsAvailable ? Files.Read(filePath, MostBytes) : null;
        }
        catch (FileTooLargeException error)
        {
            // Kept by an earlier version, which took creatives of any size. It is only a copy: the next campaign
            // fetches another, or none.
            Log.Warning(error.Message);
            Forget();
            return null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private void Forget()
    {
        try
        {
            Files.Delete(filePath);
        }
        catch (IOException)
        {
            // Then it stays unshown.
        }
    }

    public void Report(ActionAdsData.AdsActionType act) => OrvexAds.ActionAds(act, type, id);

    /// <summary>The service chooses the link, so it may lead to a web page and to nothing else.</summary>
    public void OpenLink()
    {
        if (Uri.TryCreate(urlRedirect, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Links.Open(urlRedirect);
    }
}
