namespace ReaderFuzz;

/// <summary>One of the game's readers, with the real files it is fed mutations of.</summary>
internal abstract class ReaderUnderTest
{
    public abstract string Name { get; }

    public abstract IReadOnlyList<Seed> Seeds { get; }

    /// <summary>
    /// Feeds one input through the game's own loader. An exception that is not the reader's own error escapes:
    /// that is what the run counts as unhandled.
    /// </summary>
    public abstract Verdict Read(byte[] input);
}
