/*
 * Holds the config reply; GetConfig passes on these defaults when the fetch fails.
 */
namespace Brasqua.Game.Online;

public sealed class ConfigResponse
{
    public DomainHelper.Environment environment;
    public string data = "";
    public bool enableLogError;
}
