namespace Brasqua.Game.Platform;

/// <summary>Takes events and never answers or fails.</summary>
public interface IAnalytics
{
    /// <param name="parameters">Each value is a text or a number.</param>
    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);

    void SetUserProperty(string name, string value);
}
