/*
 * Parses a blob file from a byte span into BlobContents. Read checks the header and checksum
 * first, then hands the bytes between them to ReadBody, which reads the item count and, for each
 * item, a type, a key and a value. Item decodes the value and, for a nested blob, calls ReadBody
 * again one level deeper on just that value's bytes. The contents are returned only once parsing
 * has reached the end, so a fault leaves the caller with no half-filled result.
 */
using System.Buffers.Binary;
using System.Text;
using Engine.Imaging;

namespace Kessum.Blobs;

/// <summary>
/// Reads a whole blob file or nothing: every length is checked against the bytes left, the checksum
/// against the bytes read, and any fault gives a <see cref="BlobFormatException"/> saying where.
/// </summary>
internal static class BlobFileReader
{
    /// <summary>
    /// Throws on malformed bytes; the default decoder would put U+FFFD in their place, and two
    /// different keys could then read as equal.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static BlobContents Read(ReadOnlySpan<byte> file)
    {
        // 16 + 8 + 4 = 28 bytes, the size of an empty blob's file. The slices and fixed reads
        // below depend on this check.
        int minimum = BlobFileFormat.HeaderSize + BlobFileFormat.BodyHeaderSize + BlobFileFormat.ChecksumSize;
        if (file.Length < minimum)
        {
            throw new BlobFormatException($"the file is {file.Length} bytes, shorter than the smallest blob file ({minimum})");
        }

        if (!file[..4].SequenceEqual(BlobFileFormat.Magic))
        {
            throw new BlobFormatException("the file does not start with the blob magic \"KVKB\"");
        }

        // Version and flags are judged before the checksum, so a file of another version is
        // reported as that and not as damaged.
        ushort version = BinaryPrimitives.ReadUInt16LittleEndian(file[4..]);
        if (version != BlobFileFormat.Version)
        {
            throw new BlobFormatException($"format version {version} is not supported (this library reads {BlobFileFormat.Version})");
        }

        ushort flags = BinaryPrimitives.ReadUInt16LittleEndian(file[6..]);
        if (flags != 0)
        {
            throw new BlobFormatException($"unknown header flags 0x{flags:X4}");
        }

        // The checksum covers all bytes before it, header included. The written-at time in bytes 8
        // to 15 is covered but not otherwise read.
        int checksumAt = file.Length - BlobFileFormat.ChecksumSize;
        uint stored = BinaryPrimitives.ReadUInt32LittleEndian(file[checksumAt..]);
        uint actual = Crc32.Compute(file[..checksumAt]);
        if (stored != actual)
        {
            throw new BlobFormatException($"checksum 0x{stored:X8} does not match the contents (0x{actual:X8})");
        }

        var reader = new SpanReader(file[BlobFileFormat.HeaderSize..checksumAt], BlobFileFormat.HeaderSize);
        BlobContents contents = ReadBody(ref reader, depth: 1);
        // Bytes left over after the last counted item are a fault, not padding.
        reader.ExpectEnd();
        return contents;
    }

    private static BlobContents ReadBody(ref SpanReader reader, int depth)
    {
        var contents = new BlobContents { DataFormatVersion = reader.Int32() };
        int count = reader.Int32();
        // Bounds the loop before it starts. Dividing avoids the overflow that count * 9 could
        // give: with 90 bytes left at most 10 items fit, so a count of 11 is refused.
        if (count < 0 || count > reader.Remaining / BlobFileFormat.MinItemSize)
        {
            throw reader.Fault($"item count {count} cannot fit in the {reader.Remaining} bytes left");
        }

        for (int i = 0; i < count; i++)
        {
            int itemAt = reader.Offset;
            var type = (BlobItemType)reader.Byte();
            string key = Key(ref reader);
            ReadOnlySpan<byte> value = reader.Bytes(reader.Length());
            BlobItem item = Item(type, value, itemAt, depth);
            // Items go in by file order, which BlobContents keeps. A repeated key fails the read,
            // where the indexer would silently let the later item win.
            if (!contents.Items.TryAdd(key, item))
            {
                throw new BlobFormatException($"key '{key}' appears twice (item at offset {itemAt})");
            }
        }

        return contents;
    }

    private static string Key(ref SpanReader reader)
    {
        // Taken before the length is read, so the reported offset is that of the key's length
        // field.
        int at = reader.Offset;
        ReadOnlySpan<byte> bytes = reader.Bytes(reader.Length());
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            throw new BlobFormatException($"the key at offset {at} is not UTF-8");
        }
    }

    private static BlobItem Item(BlobItemType type, ReadOnlySpan<byte> value, int at, int depth)
    {
        switch (type)
        {
            case BlobItemType.Byte:
                ExpectLength(value, 1, type, at);
                return BlobItem.Of(value[0]);
            case BlobItemType.Integer:
                ExpectLength(value, 4, type, at);
                return BlobItem.Of(BinaryPrimitives.ReadInt32LittleEndian(value));
            case BlobItemType.Float:
                ExpectLength(value, 4, type, at);
                return BlobItem.Of(BinaryPrimitives.ReadSingleLittleEndian(value));
            case BlobItemType.KVString:
                // Copies UTF-16 code units one at a time, so unpaired surrogates survive. Six
                // bytes give three chars; five are refused.
                ExpectMultiple(value, 2, type, at);
                var units = new char[value.Length / 2];
                for (int i = 0; i < units.Length; i++)
                {
                    units[i] = (char)BinaryPrimitives.ReadUInt16LittleEndian(value[(i * 2)..]);
                }

                return BlobItem.NativeString(new string(units));
            case BlobItemType.UTF8String:
                return BlobItem.Utf8(value.ToArray());
            case BlobItemType.ByteArray:
                return BlobItem.Bytes(value.ToArray());
            case BlobItemType.IntArray:
                ExpectMultiple(value, 4, type, at);
                var ints = new int[value.Length / 4];
                for (int i = 0; i < ints.Length; i++)
                {
                    ints[i] = BinaryPrimitives.ReadInt32LittleEndian(value[(i * 4)..]);
                }

                return BlobItem.Ints(ints);
            case BlobItemType.Blob:
                // The outermost body has depth 1, so a blob item in a body at depth 31 is read and
                // one at depth 32 is refused. Checked before recursing, this bounds the call
                // stack; KessumBlob.Put holds stored items to the same limit.
                if (depth >= BlobContents.MaxDepth)
                {
                    throw new BlobFormatException($"the nested blob at offset {at} is deeper than {BlobContents.MaxDepth} levels");
                }

                var nested = new SpanReader(value, at);
                BlobContents contents = ReadBody(ref nested, depth + 1);
                // A nested body must fill its value exactly, as the outer one must fill the file.
                nested.ExpectEnd();
                return BlobItem.Nested(contents);
            default:
                throw new BlobFormatException($"unknown item type {(byte)type} at offset {at}");
        }
    }

    private static void ExpectLength(ReadOnlySpan<byte> value, int length, BlobItemType type, int at)
    {
        if (value.Length != length)
        {
            throw new BlobFormatException($"a {type} item (offset {at}) has {value.Length} value bytes, not {length}");
        }
    }

    private static void ExpectMultiple(ReadOnlySpan<byte> value, int unit, BlobItemType type, int at)
    {
        if (value.Length % unit != 0)
        {
            throw new BlobFormatException($"a {type} item (offset {at}) has {value.Length} value bytes, not a multiple of {unit}");
        }
    }
}
