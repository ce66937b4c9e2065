/*
 * Keeps its values hidden until Activate, whatever Fetch reports, so a test can observe the state
 * between fetching and activating.
 */
using Brasqua.Game.Platform;

namespace Brasqua.Testing;

/// <summary>Remote values whose fetch ends at once or, when held, when the test says so.</summary>
public sealed class ScriptedRemoteConfig(params (string Key, string Value)[] values) : IRemoteConfig
{
    private bool active;

    public bool HoldsFetch { get; init; }
    public string? MissingDependency { get; init; }
    public Exception? Fault { get; init; }
    public Action<Exception?>? EndFetch { get; private set; }
    public int DefaultsCleared { get; private set; }

    public IEnumerable<string> Keys => active ? values.Select(entry => entry.Key) : [];

    public void CheckDependencies(Action<string?> answered) => answered(MissingDependency);

    public void ClearDefaults() => DefaultsCleared++;

    /// <summary>
    /// When held, Fault goes unused and the test must call EndFetch with its own outcome.
    /// </summary>
    public void Fetch(Action<Exception?> ended)
    {
        EndFetch = ended;
        if (!HoldsFetch)
            ended(Fault);
    }

    public void Activate() => active = true;

    /// <summary>
    /// An unknown key yields a default tuple whose Value is null, hence the empty string.
    /// </summary>
    public string GetString(string key) => (active ? values.FirstOrDefault(entry => entry.Key == key).Value : null) ?? "";
}
