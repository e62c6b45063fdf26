using System.Runtime.InteropServices;
using Corvane.Native;
using Corvane.Types;
using Engine.Platform;
using Kessum.Testing;

namespace Corvane.Tests;

public class NativeBoundaryTests
{
    [Fact]
    public void A_missing_entry_fails_each_call_with_its_name_and_is_found_once_it_appears()
    {
        using var harness = new CorvaneHarness();
        KessumTestApi.HideEntry("kvKeyedDataBlob_createR");

        var first = Assert.Throws<NotSupportedException>(() => new KVKeyedDataBlob());
        var second = Assert.Throws<NotSupportedException>(() => new KVKeyedDataBlob());
        KessumTestApi.ShowEntry("kvKeyedDataBlob_createR");
        var blob = new KVKeyedDataBlob();

        Assert.Equal("Unable to find method for p/invoke: 'kvKeyedDataBlob_createR'", first.Message);
        Assert.Equal(first.Message, second.Message);
        Assert.True(blob.IsValid);
    }

    [Fact]
    public void The_entries_come_from_the_stand_in_when_no_real_library_is_installed() => Assert.True(KessumResolver.UsesStandIn);

    [Fact]
    public void Owned_texts_of_R_entries_are_freed_exactly_once()
    {
        using var harness = new CorvaneHarness();
        var blob = new KVKeyedDataBlob();
        blob.PutItem("name", "Ravi");
        blob.PutItem("club", "Northgate");
        Kessum.Memory.HeapCounters before = KessumTestApi.Heap;

        string[] keys = [blob.GetKeyFromIndex(0)!, blob.GetKeyFromIndex(1)!];
        string? name = blob.GetItem("name", "nobody");
        string? missing = blob.GetItem("coach", "nobody");

        Kessum.Memory.HeapCounters after = KessumTestApi.Heap;
        Assert.Equal(["name", "club"], keys);
        Assert.Equal(("Ravi", "nobody"), (name, missing));
        Assert.Equal(before.LiveBlocks, after.LiveBlocks);
        Assert.Equal(4, after.Frees - before.Frees);
        Assert.Equal(0, after.DoubleFrees + after.ForeignFrees);
    }

    [Fact]
    public void Owned_objects_are_given_back_when_their_wrappers_are_finalised()
    {
        using var harness = new CorvaneHarness();
        var (heapBefore, handlesBefore) = HeapBaseline.Settle();

        MakeAndDropOwnedObjects();
        var (heapAfter, handlesAfter) = HeapBaseline.Settle();

        Assert.True(handlesAfter.Created - handlesBefore.Created >= 6);
        Assert.Equal(handlesBefore.Live, handlesAfter.Live);
        Assert.Equal(heapBefore.LiveBlocks, heapAfter.LiveBlocks);
        Assert.Equal(0, heapAfter.DoubleFrees + heapAfter.ForeignFrees);
        Assert.Equal(handlesBefore.Underflows, handlesAfter.Underflows);
        Assert.DoesNotContain(harness.Library.Diagnostics.Reports, r => r.Level >= Kessum.KessumLogLevel.Error);
    }

    [Fact]
    public void Wrappers_of_handles_above_4_GiB_keep_the_whole_handle()
    {
        using var harness = new CorvaneHarness();

        KVKeyedDataBlob[] blobs = Enumerable.Range(0, 8).Select(_ => new KVKeyedDataBlob()).ToArray();
        for (int i = 0; i < blobs.Length; i++)
        {
            blobs[i].PutItem("i", i);
        }

        Assert.Contains(blobs, b => (long)b.Ptr > uint.MaxValue);
        Assert.Equal(Enumerable.Range(0, 8), blobs.Select(b => b.GetItem("i", -1)));
    }

    [Fact]
    public void Misuse_is_reported_through_the_log_and_the_call_returns_empty()
    {
        using var harness = new CorvaneHarness();
        var stale = new KVString(0x7777_0000, false);

        stale.Release();
        string? value = stale.Value;

        Assert.Null(value);
        Assert.Contains(harness.LogLines, l => l.Level == LogLevel.Error && l.Message.Contains("kvObject_release") && l.Message.Contains("not alive"));
    }

    [Fact]
    public void Text_marshalling_keeps_null_and_empty_apart()
    {
        using var none = new NativeUTF8String(null);
        using var empty = new NativeUTF8String(string.Empty);

        Assert.Equal(0, (nint)none);
        Assert.Equal(0, Marshal.ReadByte(empty.NativePtr));
        Assert.Equal(string.Empty, PluginHelpers.MarshalFromUTF8Bytes(empty.NativePtr));
        Assert.Null(PluginHelpers.MarshalFromUTF8Bytes(0));
        Assert.Equal(0, (nint)(NativeUTF8String?)null);
    }

    [Fact]
    public void Disposing_a_native_text_twice_frees_it_once()
    {
        var text = new NativeUTF8String("Ωmega");
        Assert.Equal("Ωmega", PluginHelpers.MarshalFromUTF8Bytes(text));

        text.Dispose();
        text.Dispose();

        Assert.Equal(0, text.NativePtr);
    }

