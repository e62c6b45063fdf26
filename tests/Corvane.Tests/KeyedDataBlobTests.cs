/*
 * Exercises KVKeyedDataBlob, a keyed store of typed values that can be saved to a file under the
 * harness's data folder. CorvaneHarness has to exist before a blob is made and supplies the log
 * that several tests read. Most failures do not throw: a read gives the caller's default, a write
 * is dropped, a file call returns false, and the reason goes to the log. Bad key indices are the
 * exception and raise a range error.
 */
using Corvane.Types;
using Engine.Platform;

namespace Corvane.Tests;

public class KeyedDataBlobTests
{
    [Fact]
    public void A_save_written_in_the_modify_bracket_reads_back_byte_for_byte()
    {
        using var harness = new CorvaneHarness();
        var blob = new KVKeyedDataBlob();
        // The first 2900 bytes are i * 7 cut to a byte, so i = 37 gives 259 - 256 = 3. The last
        // 100 are zero, which shows that trailing zeros are kept and the length is not trimmed.
        byte[] save = Enumerable.Range(0, 3000).Select(i => (byte)(i < 2900 ? i * 7 : 0)).ToArray();

        blob.EnableModify();
        Assert.True(blob.Modifying);
        blob.PutItem("Save", save);
        blob.DisableModify();

        Assert.False(blob.Modifying);
        // Modifying ends with the bracket, but Modified stays set, since it tells that the content
        // has changed.
        Assert.True(blob.Modified);
        Assert.True(blob.GetItemExists("Save"));
        Assert.Equal(save, blob.GetItem("Save", Array.Empty<byte>()));
    }

    [Fact]
    public void Missing_items_give_the_default()
    {
        using var harness = new CorvaneHarness();
        var blob = new KVKeyedDataBlob();
        blob.PutItem("count", (byte)3);

        Assert.Equal(7, blob.GetItem("missing", 7));
        // The key exists but holds a byte, and a read as int does not convert it. A type mismatch
        // gives the default just as a missing key does, so a value must be read with the type it
        // was written with.
        Assert.Equal(7, blob.GetItem("count", 7));
        Assert.Equal(1.5f, blob.GetItem("missing", 1.5f));
        Assert.Equal("fallback", blob.GetItem("missing", "fallback"));
        Assert.Equal(new[] { 4 }, blob.GetItem("missing", new[] { 4 }));
        Assert.False(blob.GetItemExists("missing"));
        Assert.Equal(KVKeyedDataBlob.ItemType.Unknown, blob.GetItemType("missing"));
        // A blob made on a zero handle answers Unknown instead of throwing.
        Assert.Equal(KVKeyedDataBlob.ItemType.Unknown, new KVKeyedDataBlob(0, false).GetItemType("count"));
    }

    [Fact]
    public void A_key_index_past_the_items_raises_the_range_error()
    {
        using var harness = new CorvaneHarness();
        var blob = new KVKeyedDataBlob();
        blob.PutItem("a", 1);
        blob.PutItem("b", 2);

        // Two items make 0 and 1 valid, so ItemCount itself is the first index out of range.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => blob.GetKeyFromIndex(blob.ItemCount));

        Assert.Equal("index", error.ParamName);
        Assert.StartsWith("Value should be in the range 0 - 1 inclusive.", error.Message, StringComparison.Ordinal);
        // An empty blob has no valid index, yet index 0 gives null here and does not raise the
        // error.
        Assert.Null(new KVKeyedDataBlob().GetKeyFromIndex(0));
    }

