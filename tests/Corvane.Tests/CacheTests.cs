/*
 * Pins down how the wrapper caches treat hits, misses and null results. The list cache is indexed
 * by position, the flat cache by pointer, the dictionary cache by key, and the object dictionary
 * by both key and pointer. Factories count their calls, because a returned object alone does not
 * show whether it was cached or made anew. The remaining tests cover the helpers used with the
 * caches: field caching, range and id checks, and debug texts.
 */
using Corvane.Helpers;
using Corvane.Types;
using Kessum.Testing;

namespace Corvane.Tests;

public class CacheTests
{
    [Fact]
    public void A_list_lookup_past_the_end_pads_with_empty_slots_and_makes_one_wrapper()
    {
        var cache = new ObjectListCache<string>();
        int made = 0;

        string? five = cache.GetOrSetCachedObject(5, i => { made++; return $"w{i}"; });

        Assert.Equal("w5", five);
        // Index 5 needs slots 0 to 5, hence count and capacity 6, and the factory runs for the
        // requested slot only.
        Assert.Equal((6, 6, 1), (cache.Count, cache.Capacity, made));
        Assert.All(Enumerable.Range(0, 5), i => Assert.Null(cache[i]));
        Assert.Same(five, cache.GetOrSetCachedObject(5, _ => "other"));
        // A negative index gives null without running the factory or throwing.
        Assert.Null(cache.GetOrSetCachedObject(-1, _ => "never"));
    }

    [Theory]
    [InlineData(true, new[] { "a", "c" })]
    [InlineData(false, new[] { "a", null, "c" })]
    public void Removing_a_list_slot_shifts_or_empties_it(bool shift, string?[] expected)
    {
        var cache = new ObjectListCache<string>();
        foreach ((string value, int index) in new[] { "a", "b", "c" }.Select((v, i) => (v, i)))
        {
            cache.SetCachedObject(index, value);
        }

        // With shift, c moves down to index 1 and the count drops to 2; without it, slot 1 becomes
        // null and the count stays 3.
        cache.RemoveCachedObject(1, shift);
        // An index past the end is ignored in both modes.
        cache.RemoveCachedObject(9, shift);

        Assert.Equal(expected, Enumerable.Range(0, cache.Count).Select(i => cache[i]));
        Assert.Equal(3, cache.Capacity);
    }

    [Fact]
    public void A_list_reserve_sets_the_capacity_exactly_and_cannot_shrink_below_the_count()
    {
        var cache = new ObjectListCache<string>();
        cache.Reserve(3);
        // Clearing drops the entries but keeps the reserved capacity of 3.
        cache.ClearCache();

        Assert.Equal((0, 3), (cache.Count, cache.Capacity));
        // Writing index 1 into the empty list pads slot 0 and makes the count 2, so reserving 1
        // would cut off an entry and must throw.
        cache[1] = "x";
        Assert.Throws<ArgumentOutOfRangeException>(() => cache.Reserve(1));
    }

    [Fact]
    public void A_refresh_pass_keeps_wrappers_met_again_and_drops_the_rest()
    {
        var cache = new ObjectFlatCache<KVObject>(trackOldCache: true);
        int made = 0;
        ObjectFlatCache<KVObject>.ConstructorDelegate make = p => { made++; return new KVObject(p, false); };
        KVObject a = cache.GetOrAddCachedObject(1, make)!;
        KVObject b = cache.GetOrAddCachedObject(2, make)!;
        KVObject c = cache.GetOrAddCachedObject(3, make)!;

        // A refresh runs in a fixed order: mark what is cached as old, look up what still exists,
        // then purge what was not met. Here 1 and 3 are met again and 2 is dropped.
        cache.MarkOldCache();
        cache.GetOrAddCachedObject(1, make);
        cache.GetOrAddCachedObject(3, make);
        cache.PurgeOldCache();

        // Still 3, so the two lookups during the pass reused their wrappers.
        Assert.Equal(3, made);
        Assert.Same(a, cache.GetOrAddCachedObject(1, make));
        Assert.Same(c, cache.GetOrAddCachedObject(3, make));
        // Pointer 2 was purged, so this lookup builds a new wrapper and raises the count to 4.
        Assert.NotSame(b, cache.GetOrAddCachedObject(2, make));
        Assert.Equal(4, made);
    }