    [Fact]
    public void Native_strings_and_arrays_round_trip()
    {
        using var harness = new CorvaneHarness();

        Assert.Equal("héllo \ud83c\udfcf", new KVString("héllo \ud83c\udfcf").Value);
        Assert.Equal(new byte[] { 0, 1, 255 }, new KVByteArray([0, 1, 255]).Value);
        Assert.Equal(new[] { int.MinValue, 0, int.MaxValue }, new KVIntArray([int.MinValue, 0, int.MaxValue]).Value);
        Assert.Empty(new KVByteArray([]).Value!);
        Assert.Null(new KVString(0, false).Value);
    }

    [Fact]
    public void Wrappers_compare_and_hash_by_pointer()
    {
        var a = new KVObject(unchecked((nint)0x1_0000_0005L), false);
        var b = new KVString(unchecked((nint)0x1_0000_0005L), false);

        Assert.True(new KVObject(0, false).Equals(null));
        Assert.False(a.Equals(null));
        Assert.True(a.Equals(b) && b.Equals(a));
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
        Assert.Equal(5, a.GetHashCode());
        Assert.Equal(unchecked((int)0xFFFF_FFF0), new KVObject(-16, false).GetHashCode());
        Assert.Equal("Corvane.Types.KVString<0000000100000005>", b.ToString());
        Assert.Throws<NullReferenceException>(() => (nint)(BaseObject)null!);
    }

    [Fact]
    public void Safe_null_drops_invalid_wrappers_and_runs_the_not_found_action()
    {
        int ran = 0;

        Assert.Null(new KVObject(0, false).SafeNull(() => ran++));
        Assert.Null(((KVObject?)null).SafeNull());
        var valid = new KVObject(8, false);
        Assert.Same(valid, valid.SafeNull(() => ran++));
        Assert.Equal(1, ran);
    }

    [Fact]
    public void Times_cross_as_seconds_since_2001()
    {
        Assert.Equal(0, PluginHelpers.MarshalToSecondsSinceEpoch(PluginHelpers.TARROWBY_EPOCH));
        Assert.Equal(new DateTime(2001, 1, 2, 0, 0, 0, DateTimeKind.Utc), PluginHelpers.MarshalFromSecondsSinceEpoch(86400));
        Assert.Equal(-978307200, PluginHelpers.MarshalToSecondsSinceEpoch(PluginHelpers.UNIX_EPOCH));
    }

    [Fact]
    public unsafe void Native_pointer_arrays_are_copied_at_the_first_step()
    {
        Assert.Empty(PluginHelpers.EnumerateNativeObjectArray(0, 5));

        nint[] source = [10, 20, 30];
        fixed (nint* p = source)
        {
            using IEnumerator<nint> e = PluginHelpers.EnumerateNativeObjectArray((nint)p, 3).GetEnumerator();
            Assert.True(e.MoveNext());
            source[1] = 99;
            Assert.True(e.MoveNext());
            Assert.Equal(20, e.Current);
        }
    }

    [Fact]
    public void An_image_becomes_a_sprite_over_its_whole_texture()
    {
        using var harness = new CorvaneHarness();
        var image = new KVImage(KessumTestApi.CreateImage(2, 1, [unchecked((int)0xFF0000FFu), 0x0000FF00]), true);

        Engine.Rendering.Sprite? sprite = image.CreateKessumSprite();

        Assert.NotNull(sprite);
        Assert.Equal((2, 1), (sprite.Texture.Width, sprite.Texture.Height));
        Assert.Equal((0f, 0f, 2f, 1f), (sprite.X, sprite.Y, sprite.Width, sprite.Height));
        Assert.Equal(new System.Numerics.Vector2(0.5f), sprite.Pivot);
        Assert.Equal(new byte[] { 0xFF, 0, 0, 0xFF, 0, 0xFF, 0, 0 }, sprite.Texture.Pixels.ToArray());
    }

    [Theory]
    [InlineData(2, 2, null)]
    [InlineData(3, 3, new[] { 1, 2 })]
    public void An_image_without_matching_pixels_gives_no_sprite(int width, int height, int[]? pixels)
    {
        using var harness = new CorvaneHarness();

        Assert.Null(new KVImage(KessumTestApi.CreateImage(width, height, pixels), true).CreateKessumSprite());
    }

    private static void MakeAndDropOwnedObjects()
    {
        var blob = new KVKeyedDataBlob();
        blob.PutItem("bytes", new byte[3000]);
        blob.PutItem("ints", new[] { 1, 2, 3 });
        blob.PutItem("name", new KVString("Ravi"));
        blob.PutItem("nested", new KVKeyedDataBlob());
        _ = blob.GetItem("bytes", Array.Empty<byte>());
        _ = blob.GetItem("missing", Array.Empty<int>());
        _ = blob.GetItem("name", new KVString(string.Empty)).Value;
        _ = blob.GetItem("nested", new KVKeyedDataBlob()).ItemCount;
    }
}
