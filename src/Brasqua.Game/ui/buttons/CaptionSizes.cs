namespace Brasqua.Game.Ui;

/// <summary>
/// Gives the captions of a panel's buttons of one shape and about one size one text size, as those of a row, a footer
/// or a list should have: a long word doesn't leave its button smaller than the others. A button of another size plays
/// another part, as a large green one over a small blue one, and keeps its own.
/// </summary>
internal sealed class CaptionSizes : Component
{
    /// <summary>How far the sizes of buttons of one part may differ, as a share of the larger.</summary>
    private const float Tolerance = 0.1f;

    private readonly List<(string Shape, Vector2 Size, SharedTextSize Group)> parts = [];

    public static SharedTextSize Of(string shape, Node button)
    {
        var panel = button.InParents<Canvas>()?.Node ?? Top(button);
        var sizes = panel.TryGet<CaptionSizes>() ?? panel.Add(new CaptionSizes());
        foreach (var part in sizes.parts)
        {
            if (part.Shape == shape && Near(part.Size.X, button.Size.X) && Near(part.Size.Y, button.Size.Y))
                return part.Group;
        }

        sizes.parts.Add((shape, button.Size, new()));
        return sizes.parts[^1].Group;
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) <= Tolerance * MathF.Max(a, b);

    private static Node Top(Node node) => node.Parent is { Parent: not null } parent ? Top(parent) : node;
}
