namespace Brasqua.Game.Online;

/// <summary>Picks the paths of the login and of the event batches. Bodies are JSON either way.</summary>
public enum RequestContentType
{
    Json,
    MessagePack,
}
