namespace ReaderFuzz;

/// <summary>A run of bytes in an input, from <see cref="Start"/> up to (not including) <see cref="End"/>.</summary>
internal readonly record struct ByteRange(int Start, int End)
{
    public int Length => End - Start;
}
