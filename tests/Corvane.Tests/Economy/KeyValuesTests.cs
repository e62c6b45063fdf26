/*
 * Checks integer tuning values read by key and by index through the static KeyValues class. The
 * catalogue given to EconomyHarness decides which table is read, so each test creates its harness
 * first. Reads by key fall back to the caller's default, while reads by index throw outside the
 * table, except for index zero of an empty one.
 */
using Corvane.Economy;
using Kessum.Testing;

namespace Corvane.Tests.Economy;

public class KeyValuesTests
{
    [Fact]
    public void The_shipped_tuning_keys_read_back_their_values()
    {
        using var economy = new EconomyHarness();

        Assert.Equal(51, KeyValues.GetKeyValue("rewindPercentage", 0));
        Assert.Equal(30, KeyValues.GetKeyValue("survivorUnlockLevel", 0));
        Assert.Equal(5, KeyValues.GetKeyValue("rewindDuration", 0));
    }

    [Fact]
    public void A_missing_key_gives_the_default_with_success_false_and_a_present_one_its_value()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);

        Assert.Equal(17, KeyValues.GetKeyValue("absent", 17, out bool missing));
        Assert.Equal(1250, KeyValues.GetKeyValue("last", 17, out bool present));
        Assert.Equal(1250, KeyValues.GetKeyValueDefault("last", 0));
        // A null key counts as a missing one and gives the default instead of an exception.
        Assert.Equal(-3, KeyValues.GetKeyValue(null, -3));

        Assert.False(missing);
        Assert.True(present);
        Assert.False(KeyValues.IsKeyValueVariationSet("last"));
    }

    [Fact]
    public void Keys_by_index_run_to_the_last_pair_and_out_of_range_raises()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);

        Assert.Equal(1250, KeyValues.GetKeyValue(1, out string? key));
        Assert.Equal("last", key);
        Assert.Equal([new("first", 1), new("last", 1250)], KeyValues.KeyValuePairs.ToList());
        // Two pairs make 0 and 1 the valid indices, so 2 is the first one past the end.
        Assert.Equal("index", Assert.Throws<ArgumentOutOfRangeException>(() => KeyValues.GetKeyValue(2, out _)).ParamName);
        Assert.Throws<ArgumentOutOfRangeException>(() => KeyValues.GetKeyValue(-1, out _));
    }

    [Fact]
    public void An_empty_table_gives_every_default_no_pairs_and_a_null_key_at_index_zero()
    {
        using var economy = new EconomyHarness(Catalogues.Empty);

        Assert.Equal(51, KeyValues.GetKeyValue("rewindPercentage", 51));
        Assert.Equal(0, KeyValues.KeyValueCount);
        Assert.Empty(KeyValues.KeyValuePairs);
        // The value 0 alone does not tell an empty table from a stored zero; the null key does.
        Assert.Equal(0, KeyValues.GetKeyValue(0, out string? key));
        Assert.Null(key);
    }

    [Fact]
    public void A_missing_entry_fails_every_read_with_the_not_supported_error()
    {
        using var economy = new EconomyHarness(Catalogues.TwoCurrencies);
        // The key "first" exists in this table, so the exception comes from the hidden entry point
        // alone. The default of 0 must not mask it.
        KessumTestApi.HideEntry("kxEconomyKeyValue_getKeyValue");

        NotSupportedException error = Assert.Throws<NotSupportedException>(() => KeyValues.GetKeyValue("first", 0));

        Assert.Contains("kxEconomyKeyValue_getKeyValue", error.Message, StringComparison.Ordinal);
    }
}
