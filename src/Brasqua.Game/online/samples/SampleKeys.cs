/*
 * Runs a sample's actions from keys, buttons and the back command. Keys are heard only while the
 * component is enabled, and buttons call their action directly, without the limit of one key per
 * frame.
 */
namespace Brasqua.Game.Online.Samples;

/// <summary>A sample's keys, each with a button that does the same.</summary>
internal sealed class SampleKeys(params (string Key, string Caption, Action Act)[] bindings) : Component, IBackHandler
{
    private long actedInFrame;

    /// <summary>
    /// Counts as Escape, and as handled even if no binding uses that key.
    /// </summary>
    public bool HandleBack()
    {
        Press("Escape");
        return true;
    }

    protected override void OnAttach() => Node.With(new GridLayout(2, new(18))).With(
        bindings.Select(binding => SampleScenes.Command($"{binding.Key}: {binding.Caption}", binding.Act).Node));

    protected override void OnEnable() => World.Input.KeyPressed += Press;

    protected override void OnDisable() => World.Input.KeyPressed -= Press;

    /// <summary>Only the first key of a frame acts.</summary>
    private void Press(string key)
    {
        if (actedInFrame == World.Clock.Frame)
            return;

        foreach (var binding in bindings.Where(binding => binding.Key.Equals(key, StringComparison.OrdinalIgnoreCase)))
        {
            // Set only on a match, so an unbound key does not block a bound one in the same frame.
            actedInFrame = World.Clock.Frame;
            binding.Act();
        }
    }
}