    /// <summary>
    /// The strings are compared exactly. Every item is followed by a comma and a space, the last
    /// one included, so an empty blob has nothing between the brackets. Arrays show their .NET type
    /// name and not their elements, and a nested blob is listed as an unknown type without a value.
    /// </summary>
    [Theory]
    [InlineData("byte", "KVKeyedDataBlob['a'<byte> = 5, ]")]
    [InlineData("all", "KVKeyedDataBlob['i'<integer>=-3, 'f'<float>=2.5, 's'<string>=hi, 'k'<KVString>=yo, 'b'<byte array>=System.Byte[], 'n'<integer array>=System.Int32[], 'x'<unknown type>, ]")]
    [InlineData("empty", "KVKeyedDataBlob[]")]
    public void The_text_form_lists_every_item_by_type(string contents, string expected)
    {
        using var harness = new CorvaneHarness();
        var blob = new KVKeyedDataBlob();
        if (contents == "byte")
        {
            blob.PutItem("a", (byte)5);
        }
        else if (contents == "all")
        {
            blob.PutItem("i", -3);
            blob.PutItem("f", 2.5f);
            blob.PutItem("s", "hi");
            blob.PutItem("k", new KVString("yo"));
            blob.PutItem("b", new byte[] { 1 });
            blob.PutItem("n", new[] { 1 });
            blob.PutItem("x", new KVKeyedDataBlob());
        }

        Assert.Equal(expected, blob.ToString());
    }

    [Fact]
    public void A_blob_written_to_its_file_is_read_back_by_a_new_library_instance()
    {
        using var harness = new CorvaneHarness();
        var written = new KVKeyedDataBlob("saves/profile.kvb");
        var nested = new KVKeyedDataBlob();
        nested.PutItem("inner", 42);
        // The items cover each value type the blob takes, a nested blob and a string outside ASCII
        // among them, so that a type lost in the file format is noticed.
        written.EnableModify();
        written.PutItem("level", 17);
        written.PutItem("flag", (byte)1);
        written.PutItem("speed", 0.125f);
        written.PutItem("name", "Ravi Ω");
        written.PutItem("kit", new KVString("navy"));
        written.PutItem("Save", new byte[] { 9, 8, 7, 0, 0 });
        written.PutItem("stars", new[] { 3, 2, 1 });
        written.PutItem("nested", nested);
        written.DataFormatVersion = 4;
        written.DisableModify();
        Assert.True(written.WriteToFile());

        // After the restart, nothing held in the library's memory can answer for the file.
        harness.RestartLibrary();
        var read = new KVKeyedDataBlob("saves/profile.kvb");
        // Giving a file name to the constructor does not load the file; the blob stays empty until
        // ReadFromFile is called.
        Assert.Equal(0, read.ItemCount);
        Assert.True(read.ReadFromFile());

        Assert.Equal(8, read.ItemCount);
        Assert.Equal(4, read.DataFormatVersion);
        Assert.Equal((17, (byte)1, 0.125f, "Ravi Ω"), (read.GetItem("level", 0), read.GetItem("flag", (byte)0), read.GetItem("speed", 0f), read.GetItem("name", "")));
        Assert.Equal("navy", read.GetItem("kit", new KVString(string.Empty)).Value);
        Assert.Equal(new byte[] { 9, 8, 7, 0, 0 }, read.GetItem("Save", Array.Empty<byte>()));
        Assert.Equal(new[] { 3, 2, 1 }, read.GetItem("stars", Array.Empty<int>()));
        Assert.Equal(42, read.GetItem("nested", new KVKeyedDataBlob()).GetItem("inner", 0));
        // Keys come back in the order in which they were put in, so index order survives the file
        // as well.
        Assert.Equal(["level", "flag", "speed", "name", "kit", "Save", "stars", "nested"], Enumerable.Range(0, 8).Select(i => read.GetKeyFromIndex(i)!).ToArray());
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("flipped byte")]
    [InlineData("empty")]
    [InlineData("not a blob")]
    public void An_unreadable_file_leaves_the_blob_unchanged_and_is_reported(string damage)
    {
        using var harness = new CorvaneHarness();
        var source = new KVKeyedDataBlob("saves/damaged.kvb");
        source.PutItem("old", new byte[64]);
        Assert.True(source.WriteToFile());
        string path = Path.Combine(harness.DataDir, "saves", "damaged.kvb");
        byte[] file = File.ReadAllBytes(path);
        // The damage is done to a file that was valid a moment ago, except in the last two cases,
        // which replace it altogether. Each variant must be caught by the reader itself, because
        // the file exists and opens normally.
        File.WriteAllBytes(path, damage switch
        {
            "truncated" => file[..(file.Length / 2)],
            "flipped byte" => Flip(file, file.Length / 2),
            "empty" => [],
            _ => "{\"not\": \"a blob\"}"u8.ToArray(),
        });
        var blob = new KVKeyedDataBlob("saves/damaged.kvb");
        // This item is in the blob before the read fails. A count of 1 afterwards shows that the
        // read neither cleared the blob nor left part of the file in it.
        blob.PutItem("keep", 1);

        Assert.False(blob.ReadFromFile());

        Assert.Equal(1, blob.ItemCount);
        Assert.Equal(1, blob.GetItem("keep", 0));
        Assert.Contains(harness.LogLines, l => l.Level == LogLevel.Warning && l.Message.Contains("damaged.kvb") && l.Message.Contains("unchanged"));
    }

