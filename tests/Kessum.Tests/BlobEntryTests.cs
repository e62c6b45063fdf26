/*
 * Checks the keyed blob entries through native calls: copying on put and get, fallbacks, the depth
 * limit, file access and the modify bracket. Objects are handles made by Calls, and the object
 * getters take a fallback handle that is returned when the key can't be served. Putting or getting
 * a nested object copies it, so tests change one side and check that the other stays as it was.
 * Refused calls are checked by their result and, for most, by the report in the host's
 * diagnostics.
 */
using Kessum.Testing;

namespace Kessum.Tests;

public class BlobEntryTests
{
    [Fact]
    public void A_blob_put_into_itself_is_a_copy_and_makes_no_cycle()
    {
        using var host = new Host();
        nint blob = Calls.CreateBlob();
        Calls.PutInt(blob, "a", 1);

        // The copy is taken before the new item is added. "self" therefore holds just "a" (1
        // item), "self2" holds "a" and "self" (2), and the blob ends with 3.
        Calls.PutObject("kvKeyedDataBlob_putItemBlob", blob, "self", blob);
        Calls.PutObject("kvKeyedDataBlob_putItemBlob", blob, "self2", blob);
        nint copy = Calls.GetObject("kvKeyedDataBlob_getItemBlobR", blob, "self2", Calls.CreateBlob());

        Assert.Equal(3, Calls.ItemCount(blob));
        Assert.Equal(2, Calls.ItemCount(copy));
        Assert.Equal(1, Calls.ItemCount(Calls.GetObject("kvKeyedDataBlob_getItemBlobR", blob, "self", Calls.CreateBlob())));
    }

    [Fact]
    public void A_nested_blob_read_out_is_independent_of_its_parent()
    {
        using var host = new Host();
        nint parent = Calls.CreateBlob();
        nint child = Calls.CreateBlob();
        Calls.PutInt(child, "x", 1);
        Calls.PutObject("kvKeyedDataBlob_putItemBlob", parent, "child", child);

        // Made after the put, so it must not reach the stored copy, which still has x = 1.
        Calls.PutInt(child, "x", 2);
        nint copy = Calls.GetObject("kvKeyedDataBlob_getItemBlobR", parent, "child", Calls.CreateBlob());
        // Changes the copy that was read out. Later reads must still give 1, so a get can't hand
        // out the stored blob itself.
        Calls.PutInt(copy, "x", 3);
        nint again = Calls.GetObject("kvKeyedDataBlob_getItemBlobR", parent, "child", Calls.CreateBlob());

        Assert.Equal((1, 1), (Calls.GetInt(again, "x", 0), Calls.GetInt(Calls.GetObject("kvKeyedDataBlob_getItemBlobR", parent, "child", Calls.CreateBlob()), "x", 0)));
    }

    [Fact]
    public void A_get_that_falls_back_hands_the_caller_a_reference_to_the_default()
    {
        using var host = new Host();
        nint blob = Calls.CreateBlob();
        nint fallback = Calls.CreateBytes([1, 2]);

        nint result = Calls.GetObject("kvKeyedDataBlob_getItemByteArrayR", blob, "missing", fallback);
        // The get added a reference to the fallback, making two. Releasing the caller's own leaves
        // one, so the result stays alive and must be released separately.
        Calls.Release(fallback);

        Assert.Equal(fallback, result);
        Assert.Equal(1, KessumTestApi.TryGetReferences(result));
        Assert.Equal(new byte[] { 1, 2 }, Calls.Bytes(result));
    }

    [Fact]
    public void A_stored_array_is_a_copy_the_caller_may_release_at_once()
    {
        using var host = new Host();
        nint blob = Calls.CreateBlob();
        nint bytes = Calls.CreateBytes([5, 6, 7]);

        Calls.PutObject("kvKeyedDataBlob_putItemByteArray", blob, "save", bytes);
        // Releasing the source at once shows that the blob holds its own bytes and not a reference
        // to the caller's array.
        Calls.Release(bytes);
        nint read = Calls.GetObject("kvKeyedDataBlob_getItemByteArrayR", blob, "save", Calls.CreateBytes([]));

        Assert.NotEqual(bytes, read);
        Assert.Equal(new byte[] { 5, 6, 7 }, Calls.Bytes(read));
    }

    [Fact]
    public void An_item_of_another_type_gives_the_default()
    {
        using var host = new Host();
        nint blob = Calls.CreateBlob();
        Calls.PutObject("kvKeyedDataBlob_putItemByteArray", blob, "k", Calls.CreateBytes([1]));

        // The key exists but holds a byte array, so an int read treats it as missing and gives the
        // default, 7.
        Assert.Equal(7, Calls.GetInt(blob, "k", 7));
    }

    [Fact]
    public void A_nested_blob_past_the_depth_limit_is_refused()
    {
        using var host = new Host();
        nint inner = Calls.CreateBlob();
        // An empty blob has depth 1 and each pass wraps it once, so after MaxDepth - 1 passes
        // inner is exactly MaxDepth deep. Those puts are within the limit, and one more wrapping
        // is not.
        for (int depth = 1; depth < Blobs.BlobContents.MaxDepth; depth++)
        {
            nint outer = Calls.CreateBlob();
            Calls.PutObject("kvKeyedDataBlob_putItemBlob", outer, "n", inner);
            inner = outer;
        }

        nint top = Calls.CreateBlob();
        Calls.PutObject("kvKeyedDataBlob_putItemBlob", top, "n", inner);

        // A refused put leaves the outer blob unchanged instead of storing a shortened copy.
        Assert.Equal(0, Calls.ItemCount(top));
        Assert.True(host.Reported("deeper than"));
    }

    [Fact]
    public void A_blob_without_a_file_cannot_be_read_or_written()
    {
        using var host = new Host();
        nint blob = Calls.CreateBlob();

        // The blob was created without a file name, so both directions fail and the reason is
        // reported.
        Assert.False(Calls.Blob("kvKeyedDataBlob_writeToFile", blob));
        Assert.False(Calls.Blob("kvKeyedDataBlob_readFromFile", blob));
        Assert.True(host.Reported("this blob has no file"));
    }

    [Fact]
    public void Reading_a_file_not_yet_written_fails_quietly()
    {
        using var host = new Host();
        nint blob = Calls.CreateBlob("never-written.kvb");

        Assert.False(Calls.Blob("kvKeyedDataBlob_readFromFile", blob));
        // A missing file is an ordinary first run, so the read returns false with nothing logged
        // at Warning or above.
        Assert.DoesNotContain(host.Library.Diagnostics.Reports, r => r.Level >= KessumLogLevel.Warning);
    }

    [Fact]
    public void An_unbalanced_close_of_the_modify_bracket_is_reported()
    {
        using var host = new Host();
        nint blob = Calls.CreateBlob();

        bool closed = Calls.Blob("kvKeyedDataBlob_disableModify", blob);

        Assert.False(closed);
        Assert.True(host.Reported("disableModify without a matching enableModify"));
        // The failed close must not push the bracket's count out of balance and leave the blob
        // marked as modifying.
        Assert.False(Calls.Blob("kvKeyedDataBlob_getModifying", blob));
    }
}
