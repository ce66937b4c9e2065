namespace Brasqua.Game.Core;

/// <summary>
/// Calls back whenever its node is deactivated or destroyed, so that clean-up needs no overridden callback.
/// </summary>
public sealed class WhenGone(Action action) : Component
{
    protected override void OnDisable() => action();

    protected override void OnDestroy() => action();
}
