namespace Brasqua.Engine;

/// <summary>One frame as a flat list of quads, back to front. It is reused, so a frame allocates nothing.</summary>
public sealed class DrawList
{
    private Quad[] quads = new Quad[1024];
    private long[] order = new long[1024];

    public int Count { get; private set; }

    public ref readonly Quad this[int index] => ref quads[(int)order[index]];

    public void Clear() => Count = 0;

    /// <summary>Quads of one layer keep the order they were added in.</summary>
    public void Add(int layer, in Quad quad)
    {
        if (Count == quads.Length)
        {
            Array.Resize(ref quads, Count * 2);
            Array.Resize(ref order, Count * 2);
        }

        quads[Count] = quad;
        order[Count] = (long)layer << 32 | (uint)Count;
        Count++;
    }

    public void Sort() => order.AsSpan(0, Count).Sort();
}
