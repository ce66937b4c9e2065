using System.Globalization;

namespace Brasqua.Engine;

/// <summary>One line of typed or pasted text, shown in a label with a blinking caret at its end.</summary>
/// <param name="display">Shows the text. Its style should have tags switched off.</param>
/// <param name="placeholder">Shown while the field is empty and idle.</param>
public sealed class TextInput(Label display, Node? placeholder = null) : PointerTarget
{
    private const float BlinkSeconds = 0.5f;

    private bool caretShown;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public int MaxLength { get; init; } = 64;

    /// <summary>Which characters are let in. Control characters never are.</summary>
    public Func<char, bool> Accepts { get; init; } = _ => true;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Render();
            Changed?.Invoke(value);
        }
    } = "";

    public bool HasFocus => World.Input.Focused == this;
    public override bool IsClickable => true;

    public void Focus() => World.Input.Focused = this;

    internal void Insert(string typed)
    {
        var text = Text + string.Concat(typed.Where(letter => !char.IsControl(letter) && Accepts(letter)));
        Text = Shortened(text, MaxLength);
    }

    internal void OnKey(EditKey key)
    {
        if (key == EditKey.Backspace)
        {
            Text = Shortened(Text, Text.Length - 1);
            return;
        }

        World.Input.Focused = null;
        Submitted?.Invoke(Text);
    }

    protected internal override void OnPress(Finger finger) => Focus();

    protected override void Update()
    {
        placeholder?.Active = Text.Length == 0 && !HasFocus;
        if (caretShown == (HasFocus && Time.RealNow % (2 * BlinkSeconds) < BlinkSeconds))
            return;
        caretShown = !caretShown;
        Render();
    }

    /// <summary>Cuts between whole characters, never through a surrogate pair or before an accent.</summary>
    private static string Shortened(string text, int length) =>
        text.Length <= length ? text : text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= length)];

    private void Render() => display.Text = caretShown ? Text + "|" : Text;
}
