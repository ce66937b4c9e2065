namespace Brasqua.Game.Ui;

public static partial class Kit
{
    public static Toggle Switch(string name, bool isOn, Action<bool> onChange)
    {
        const float Travel = 36;
        var track = new Image(isOn ? "ui/kit/switch_on" : "ui/kit/switch_off");
        var knob = Plate("knob").At(isOn ? Travel : -Travel, 0);
        var face = new Node("face").With(track).With(knob);
        var toggle = new Toggle(onChange).Named(name).Sized(152, 84).Answering(face, "ui/toggle");
        toggle.Node.With(face);
        toggle.Show(isOn);
        toggle.Shown += on =>
        {
            track.Sprite = Art.Sprite(on ? "ui/kit/switch_on" : "ui/kit/switch_off");
            knob.Tween("slide").InRealTime().Move(new(on ? Travel : -Travel, 0), 0.14f, Ease.BackOut);
        };
        return toggle;
    }

    /// <summary>A box to tick, with what it stands for beside it. Those of one group exclude one another.</summary>
    public static Toggle Checkbox(string name, Action<bool>? onChange, Node? beside = null, ToggleGroup? group = null)
    {
        var tick = Icon("tick", 76).Anchored(Anchors.Centre, 6, 8).Hidden();
        var face = Row(16, Plate("checkbox").Sized(70, 70).With(tick.Node), beside);
        var toggle = new Toggle(onChange, group).Named(name).Answering(face, "ui/toggle");
        toggle.Node.With(new OverlapLayout()).With(face);
        toggle.Shown += on => tick.Node.Moving(Motion.PopIn).Active = on;
        return toggle;
    }

    /// <summary>Dresses a slider: <c>SliderBar("volume", new(OnVolume) { Max = 10 })</c>.</summary>
    public static Slider SliderBar(string name, Slider slider, float width = 420)
    {
        var bar = ProgressBar(width, 36);
        var knob = Plate("knob");
        slider.Named(name).Sized(width, 84).Node.With(bar, knob);
        slider.Shown += Follow;
        Follow(slider.Fraction);
        return slider;

        void Follow(float fraction) => (bar.Value, knob.Position) = (fraction, new((fraction - 0.5f) * (width - 60), 0));
    }

    /// <param name="kept">
    /// A value already saved, shown in the ink of typed text until the player types a new one; the pale hint shows when
    /// there is none.
    /// </param>
    public static TextInput TextField(
        string name, Func<string> placeholder, float width = 600, int maxLength = 64, Func<char, bool>? accepts = null,
        string kept = "")
    {
        var margins = new Insets(28, 14, 28, 10);
        var typed = Label(Theme.Typed).Stretched(margins);
        var hint = kept == ""
            ? Label(Theme.Typed with { Color = Theme.SoftInk.WithAlpha(0.6f) }, placeholder).Stretched(margins)
            : Label(Theme.Typed, Plain(kept)).Stretched(margins);
        var input = new TextInput(typed, hint) { MaxLength = maxLength, Accepts = accepts ?? (_ => true) };
        input.Named(name).Sized(width, 92).Node.With(new Image("ui/kit/field")).With(hint, typed);
        return input;
    }
}