    [Fact]
    public void A_flat_cache_remembers_no_null_result()
    {
        var cache = new ObjectFlatCache<KVObject>(trackOldCache: false);
        int asked = 0;

        cache.GetOrAddCachedObject(1, _ => { asked++; return null; });
        // The factory runs again because the null was not stored; DictionaryCache does the
        // opposite and keeps a null.
        cache.GetOrAddCachedObject(1, _ => { asked++; return null; });
        cache.PurgeOldCache();

        Assert.Equal(2, asked);
    }

    [Fact]
    public void A_dictionary_key_that_made_null_keeps_giving_null_without_asking_again()
    {
        var cache = new DictionaryCache<string, string>();
        int asked = 0;

        Assert.Null(cache.GetOrSetCachedObject("gone", _ => { asked++; return null; }));
        // The stored null counts as an answer, so "late" is not fetched until the key is removed.
        // The factory therefore runs for the first and last lookups, which makes 2.
        Assert.Null(cache.GetOrSetCachedObject("gone", _ => { asked++; return "late"; }));
        Assert.True(cache.RemoveCachedObject("gone"));
        Assert.Equal("late", cache.GetOrSetCachedObject("gone", _ => { asked++; return "late"; }));

        Assert.Equal(2, asked);
        Assert.Throws<KeyNotFoundException>(() => cache["other"]);
    }

    [Fact]
    public void An_object_dictionary_finds_a_wrapper_by_pointer_and_stores_new_ones_under_their_key()
    {
        var cache = new ObjectDictionaryCache<string, KVObject>();
        // The key is built from the pointer in decimal: 0x10 is 16, so the wrapper is stored under
        // id16.
        KVObject first = cache.GetOrSetCachedObject(0x10, p => new KVObject(p, false), o => $"id{o.Ptr}")!;

        // The pointer already matches, so the existing wrapper comes back and stays under its
        // first key.
        Assert.Same(first, cache.GetOrSetCachedObject(0x10, p => new KVObject(p, false), _ => "other"));
        Assert.Same(first, cache["id16"]);
        Assert.Null(cache.GetOrSetCachedObject(0x20, _ => null, _ => "never"));
        Assert.Null(cache.GetCachedObject(0x20));
    }

    [Fact]
    public void A_string_key_reaches_the_callback_as_native_text_freed_even_when_the_callback_fails()
    {
        var cache = new ObjectStringDictionaryCache<KVObject>();
        NativeUTF8String? seen = null;
        string? text = null;

        // The explicit parameter type on the lambda selects the overload that passes the key as
        // UTF-8 text; the KVString test below selects the other one.
        Assert.Throws<ArgumentException>(() => cache.GetOrSetCachedObject("bat", (NativeUTF8String key) =>
        {
            seen = key;
            // The text is copied inside the callback because the native buffer is gone once the
            // lookup returns.
            text = Corvane.Native.PluginHelpers.MarshalFromUTF8Bytes(key);
            throw new ArgumentException("no such bat");
        }));

        Assert.Equal("bat", text);
        // A zero pointer shows that the buffer was released although the callback threw.
        Assert.Equal(0, seen!.NativePtr);
        Assert.False(cache.RemoveCachedObject("bat"));
    }

    [Fact]
    public void A_string_key_can_reach_the_callback_as_a_native_string()
    {
        using var harness = new CorvaneHarness();
        var cache = new ObjectStringDictionaryCache<KVObject>();

        KVObject? made = cache.GetOrSetCachedObject("coach", (KVString key) => key.Value == "coach" ? new KVObject(1, false) : null);

        Assert.NotNull(made);
    }

