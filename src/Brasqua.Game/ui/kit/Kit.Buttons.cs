namespace Brasqua.Game.Ui;

// A button's name is what tests tap. Any of them can be renamed with Named and resized with Sized.
public static partial class Kit
{
    public static KitButton TextButton(
        string name, Func<string> text, Action onClick, Tone tone = Tone.Green, string? icon = null) =>
        new(name, "button", tone, icon is null ? null : Icons.Named(icon), text, onClick);

    public static KitButton IconButton(string name, string icon, Action onClick, Tone tone = Tone.Blue) =>
        new(name, "button", tone, Icons.Named(icon), null, onClick);

    public static KitButton RoundButton(string name, string icon, Action onClick, Tone tone = Tone.Blue) =>
        new KitButton(name, "round", tone, Icons.Named(icon), null, onClick).Sized(108, 108);

    /// <summary>Named "close".</summary>
    public static KitButton CloseButton(Action onClick) => RoundButton("close", "close", onClick, Tone.Red);

    /// <summary>Named "buy".</summary>
    public static PriceTag PriceButton(Currency currency, int price, Action onClick) => new(currency, price, onClick);

    /// <summary>Named "video". It says "Free" unless it is given a text.</summary>
    public static KitButton VideoButton(Action onClick, Func<string>? text = null) =>
        TextButton("video", text ?? Text("kit_free"), onClick, Tone.Gold, "video");

    /// <summary>Makes any part a button of the part's size.</summary>
    public static Button Tappable(string name, Action onClick, Node face)
    {
        var button = new Button(onClick).Named(name);
        button.Node.With(new OverlapLayout()).With(face = Stack(face));
        return button.Answering(face);
    }

    /// <summary>An invisible button over the whole of its parent.</summary>
    public static Button TapArea(string name, Action onClick)
    {
        var button = new Button(onClick).Named(name).Stretched();
        button.Node.With(new Appearing()).With(new ButtonClickAudio());
        return button;
    }

    public static TabBar Tabs(Action<int> onSelect, params IEnumerable<Tab> tabs) => new(onSelect, 300, tabs);

    public static TabBar Tabs(float tabWidth, Action<int> onSelect, params IEnumerable<Tab> tabs) =>
        new(onSelect, tabWidth, tabs);
}
