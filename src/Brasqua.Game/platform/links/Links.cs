namespace Brasqua.Game.Platform;

public static class Links
{
    /// <summary>
    /// Opens a web page or a mail, and tells whether it did. Some addresses come from a server, and any other scheme
    /// could start a program.
    /// </summary>
    public static bool Open(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link)
        && link.Scheme is "http" or "https" or "mailto"
        && Services.Get<ILinkOpener>().Open(link);
}
