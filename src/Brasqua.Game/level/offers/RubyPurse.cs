using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

/// <summary>The player's rubies, kept current, for the corner of a dialog that asks for some.</summary>
public sealed class RubyPurse(Action? onPlus = null) : Component
{
    private readonly HudPill pill = Kit.Pill("ruby", onPlus is null ? 240 : 290, onPlus);
    private int shown = -1;

    /// <summary>Place it with <see cref="DialogBox.Balance"/>.</summary>
    protected override void OnAttach() => Node.Sized(pill.Node.Size).Scaled(0.8f).With(pill.Node);

    protected override void Start() => Update();

    protected override void Update()
    {
        if (shown != DataController.instance.Ruby)
            pill.Label.Text = $"{shown = DataController.instance.Ruby}";
    }
}
