using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>An on/off switch as a slider of two stops: its handle covers the half that holds, and a click flips it.</summary>
public sealed class SliderController : Component
{
    public const float Middle = 0.5f;

    private const float WordHeight = 52;

    /// <summary>The room for a word: as wide as the longer of the two needs, within these bounds.</summary>
    private const float NarrowestWord = 108;
    private const float WidestWord = 160;

    /// <summary>
    /// How far the word on the handle keeps from each of its rounded ends, which are drawn with a thick rim: a long word
    /// is lettered a little smaller rather than touch it. A word on the track keeps clear of the handle.
    /// </summary>
    private const float HandleMargin = 26;

    private const float HandleWidth = 40;

    private static readonly TextStyle Lettering = Theme.Outlined(36, Color.White);

    private readonly Slider slider;
    private readonly float travel;
    private readonly Image handle = new();
    private readonly Label status = Label(Theme.Caption);

    public SliderController(string name, Action<float> onChange)
    {
        // The switch widens for a language's longer words, so that neither is lettered small on it.
        var word = Math.Clamp(
            MathF.Max(TextMetrics.Estimate(Text("settings_on")(), Lettering, float.MaxValue).X,
                TextMetrics.Estimate(Text("settings_off")(), Lettering, float.MaxValue).X),
            NarrowestWord, WidestWord);
        (Width, travel) = (2 * word + 64, word / 2 + 12);
        slider = new(onChange) { WholeNumbers = true, Flips = true };
        slider.Changed += _ => Sfx.Play("ui/toggle");
        slider.Shown += OnValueChanged;
        Node.Named(name).Sized(Width, 92).With(slider).With(
            Plate("field").Stretched(),
            Stop("settings_off", -travel, word),
            Stop("settings_on", travel, word),
            handle.Sized(word + HandleWidth, 92)
                .Holding(status.Sized(word + HandleWidth - 2 * HandleMargin, WordHeight).At(0, 6)).At(-travel, 0));
        Dress(isOn: false);
    }

    public float Width { get; }

    public void SetSlideValue(int value) => slider.Show(value);

    public void OnValueChanged(float value)
    {
        var isOn = value >= Middle;
        Dress(isOn);
        handle.Node.Tween("slide").InRealTime().Move(new(isOn ? travel : -travel, 0), 0.14f, Ease.BackOut);
    }

    private static Node Stop(string textKey, float x, float width) =>
        Label(Theme.Small with { Wrap = false }, Text(textKey)).Sized(width, WordHeight).At(x, 0);

    private void Dress(bool isOn)
    {
        var tone = isOn ? Tone.Green : Tone.Grey;
        (handle.Sprite, status.Style) = (Theme.Sprite("button", tone), Lettering.On(tone));
        status.Bind(Text(isOn ? "settings_on" : "settings_off"));
    }
}
