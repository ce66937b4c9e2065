namespace Brasqua.Engine;

/// <summary>
/// Text in its node's box, shrunk as far as it needs to fit. Where the node has no width or no height, the label
/// keeps that one fitted to the text: a width alone and a wrapping style make a paragraph.
/// </summary>
public sealed class Label(TextStyle style, string text = "") : Component, IGraphic
{
    private string shown = text;
    private Func<string>? source;
    private TextBlock? block;
    private bool fitsWidth;
    private float maxWidth = 1700;
    private bool fitsHeight;

    /// <summary>A label that asks for its text again whenever the language changes.</summary>
    public Label(TextStyle style, Func<string> text)
        : this(style)
    {
        Bind(text);
    }

    /// <summary>Setting it ends a <see cref="Bind"/>.</summary>
    public string Text
    {
        get => shown;
        set
        {
            source = null;
            Show(value);
        }
    }

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = style;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Labels that this one keeps one size with, as the captions of a row of buttons.</summary>
    public SharedTextSize? SharedSize
    {
        get;
        set
        {
            field?.Remove(this);
            field = value;
            field?.Add(this);
        }
    }

    /// <summary>
    /// The code of the language that the text is written in where it isn't the player's, as in the list of languages,
    /// where each names itself. What a player typed, shown without tags, is in no language that anybody knows.
    /// </summary>
    public string? Language { get; set; }

    /// <summary>The limit of a fitted width: a fitted label takes its new shape at once.</summary>
    public float MaxWidth
    {
        get => maxWidth;
        set
        {
            if (maxWidth == value)
                return;
            maxWidth = value;
            Fit();
        }
    }

    public IEnumerable<Sprite> Sprites => [];

    /// <summary>Shows what the function gives, now and after every change of language.</summary>
    public void Bind(Func<string> text)
    {
        source = text;
        Refresh();
    }

    public void Refresh() => Show(source?.Invoke() ?? shown);

    internal string? WrittenIn => Language ?? (Style.Tags ? World.Texts.Code : null);

    /// <summary>What the label letters as it stands: its text in its box, with the labels it shares its size with.</summary>
    public TextBlock Lettered => new(shown, Style, Node.Size) { Fellows = SharedSize?.Fellows, Language = WrittenIn };

    public void Draw(Painter painter)
    {
        if (shown.Length == 0 || painter.Box.IsEmpty)
            return;
        var fellows = SharedSize?.FellowsIn(painter);
        if (block is null || block.Text != shown || !ReferenceEquals(block.Style, Style) || block.Box != Node.Size
            || !ReferenceEquals(block.Fellows, fellows) || block.Language != WrittenIn)
            block = new(shown, Style, Node.Size) { Fellows = fellows, Language = WrittenIn };
        painter.Draw(block, painter.Box, Painter.WholeTexture, Tint);
    }

    protected override void OnCreate()
    {
        if (Node.Stretch is null)
            (fitsWidth, fitsHeight) = (Node.Size.X == 0, Node.Size.Y == 0);
        Fit();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => SharedSize = null;

    private void Show(string text)
    {
        if (shown == text)
            return;
        shown = text;
        Fit();
    }

    private void Fit()
    {
        if (!fitsWidth && !fitsHeight)
            return;
        var needed = TextMetrics.Estimate(shown, Style, fitsWidth ? MaxWidth : Node.Size.X);
        Node.Size = new(fitsWidth ? needed.X : Node.Size.X, fitsHeight ? needed.Y : Node.Size.Y);
    }
}
