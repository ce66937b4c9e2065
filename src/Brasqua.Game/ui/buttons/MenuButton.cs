using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Ui;

/// <summary>A feature's door in the menu: a big icon on a medallion, over a plate with a caption or a countdown.</summary>
public class MenuButton : Button
{
    private static readonly Vector2 Box = new(152, 146);

    private readonly Node alert = AlertDot().At(-24, -24).Hidden();
    private readonly CountBadge badge = Badge().At(-24, -24);

    /// <param name="name">The node's name, which tests tap.</param>
    /// <param name="icon">An icon's id, or any "sheet/id".</param>
    /// <param name="caption">A word or two.</param>
    /// <param name="onClick">What a click does.</param>
    /// <param name="tone">The medallion's colour.</param>
    public MenuButton(string name, string icon, Func<string> caption, Action onClick, Tone tone = Tone.Blue)
        : base(onClick)
    {
        Icon = Kit.Icon(icon, 92).At(0, 19);
        Caption = Label(Theme.Outlined(26, Color.White), caption).Stretched(new(8, 2, 8, 4));
        Face = new Node("face").Stretched().With(
            new Image(Theme.Sprite("round", tone)).Sized(128, 128).At(0, 9),
            Icon,
            new Node("plate").With(new Image("menu/hub/plate")).Sized(Box.X, 44).Docked(Anchors.Bottom).With(Caption.Node),
            alert,
            badge);
        Node.Named(name).Sized(Box).With(Face);
        this.Answering(Face);
    }

    public Image Icon { get; }

    public Label Caption { get; }

    /// <summary>What moves with the button. Anchor bars and tags to it.</summary>
    public Node Face { get; }

    /// <summary>Shows the exclamation mark.</summary>
    public bool Alert { get => alert.Active; set => alert.Active = value; }

    /// <summary>The number on its corner; none at 0.</summary>
    public int Count { get => badge.Count; set => badge.Count = value; }

    /// <summary>Lets the plate show the time left in place of the caption.</summary>
    public MenuButton Counting(Func<double> secondsLeft, Action? onEnded = null)
    {
        Node.Add(new CountdownView(Caption, secondsLeft)).Ended += onEnded;
        return this;
    }
}
