namespace Brasqua.Game.Ui;

/// <summary>A fat button with an icon, a caption or both. They follow whatever size it is given in its template.</summary>
public class KitButton : Button
{
    public const float Height = 120;

    private const float IconSize = 68;
    private const float LoneIconScale = 1.14f;
    private const float SidePadding = 26;

    /// <summary>Beside an icon, which has room to spare within its own square, a caption comes closer to the edges.</summary>
    private const float PaddingBesideIcon = 16;

    private const float IconGap = 4;
    private const float AmountGap = 12;
    private const float AmountHeight = 72;

    /// <summary>The caption's height: one line at full size, or two a little smaller, never one line at half size.</summary>
    private const float CaptionHeight = 96;

    private static readonly TextStyle Lettering = Theme.Outlined(46, Color.White);

    private readonly string shape;
    private readonly Image skin = new();
    private readonly Node content;
    private float amountWidth;

    /// <param name="name">The node's name, which tests tap.</param>
    /// <param name="shape">The kit's sprite without its tone: "button" or "round".</param>
    /// <param name="tone">The colour.</param>
    /// <param name="icon">Stands before the caption.</param>
    /// <param name="text">The caption.</param>
    /// <param name="onClick">What a click does.</param>
    public KitButton(string name, string shape, Tone tone, Sprite? icon, Func<string>? text, Action? onClick)
        : base(onClick)
    {
        this.shape = shape;
        Icon = new Image(icon).Sized(IconSize, IconSize);
        Icon.Node.Active = icon != null;
        Caption = (text is null ? new Label(Lettering) : new Label(Lettering, text)).Sized(0, CaptionHeight);
        Caption.Node.Active = text != null;
        content = Kit.Row(IconGap, Icon, Caption);
        Face = new Node("face").Stretched().With(skin).With(content);
        Node.Named(name).Sized(text is null ? Height : 320, Height).With(Face);
        this.Answering(Face);
        Tone = tone;
    }

    public Image Icon { get; }
    public Label Caption { get; }

    /// <summary>
    /// Whether the caption is a price, the key text of whatever sells: it shares its size only with other prices, so a
    /// long word beside it never makes it smaller.
    /// </summary>
    protected bool ShowsPrice { get; init; }

    /// <summary>What moves with the button. Anchor badges and tags to it.</summary>
    public Node Face { get; }

    /// <summary>
    /// Puts what a press gives or costs after the caption, inside the button, so that it never hangs off the panel the
    /// button stands on.
    /// </summary>
    /// <param name="amount">An icon with a number, as <see cref="Kit.Amount"/> makes.</param>
    /// <param name="width">The room the amount takes, in the button's units.</param>
    public KitButton WithAmount(Node amount, float width, string name = "amount")
    {
        amountWidth = width + AmountGap;
        content.Add(Kit.DarkWell(amount).Sized(width, AmountHeight).Named(name));
        return this;
    }

    public Tone Tone
    {
        get;
        set => (field, skin.Sprite, Caption.Style) = (value, Theme.Sprite(shape, value), Lettering.On(value) with { Wrap = !ShowsPrice });
    }

    protected override void OnCreate()
    {
        // A long caption takes a second line rather than shrinking to half its size; a price stays on one.
        Caption.Style = Caption.Style with { Wrap = !ShowsPrice };
        // Words shrink more slowly than their button, to stay legible; an icon on its own fills more of it.
        var size = Node.Size.Y / Height;
        var scale = Caption.Node.Active ? MathF.Pow(size, 0.7f) : size * LoneIconScale;
        content.Scaled(scale).At(0, MathF.Min(7, Node.Size.Y / 15));
        Caption.MaxWidth = Node.Size.X / scale
            - (Icon.Node.Active ? 2 * PaddingBesideIcon + IconSize + IconGap : 2 * SidePadding) - amountWidth;
    }

    protected override void Start() => Caption.SharedSize ??= CaptionSizes.Of(ShowsPrice ? $"{shape} price" : shape, Node);
}
