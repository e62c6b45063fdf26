/*
 * Computes a 32-bit checksum over one or two byte spans, a byte at a time, through a 256-entry
 * table built when the type is initialised. The two-span form lets PngCodec cover a chunk's type
 * and data without joining them.
 */
namespace Engine.Imaging;

/// <summary>The CRC-32 (IEEE 802.3) that PNG chunks and the stand-in's blob files carry.</summary>
public static class Crc32
{
    private static readonly uint[] Table = BuildTable();

    public static uint Compute(ReadOnlySpan<byte> data) => Compute(data, ReadOnlySpan<byte>.Empty);

    /// <summary>The checksum of <paramref name="first"/> followed by <paramref name="second"/>.</summary>
    public static uint Compute(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second)
    {
        uint crc = 0xFFFFFFFFu;
        crc = Append(crc, first);
        crc = Append(crc, second);
        return crc ^ 0xFFFFFFFFu;
    }

    /// <summary>
    /// Neither inverts nor resets the running value, so consecutive calls equal one call over the
    /// joined bytes.
    /// </summary>
    private static uint Append(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (byte b in data)
        {
            crc = Table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        return crc;
    }

    private static uint[] BuildTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
