namespace Brasqua.Engine;

/// <summary>
/// A value for each class, in one world. Each class that is asked about is given a number once in the process, so that
/// the look-ups that run many times in every frame index an array instead of hashing the class.
/// </summary>
internal sealed class ByClass<TValue> where TValue : class
{
    private static int lastId = -1;

    private TValue?[] values = new TValue?[64];

    public TValue? Get<T>()
    {
        var id = Id<T>.Value;
        return id < values.Length ? values[id] : null;
    }

    public void Set<T>(TValue value)
    {
        var id = Id<T>.Value;
        if (id >= values.Length)
            Array.Resize(ref values, Math.Max(id + 1, values.Length * 2));
        values[id] = value;
    }

    private static class Id<T>
    {
        public static readonly int Value = Interlocked.Increment(ref lastId);
    }
}
