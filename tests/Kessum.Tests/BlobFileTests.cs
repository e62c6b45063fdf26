/*
 * Checks the blob file format from both sides: what the writer emits and what the reader accepts.
 * A round trip covers the item kinds, and a byte-for-byte comparison pins the layout. Damaged
 * files come from BlobBytes with a matching checksum, so they get past that test and reach the
 * structural check they are meant to trip. One more test corrupts a sound file to trip the
 * checksum itself.
 */
using System.Buffers.Binary;
using Engine.Imaging;
using Kessum.Blobs;

namespace Kessum.Tests;

public class BlobFileTests
{
    [Fact]
    public void Every_item_kind_survives_a_write_and_a_read()
    {
        var nested = new BlobContents { DataFormatVersion = 2 };
        nested.Items.Add("deep", BlobItem.Of(9));
        var contents = new BlobContents { DataFormatVersion = 5 };
        contents.Items.Add("b", BlobItem.Of((byte)200));
        contents.Items.Add("i", BlobItem.Of(-7));
        contents.Items.Add("f", BlobItem.Of(float.NegativeInfinity));
        // A lone surrogate has no valid UTF-8 form, so it survives only if native strings are
        // stored as 16-bit units.
        contents.Items.Add("s", BlobItem.NativeString("lone \ud800 surrogate"));
        contents.Items.Add("u", BlobItem.Utf8("Ωmega"u8.ToArray()));
        contents.Items.Add("bytes", BlobItem.Bytes([]));
        contents.Items.Add("ints", BlobItem.Ints([int.MinValue, 1]));
        contents.Items.Add("nested", BlobItem.Nested(nested));
        contents.Items.Add("ключ", BlobItem.Of(1));

        BlobContents read = BlobFileReader.Read(BlobFileWriter.Write(contents, writtenAt: 12.5));

        Assert.Equal(5, read.DataFormatVersion);
        // Compares the keys in sequence, so their order must survive as well as their names.
        Assert.Equal(contents.Items.Keys, read.Items.Keys);
        Assert.Equal((byte)200, read.Items["b"].Value);
        Assert.Equal(-7, read.Items["i"].Value);
        Assert.Equal(float.NegativeInfinity, read.Items["f"].Value);
        Assert.Equal("lone \ud800 surrogate", read.Items["s"].Value);
        Assert.Equal("Ωmega"u8.ToArray(), (byte[])read.Items["u"].Value);
        Assert.Empty((byte[])read.Items["bytes"].Value);
        Assert.Equal(new[] { int.MinValue, 1 }, (int[])read.Items["ints"].Value);
        var readNested = (BlobContents)read.Items["nested"].Value;
        Assert.Equal((2, 9), (readNested.DataFormatVersion, readNested.Items["deep"].Value));
    }

