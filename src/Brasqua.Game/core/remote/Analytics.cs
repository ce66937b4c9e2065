using Brasqua.Game.Platform;

namespace Brasqua.Game.Core;

/// <summary>The door to the current world's analytics: <c>Analytics.Log("energy", ("click", 1))</c>.</summary>
public static class Analytics
{
    public static void Log(string name, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        Services.Get<IAnalytics>().LogEvent(name, parameters);
}
