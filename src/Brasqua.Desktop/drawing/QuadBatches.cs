namespace Brasqua.Desktop;

/// <summary>
/// Puts a frame's quads in an order that changes texture less often. A change of texture ends a draw call, and without
/// a graphics card each call costs as much as many quads. A quad moves back to join an earlier run of its texture and
/// clip only past quads that it doesn't overlap, so the picture is the same.
/// </summary>
public sealed class QuadBatches
{
    /// <summary>How many runs back a quad looks for one of its own.</summary>
    private const int LookBack = 32;

    /// <summary>What may bleed past a quad's bounds: text is moved onto whole pixels.</summary>
    private const float Margin = 1;

    private Run[] runs = new Run[256];
    private Piece[] pieces = new Piece[1024];
    private int[] next = new int[1024];
    private Piece[] ordered = new Piece[1024];
    private int runCount;
    private int pieceCount;

    /// <summary>How many draw calls the frame's textures take.</summary>
    public int Runs => runCount;

    public void Clear() => runCount = pieceCount = 0;

    /// <param name="piece">What to draw.</param>
    /// <param name="texture">The texture it is drawn from.</param>
    /// <param name="bounds">Where in the window it draws, before the clip.</param>
    public void Add(in Piece piece, uint texture, Rect bounds)
    {
        var area = new Rect(bounds.Min - new Vector2(Margin), bounds.Max + new Vector2(Margin)).Intersect(piece.Clip);
        if (area.IsEmpty)
            return;

        if (pieceCount == pieces.Length)
        {
            Array.Resize(ref pieces, pieceCount * 2);
            Array.Resize(ref next, pieceCount * 2);
        }

        var at = pieceCount++;
        (pieces[at], next[at]) = (piece, -1);

        for (var r = runCount - 1; r >= Math.Max(0, runCount - LookBack); r--)
        {
            ref var run = ref runs[r];
            if (run.Texture == texture && run.Clip == piece.Clip)
            {
                next[run.Last] = at;
                run.Last = at;
                run.Area = new(Vector2.Min(run.Area.Min, area.Min), Vector2.Max(run.Area.Max, area.Max));
                return;
            }

            if (!run.Area.Intersect(area).IsEmpty)
                break;
        }

        if (runCount == runs.Length)
            Array.Resize(ref runs, runCount * 2);
        runs[runCount++] = new(texture, piece.Clip, area, at, at);
    }

    /// <summary>The pieces in the order to draw them: run by run, each run in the order its pieces came.</summary>
    public ReadOnlySpan<Piece> InOrder()
    {
        if (ordered.Length < pieceCount)
            Array.Resize(ref ordered, pieces.Length);

        var count = 0;
        for (var r = 0; r < runCount; r++)
        {
            for (var p = runs[r].First; p >= 0; p = next[p])
                ordered[count++] = pieces[p];
        }

        return ordered.AsSpan(0, count);
    }

    /// <param name="Quad">Its place in the frame's list.</param>
    /// <param name="Cut">Drawn only above the band that hides its lower part.</param>
    /// <param name="Texture">None for a plain fill.</param>
    /// <param name="Clip">The window's part that it may draw in.</param>
    public readonly record struct Piece(int Quad, bool Cut, Texture? Texture, Rect Clip);

    private record struct Run(uint Texture, Rect Clip, Rect Area, int First, int Last);
}