    /// <summary>
    /// The names cover absolute paths, parent steps with either slash, a drive letter and embedded
    /// null characters. In "saves/../../outside.kvb" the first step up cancels "saves" and the
    /// second leaves the folder. A null character matters because C-style strings end there, so the
    /// text after it would be cut off.
    /// </summary>
    [Theory]
    [InlineData("/etc/passwd")]
    [InlineData("../outside.kvb")]
    [InlineData("saves/../../outside.kvb")]
    [InlineData("")]
    [InlineData("saves/damaged.kvb\0x")]
    [InlineData("\0")]
    [InlineData("C:\\outside.kvb")]
    [InlineData("saves\\..\\..\\outside.kvb")]
    public void A_file_name_that_leaves_the_persistent_folder_is_refused(string name)
    {
        using var harness = new CorvaneHarness();

        var blob = new KVKeyedDataBlob(name);

        // The constructor does not throw for a refused name, so a caller has to check IsValid; the
        // reason is found only in the log.
        Assert.False(blob.IsValid);
        Assert.Contains(harness.LogLines, l => l.Level == LogLevel.Error && l.Message.Contains("kvKeyedDataBlob_createWithFilenameR"));
    }

    [Fact]
    public void Write_protection_refuses_changes()
    {
        using var harness = new CorvaneHarness();
        var blob = new KVKeyedDataBlob();
        blob.PutItem("a", 1);
        blob.WriteProtected = true;

        // The write is dropped without an exception. The old value 1 and the log line are the only
        // signs of it.
        blob.PutItem("a", 2);

        Assert.True(blob.WriteProtected);
        Assert.Equal(1, blob.GetItem("a", 0));
        Assert.Contains(harness.LogLines, l => l.Message.Contains("write-protected"));
    }

    [Fact]
    public void Clearing_the_modified_flag_lasts_until_the_next_change()
    {
        using var harness = new CorvaneHarness();
        var blob = new KVKeyedDataBlob();
        blob.PutItem("a", 1);

        blob.ClearModified();
        // Read into a local before the next PutItem, because that call sets the flag again.
        bool cleared = blob.Modified;
        blob.PutItem("a", 2);

        Assert.False(cleared);
        Assert.True(blob.Modified);
    }

    private static byte[] Flip(byte[] file, int at)
    {
        byte[] copy = file.ToArray();
        // Exclusive or with 0x40 inverts one bit, so the byte is sure to differ: 0x00 becomes 0x40
        // and 0x41 becomes 0x01. The length stays the same, so the reader cannot find this damage
        // by size. Working on a copy leaves the caller's array as it was.
        copy[at] ^= 0x40;
        return copy;
    }
}
