namespace Brasqua.Game.Platform;

/// <summary>Where tokens are kept. They never go into the key-value store or a log.</summary>
public interface ICredentialStore
{
    string? Get(string key);

    void Set(string key, string value);

    void Delete(string key);
}