    [Fact]
    public void The_file_layout_is_the_documented_one()
    {
        var contents = new BlobContents { DataFormatVersion = 3 };
        contents.Items.Add("k", BlobItem.Of(0x01020304));

        byte[] file = BlobFileWriter.Write(contents, writtenAt: 86400);

        // Traced: the magic, version 1 and flags 0, the write time as a double, then data format 3
        // and item count 1. The item is type 2, key length 1, "k", value length 4, and 0x01020304
        // with its low byte first as 4, 3, 2, 1.
        byte[] expected =
        [
            (byte)'K', (byte)'V', (byte)'K', (byte)'B', 1, 0, 0, 0,
            .. LittleEndian(86400.0),
            3, 0, 0, 0, 1, 0, 0, 0,
            2, 1, 0, 0, 0, (byte)'k', 4, 0, 0, 0, 4, 3, 2, 1,
        ];
        // The last four bytes are the checksum, compared separately on the next line.
        Assert.Equal(expected, file[..^4]);
        Assert.Equal(Crc32.Compute(expected), BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(file.Length - 4)));
    }

    /// <summary>
    /// Each entry breaks one rule. For example, 0xC3 opens a two-byte UTF-8 sequence that 0x28
    /// can't continue, three bytes don't divide into 16-bit units, and five don't divide into
    /// 4-byte ints. The last entry nests MaxDepth levels inside the root, one more than allowed.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles() => new()
    {
        { "version", new BlobBytes(0).File(version: 2) },
        { "flags", new BlobBytes(0).File(flags: 1) },
        { "length past the end", new BlobBytes(1).Item(BlobItemType.ByteArray, "k", [1, 2], valueLength: 1000).File() },
        { "count past the end", new BlobBytes(int.MaxValue).File() },
        { "negative count", new BlobBytes(-1).File() },
        { "fewer items than counted", new BlobBytes(2).Item(BlobItemType.Integer, "a", [1, 0, 0, 0]).File() },
        { "stray bytes", new BlobBytes(0).Raw(0).File() },
        { "duplicate key", new BlobBytes(2).Item(BlobItemType.Integer, "a", [1, 0, 0, 0]).Item(BlobItemType.Integer, "a", [2, 0, 0, 0]).File() },
        { "unknown type", new BlobBytes(1).Item(9, "a"u8.ToArray(), [1]).File() },
        { "key not UTF-8", new BlobBytes(1).Item(2, [0xC3, 0x28], [1, 0, 0, 0]).File() },
        { "int of 3 bytes", new BlobBytes(1).Item(BlobItemType.Integer, "a", [1, 0, 0]).File() },
        { "odd native string", new BlobBytes(1).Item(BlobItemType.KVString, "a", [65, 0, 66]).File() },
        { "ragged int array", new BlobBytes(1).Item(BlobItemType.IntArray, "a", [1, 0, 0, 0, 2]).File() },
        { "nested body short", new BlobBytes(1).Item(BlobItemType.Blob, "a", [0, 0, 0, 0, 1, 0, 0, 0]).File() },
        { "nesting one level too deep", new BlobBytes(1).Item(BlobItemType.Blob, "a", Nest(BlobContents.MaxDepth - 1)).File() },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_file_that_does_not_parse_whole_is_refused(string damage, byte[] file)
    {
        var error = Assert.Throws<BlobFormatException>(() => BlobFileReader.Read(file));

        // The label is passed as the assertion message, so a failure says which kind of damage was
        // involved.
        Assert.False(string.IsNullOrEmpty(error.Message), damage);
    }

    [Fact]
    public void Nesting_up_to_the_limit_reads()
    {
        // Nest(MaxDepth - 2) is MaxDepth - 1 levels deep, and the root adds the last one.
        byte[] file = new BlobBytes(1).Item(BlobItemType.Blob, "a", Nest(BlobContents.MaxDepth - 2)).File();

        Assert.Equal(BlobContents.MaxDepth, BlobFileReader.Read(file).Depth);
    }

    [Fact]
    public void A_checksum_mismatch_is_refused()
    {
        byte[] file = new BlobBytes(1).Item(BlobItemType.Integer, "a", [1, 0, 0, 0]).File();
        // The byte just before the 4-byte checksum is the last of the int's value. Flipping its
        // low bit still leaves a well-formed file, so nothing but the checksum can reveal the
        // change.
        file[^5] ^= 1;

        Assert.Contains("checksum", Assert.Throws<BlobFormatException>(() => BlobFileReader.Read(file)).Message);
    }

    private static byte[] LittleEndian(double value)
    {
        var bytes = new byte[8];
        BinaryPrimitives.WriteDoubleLittleEndian(bytes, value);
        return bytes;
    }

    // A nested body holding one nested blob, `levels` deep, ending in an empty blob.
    private static byte[] Nest(int levels)
    {
        // The innermost empty blob is itself a level, so the result is levels + 1 deep.
        byte[] inner = new BlobBytes(0).BodyBytes();
        for (int i = 0; i < levels; i++)
        {
            inner = new BlobBytes(1).Item(BlobItemType.Blob, "n", inner).BodyBytes();
        }

        return inner;
    }
}
