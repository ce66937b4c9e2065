using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>An on/off switch as a slider of two stops: its handle covers the half that holds.</summary>
public sealed class SliderController : Component
{
    public const float Middle = 0.5f;

    private const float Travel = 66;
    private static readonly Vector2 Word = new(108, 52);

    private readonly Slider slider;
    private readonly Image handle = new Image().Sized(148, 92);
    private readonly Label status = Label(Theme.Caption).Sized(Word.X, Word.Y).At(0, 6);

    public SliderController(string name, Action<float> onChange)
    {
        slider = new(onChange) { WholeNumbers = true };
        slider.Changed += _ => Sfx.Play("ui/toggle");
        slider.Shown += OnValueChanged;
        Node.Named(name).Sized(280, 92).With(slider).With(
            Plate("field").Stretched(),
            Stop("settings_off", -Travel),
            Stop("settings_on", Travel),
            handle.Holding(status).At(-Travel, 0));
        Dress(isOn: false);
    }

    public void SetSlideValue(int value) => slider.Show(value);

    public void OnValueChanged(float value)
    {
        var isOn = value >= Middle;
        Dress(isOn);
        handle.Node.Tween("slide").InRealTime().Move(new(isOn ? Travel : -Travel, 0), 0.14f, Ease.BackOut);
    }

    private static Node Stop(string textKey, float x) =>
        Label(Theme.Small with { Wrap = false }, Text(textKey)).Sized(Word.X, Word.Y).At(x, 0);

    private void Dress(bool isOn)
    {
        var tone = isOn ? Tone.Green : Tone.Grey;
        (handle.Sprite, status.Style) = (Theme.Sprite("button", tone), Theme.Outlined(36, Color.White).On(tone));
        status.Bind(Text(isOn ? "settings_on" : "settings_off"));
    }
}
