namespace SoundGenerator;

/// <summary>
/// SplitMix64: the same seed gives the same numbers on every machine and runtime, so the samples come out the same
/// each time they are generated.
/// </summary>
public sealed class SynthRandom
{
    private ulong state;

    public SynthRandom(ulong seed)
    {
        state = seed;
    }

    public ulong NextBits()
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => (NextBits() >> 11) * (1.0 / (1UL << 53));

    public double Range(double low, double high) => low + ((high - low) * NextDouble());

    public int Below(int count) => (int)(NextDouble() * count);

    /// <summary>White noise in [-1, 1).</summary>
    public double White() => (2.0 * NextDouble()) - 1.0;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    /// <summary>An independent stream, so adding draws to one part of a sound does not change another.</summary>
    public SynthRandom Fork() => new(NextBits());
}
