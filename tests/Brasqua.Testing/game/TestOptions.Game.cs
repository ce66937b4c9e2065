using Brasqua.Game.Core;
using Brasqua.Game.Platform;

namespace Brasqua.Testing;

public sealed partial record TestOptions
{
    /// <summary>In place of the data folder's settings file.</summary>
    public GameSettings? Settings { get; init; }

    /// <summary>Runs before every launch, to replace services or to set <see cref="Prefs"/>.</summary>
    public Action<ServiceRegistry>? BeforeLaunch { get; init; }

    /// <summary>Changes the save that the first launch finds.</summary>
    public Action<GameData>? Save { get; init; }

    /// <summary>The short cuts start with every one-time hint seen and without the goals panel, unless this is set.</summary>
    public bool Hints { get; init; }

    /// <summary>Scenes that stay empty, for a test that cares about getting there and not about what they do.</summary>
    public Func<string, bool> EmptyScenes { get; init; } = _ => false;
}
