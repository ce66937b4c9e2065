namespace Brasqua.Testing;

/// <summary>
/// A test world's random source, which can be set back to a seed midway, so that two worlds that drew differently on
/// their way somewhere go on from there with the same numbers.
/// </summary>
public sealed class SeededRandom(int seed) : Random
{
    private Random inner = new(seed);

    public void Reseed(int seed) => inner = new(seed);

    public override int Next() => inner.Next();

    public override int Next(int maxValue) => inner.Next(maxValue);

    public override int Next(int minValue, int maxValue) => inner.Next(minValue, maxValue);

    public override long NextInt64() => inner.NextInt64();

    public override long NextInt64(long maxValue) => inner.NextInt64(maxValue);

    public override long NextInt64(long minValue, long maxValue) => inner.NextInt64(minValue, maxValue);

    public override float NextSingle() => inner.NextSingle();

    public override double NextDouble() => inner.NextDouble();

    public override void NextBytes(byte[] buffer) => inner.NextBytes(buffer);

    public override void NextBytes(Span<byte> buffer) => inner.NextBytes(buffer);

    protected override double Sample() => inner.NextDouble();
}
