using static Brasqua.Game.Core.RestaurantArt;

namespace Brasqua.Game.Core;

/// <summary>One shelf of a <see cref="ShelfView"/>.</summary>
public static class ShelfRow
{
    public const int Places = 3;
    public const int Height = 227;

    /// <summary>The box of what stands on a shelf.</summary>
    public static readonly Vector2 PlaceSize = new(220, 220);

    /// <summary>The height, in that box, of the shelf's front edge, where labels go.</summary>
    public const float Edge = -87;

    private const float Spacing = 246;
    private const int Ornaments = 4;

    /// <param name="row">Varies the ornaments that take the places left over.</param>
    public static Node Of(int row, IReadOnlyList<Node> things) => new Node("shelf").Sized(ShelfView.Width, Height)
        .With(Picture("shelf").Node)
        .With(Enumerable.Range(0, Places).Select(place =>
            (place < things.Count ? things[place] : Picture($"prop_{(row * Places + place) % Ornaments + 1}").Node)
            .At((place - 1) * Spacing, 0)));
}
