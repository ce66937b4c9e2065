namespace Brasqua.Engine;

/// <summary>
/// Labels that show their texts at one size: the largest at which every one of them fits its box, as the captions of
/// a row of buttons should. Only those that are shown count.
/// </summary>
public sealed class SharedTextSize
{
    private readonly List<Label> members = [];
    private TextBlock[] shown = [];

    /// <summary>The painter's pass in which the members were last compared with what they show.</summary>
    private (Painter? Painter, long Pass) checkedIn;

    /// <summary>What the members show, or null while fewer than two are shown. The same list until one changes.</summary>
    public IReadOnlyList<TextBlock>? Fellows
    {
        get
        {
            if (!IsCurrent())
                shown = [.. members.Where(Counts).Select(label => new TextBlock(label.Text, label.Style, label.Node.Size) { Language = label.WrittenIn })];
            return shown.Length > 1 ? shown : null;
        }
    }

    /// <summary>
    /// The same, compared once in each pass of the painter, for every member asks as it is drawn and none changes
    /// meanwhile.
    /// </summary>
    public IReadOnlyList<TextBlock>? FellowsIn(Painter painter)
    {
        if (checkedIn == (painter, painter.Pass))
            return shown.Length > 1 ? shown : null;
        checkedIn = (painter, painter.Pass);
        return Fellows;
    }

    internal void Add(Label label) => members.Add(label);

    internal void Remove(Label label) => members.Remove(label);

    private static bool Counts(Label label) => label.Node.ActiveInTree && label.Text.Length > 0 && label.Node.Size != Vector2.Zero;

    private bool IsCurrent()
    {
        var count = 0;
        foreach (var label in members)
        {
            if (!Counts(label))
                continue;
            if (count == shown.Length)
                return false;
            var block = shown[count++];
            if (block.Text != label.Text || !ReferenceEquals(block.Style, label.Style) || block.Box != label.Node.Size
                || block.Language != label.WrittenIn)
                return false;
        }

        return count == shown.Length;
    }
}
