using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Ui;

/// <summary>A feature's door in the menu: a big icon on a medallion, over a plate with a caption or a countdown.</summary>
public class MenuButton : Button
{
    private static readonly Vector2 Box = new(152, 146);

    private const float PlateHeight = 44;

    /// <summary>A plate of two lines, for a caption too long to read on one.</summary>
    private const float TallPlateHeight = 64;

    /// <summary>
    /// The least share of its size that a caption keeps on one line: a longer one, as Russian's "free rubies", takes
    /// two lines on a taller plate, rather than shrinking the captions of its row with it. So much that it still reads
    /// in the smallest window, on a slot at its least scale.
    /// </summary>
    private const float LeastOnOneLine = 0.88f;

    /// <summary>How wide a button grows for the longest word of its caption, at most, where its row has room for it.</summary>
    private const float WidestForWords = 200;

    private static readonly TextStyle CaptionStyle = Theme.Outlined(26, Color.White);
    private static readonly Insets CaptionMargins = new(4, 2, 4, 4);

    private readonly Node plate;
    private string? measured;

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
        Caption = Label(CaptionStyle, caption).Stretched(CaptionMargins);
        plate = new Node("plate").With(new Image("menu/hub/plate")).Sized(Box.X, PlateHeight).Docked(Anchors.Bottom).With(Caption.Node);
        Face = new Node("face").Stretched().With(
            new Image(Theme.Sprite("round", tone)).Sized(128, 128).At(0, 9),
            Icon,
            plate,
            alert,
            badge);
        Node.Named(name).Sized(Box).With(Face);
        this.Answering(Face);
    }

    public Image Icon { get; }

    protected override void Update()
    {
        if (ReferenceEquals(measured, Caption.Text))
            return;
        measured = Caption.Text;
        var width = WidensForWords ? Math.Clamp(LongestWord(Caption.Text) + CaptionMargins.Total.X, Box.X, WidestForWords) : Box.X;
        var room = width - CaptionMargins.Total.X;
        var least = CaptionStyle with { Size = CaptionStyle.Size * LeastOnOneLine };
        var tall = TextMetrics.Estimate(Caption.Text, least, float.MaxValue).X > room;
        Node.Size = Node.Size with { X = width };
        plate.Size = new(width, tall ? TallPlateHeight : PlateHeight);
        if (tall != Caption.Style.Wrap)
            Caption.Style = CaptionStyle with { Wrap = tall };
    }

    /// <summary>
    /// Whether the button takes the width that the longest word of its caption needs at full size, as in a row that
    /// spends its room along the window's foot, rather than letting the word shrink the captions of the whole row.
    /// </summary>
    public bool WidensForWords
    {
        get;
        set => (field, measured) = (value, null);
    }

    /// <summary>The room that the longest word of a caption needs at full size, as far as we can tell without a font.</summary>
    private static float LongestWord(string caption) =>
        caption.Split([' ', '\n', TextMetrics.BreakMark], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => TextMetrics.Estimate(word, CaptionStyle, float.MaxValue).X).DefaultIfEmpty(0).Max();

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
