/*
 * Copies ints into native storage; Length counts elements, so three ints fill twelve bytes.
 */
namespace Kessum.Objects;

public sealed class KessumIntArray : KessumBuffer<int>
{
    public KessumIntArray(ReadOnlySpan<int> values)
        : base(KessumClassType.IntArray, values)
    {
    }
}
