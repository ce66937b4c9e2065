namespace Brasqua.Game.Platform;

/// <summary>Values that replace shipped tables without a new build. It answers on the main thread.</summary>
public interface IRemoteConfig
{
    /// <summary>The keys of the activated values.</summary>
    IEnumerable<string> Keys { get; }

    /// <summary>Answers with null when the service can be used, otherwise with what is missing.</summary>
    void CheckDependencies(Action<string?> answered);

    void ClearDefaults();

    /// <summary>Fetches fresh values and ends with the fault, or null. They are not read until activated.</summary>
    void Fetch(Action<Exception?> ended);

    void Activate();

    /// <summary>Empty for a key without a value.</summary>
    string GetString(string key);
}
