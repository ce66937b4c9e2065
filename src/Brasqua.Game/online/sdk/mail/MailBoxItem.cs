namespace Brasqua.Game.Online;

public sealed class MailBoxItem
{
    public string id = "";
    public string title = "";
    public MailContentType type;
    public bool read;

    /// <summary>An input mail that has been answered.</summary>
    public bool used;
    public string metaData = "";
}
