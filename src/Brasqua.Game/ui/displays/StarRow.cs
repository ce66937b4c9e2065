/*
 * Creates a fixed number of star icons once, after which setting Lit only swaps their sprites.
 */
namespace Brasqua.Game.Ui;

/// <summary>Stars side by side, of which the first so many are lit.</summary>
public sealed class StarRow : Component
{
    private readonly Image[] stars;

    public StarRow(int lit, int total, float size)
    {
        stars = [.. Enumerable.Range(0, total).Select(_ => Kit.Icon("star", size))];
        // The negative gap makes neighbours overlap, by 5 at size 100.
        Node.Named("stars").With(new LineLayout(Axis.Horizontal, -size / 20)).With(stars.Select(star => star.Node));
        Lit = lit;
    }

    public int Lit
    {
        get;
        set
        {
            // Kept unclamped: above the total all stars light, below zero none.
            field = value;
            for (var i = 0; i < stars.Length; i++)
                stars[i].Sprite = Icons.Named(i < value ? "star" : "star_empty");
        }
    }

    public Node this[int index] => stars[index].Node;
}