    [Fact]
    public void A_field_cache_keeps_a_value_and_asks_again_after_an_empty_answer()
    {
        string? name = null;
        int? count = null;
        int asked = 0;

        // The null answer is not kept, so the next call asks again and stores Ravi. The count
        // field asks once and keeps 4, which brings the total to 3.
        FieldCache.GetSetValue(ref name, () => { asked++; return null; });
        FieldCache.GetSetValue(ref name, () => { asked++; return "Ravi"; });
        FieldCache.GetSetValue(ref name, () => { asked++; return "other"; });
        FieldCache.GetSetValue(ref count, () => { asked++; return 4; });
        int? kept = FieldCache.GetSetValue(ref count, () => { asked++; return 5; });

        Assert.Equal(("Ravi", 4, 3), (name, kept, asked));
    }

    [Fact]
    public void The_range_check_names_the_parameter_the_value_and_the_range()
    {
        // Both ends belong to the range: 2 passes for 0 to 2, and 3 is the first value refused.
        Assert.True(Exceptions.CheckForValidRange("index", 2, 0, 2));

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Exceptions.CheckForValidRange("index", 3, 0, 2));

        Assert.Equal(("index", (object?)3), (error.ParamName, error.ActualValue));
        Assert.StartsWith("Value should be in the range 0 - 2 inclusive.", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_bad_id_action_raises_only_when_run()
    {
        Action raise = Exceptions.CreateThrowBadIDExceptionAction("itemID", "bat_gold");

        var error = Assert.Throws<ArgumentException>(raise);

        Assert.Equal("itemID", error.ParamName);
        Assert.StartsWith("Object with ID bat_gold was not found.", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_lookup_by_an_unknown_id_raises_before_anything_is_cached()
    {
        var cache = new DictionaryCache<string, KVObject>();

        // SafeNull runs the action for the wrapper with a zero pointer, and the exception leaves
        // the factory before the cache gets a value to store.
        Assert.Throws<ArgumentException>(() =>
            cache.GetOrSetCachedObject("nope", id => new KVObject(0, false).SafeNull(Exceptions.CreateThrowBadIDExceptionAction("id", id))));

        Assert.False(cache.RemoveCachedObject("nope"));
    }

    /// <summary>
    /// Pointers are padded to 16 hex digits; the negative row shows the two's complement form of
    /// -2, with no minus sign.
    /// </summary>
    [Theory]
    [InlineData(0x1234L, "KVObject<0x0000000000001234>[a=1, b=<null>]")]
    [InlineData(-2L, "KVObject<0xFFFFFFFFFFFFFFFE>[a=1, b=<null>]")]
    public void Debug_texts_show_the_class_the_whole_pointer_and_the_pairs(long pointer, string expected) =>
        Assert.Equal(expected, new KVObject((nint)pointer, false).ToStringParams(new ParamPair("a", 1), new ParamPair("b", null)));

    [Fact]
    public void Plain_objects_and_ranges_have_short_debug_texts()
    {
        // A plain object shows its runtime type name, with the `1 that .NET adds for one type
        // parameter, and no pointer.
        Assert.Equal("Range`1[span=1-5]", new Range<int>(1, 5).ToStringParams(new ParamPair("span", new Range<int>(1, 5))));
        Assert.Equal("x=<null>", new ParamPair("x", null).ToString());
    }

    [Fact]
    public void A_stand_in_string_handed_to_a_cache_callback_is_given_back_later()
    {
        using var harness = new CorvaneHarness();
        var (_, before) = HeapBaseline.Settle();

        // The lookup sits in its own local function so that no local of the test keeps the string
        // reachable when Settle runs.
        LookUp();
        var (_, after) = HeapBaseline.Settle();

        Assert.Equal(before.Live, after.Live);

        static void LookUp() => new ObjectStringDictionaryCache<KVObject>().GetOrSetCachedObject("k", (KVString key) => null);
    }
}
