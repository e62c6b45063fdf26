/*
 * Copies bytes into native storage; the handle stays zero until KessumHandles.Register runs.
 */
namespace Kessum.Objects;

public sealed class KessumByteArray : KessumBuffer<byte>
{
    public KessumByteArray(ReadOnlySpan<byte> bytes)
        : base(KessumClassType.ByteArray, bytes)
    {
    }
}
