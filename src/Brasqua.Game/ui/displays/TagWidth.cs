namespace Brasqua.Game.Ui;

/// <summary>
/// Keeps a tag's banner as wide as its words, by the layout's estimate, with its sides; the words themselves may reach
/// into the banner's folded ends before they shrink. The estimate runs short for some faces' wide letters, as
/// Russian's, and a tag drawn small has no size to give away.
/// </summary>
public sealed class TagWidth(Label words) : Component
{
    /// <summary>The banner's room on either side of its words' estimate.</summary>
    public const float Sides = 30;

    /// <summary>How far into those sides the words may reach: to the tips of the banner's folds.</summary>
    public const float Reach = 12;

    /// <summary>The widest that the words are set, beyond which they shrink.</summary>
    public const float MostWords = 320;

    /// <summary>Where the words are set in the banner.</summary>
    public static readonly Insets Words = Insets.Sides(Sides - Reach, 0);

    private string? measured;

    protected override void OnCreate() => Update();

    protected override void Update()
    {
        if (ReferenceEquals(measured, words.Text))
            return;
        measured = words.Text;
        Node.Size = Node.Size with { X = TextMetrics.Estimate(measured, words.Style, MostWords).X + 2 * Sides };
    }
}
