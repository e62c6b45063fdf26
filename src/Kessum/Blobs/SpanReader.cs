using System.Buffers.Binary;

namespace Kessum.Blobs;

/// <summary>Reads little-endian values off a span; every read is bounded by the bytes left.</summary>
internal ref struct SpanReader
{
    private readonly ReadOnlySpan<byte> data;
    private readonly int baseOffset;
    private int position;

    public SpanReader(ReadOnlySpan<byte> data, int baseOffset)
    {
        this.data = data;
        this.baseOffset = baseOffset;
        position = 0;
    }

    public readonly int Remaining => data.Length - position;

    /// <summary>Where the next read starts, counted from the start of the file.</summary>
    public readonly int Offset => baseOffset + position;

    public byte Byte() => Take(1)[0];

    public int Int32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    /// <summary>A 32-bit length prefix, refused when more than the bytes left.</summary>
    public int Length()
    {
        int at = Offset;
        uint length = BinaryPrimitives.ReadUInt32LittleEndian(Take(4));
        if (length > Remaining)
        {
            throw new BlobFormatException($"length {length} at offset {at} runs past the end ({Remaining} bytes left)");
        }

        return (int)length;
    }

    public ReadOnlySpan<byte> Bytes(int count) => Take(count);

    public readonly void ExpectEnd()
    {
        if (Remaining != 0)
        {
            throw Fault($"{Remaining} stray bytes after the items");
        }
    }

    public readonly BlobFormatException Fault(string message) => new($"{message} (offset {Offset})");

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > Remaining)
        {
            throw Fault($"the file ends {count - Remaining} bytes early");
        }

        ReadOnlySpan<byte> taken = data.Slice(position, count);
        position += count;
        return taken;
    }
}
