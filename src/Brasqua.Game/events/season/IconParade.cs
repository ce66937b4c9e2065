using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>Lines up an event's icons over the dimmed menu, then flies each to its button. It removes itself.</summary>
/// <param name="features">Each icon, with the menu button that it stands for.</param>
/// <param name="onStart">Runs before the icons set off, to bring out the buttons.</param>
/// <param name="onDone">Runs when they have landed.</param>
public sealed class IconParade(IReadOnlyList<(string Icon, Node Button)> features, Action? onStart, Action? onDone) : Component
{
    private const float Pitch = 290;
    private const float StandSeconds = 0.7f;
    private const float FlightSeconds = 0.75f;
    private const float FlightSpeed = 1.5f;

    private readonly Node shade = new ColorFill(Theme.Dim).Stretched();
    private Node[] icons = [];

    protected override void OnAttach()
    {
        icons = [.. features.Select((feature, index) => Spacer(230, 230).At((index - (features.Count - 1) / 2f) * Pitch, 0)
            .With(Glow(380), Icon(feature.Icon, 220).Moving(Motion.PopIn)).With(new BezierFollow()))];
        Node.With(new Canvas(Layers.Flight)).With(new PointerTarget()).With(icons.Prepend(shade));
    }

    protected override void Start() => Run(March());

    private Routine March()
    {
        this.HoldBack();
        onStart?.Invoke();
        yield return Wait.Seconds(StandSeconds);
        shade.Tween().Fade(0, 0.3f);
        Sfx.Play("ui/whoosh");
        foreach (var (icon, (_, button)) in icons.Zip(features))
        {
            icon.Get<BezierFollow>()._Init(icon.WorldPosition, button.WorldPosition, FlightSpeed, () => icon.Active = false);
            icon.Tween().Scale(0.5f, 0.55f);
        }

        yield return Wait.Seconds(FlightSeconds);
        this.ReleaseBack();
        Node.Hidden().Destroy();
        onDone?.Invoke();
    }
}
