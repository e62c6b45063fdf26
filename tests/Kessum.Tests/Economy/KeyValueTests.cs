/*
 * Reads the catalogue's key values and the override file that can replace or extend them. The
 * entries report a hit through their result and write the value through a pointer, so tests pass a
 * starting value and check whether it was changed. The override file takes effect at start, which
 * is why tests write it first and then call StartRun.
 */
using Kessum.Economy;

namespace Kessum.Tests.Economy;

public class KeyValueTests
{
    private const string Get = "kxEconomyKeyValue_getKeyValue";
    private const string GetDefault = "kxEconomyKeyValue_getKeyValueDefault";

    [Fact]
    public void A_key_of_the_catalogue_gives_its_value_and_a_missing_one_leaves_the_value_untouched()
    {
        using var economy = new EconomyFixture();

        Assert.Equal((true, 51), EconomyCalls.KeyValue(Get, "rewindPercentage", -7));
        // -7 is the starting value handed in, so getting it back shows that a miss, or a null key
        // below, writes nothing.
        Assert.Equal((false, -7), EconomyCalls.KeyValue(Get, "noSuchKey", -7));
        Assert.Equal((false, -7), EconomyCalls.KeyValue(Get, null, -7));
        Assert.False(EconomyCalls.VariationSet("rewindPercentage"));
    }

    [Fact]
    public void The_override_file_replaces_values_and_adds_keys_while_the_default_stays_the_catalogue_one()
    {
        using var economy = new EconomyFixture();
        WriteOverride(economy, """{ "keyValues": [ { "key": "rewindDuration", "value": 9 }, { "key": "extra", "value": 4 } ] }""");
        economy.StartRun(EconomyFixture.Start);

        Assert.Equal((true, 9), EconomyCalls.KeyValue(Get, "rewindDuration", 0));
        // The default entry keeps answering with the catalogue's 5 while the plain one gives the
        // override's 9.
        Assert.Equal((true, 5), EconomyCalls.KeyValue(GetDefault, "rewindDuration", 0));
        Assert.True(EconomyCalls.VariationSet("rewindDuration"));
        Assert.Equal((true, 4), EconomyCalls.KeyValue(Get, "extra", 0));
        // "extra" exists only in the override file, so it has a value but no default.
        Assert.Equal((false, 0), EconomyCalls.KeyValue(GetDefault, "extra", 0));
        // Two catalogue keys plus "extra" make 3; replacing rewindDuration adds no entry.
        Assert.Equal(3, EconomyCalls.KeyValueCount());
    }

    /// <summary>
    /// One fault per case: a repeated key, a null entry, a property given twice, a broken UTF-8
    /// sequence and a number out of range. The first two put a valid entry with 9 ahead of the
    /// fault, so reading 5 afterwards shows that the file is dropped as a whole and not used up to
    /// the fault.
    /// </summary>
    [Theory]
    [InlineData("""{ "keyValues": [ { "key": "rewindDuration", "value": 9 }, { "key": "rewindDuration", "value": 8 } ] }""", "used twice")]
    [InlineData("""{ "keyValues": [ { "key": "rewindDuration", "value": 9 }, null ] }""", "keyValues[1]: is null")]
    [InlineData("""{ "keyValues": [ { "key": "rewindDuration", "value": 9, "value": 8 } ] }""", "value")]
    [InlineData("{ \"keyValues\": [ { \"key\": \"rewind\u00C3\", \"value\": 9 } ] }", "is not UTF-8")]
    [InlineData("""{ "keyValues": [ { "key": "rewindDuration", "value": 1e400 } ] }""", "value")]
    public void An_unreadable_override_file_is_reported_and_the_catalogue_values_are_used(string json, string fault)
    {
        using var economy = new EconomyFixture();
        WriteOverride(economy, json);
        economy.StartRun(EconomyFixture.Start);

        Assert.Equal((true, 5), EconomyCalls.KeyValue(Get, "rewindDuration", 0));
        Assert.True(economy.Host.Reported("override file"));
        Assert.True(economy.Host.Reported(fault));
    }

    [Fact]
    public void Keys_by_index_are_borrowed_strings_in_catalogue_order()
    {
        using var economy = new EconomyFixture();

        (int value, nint key) = EconomyCalls.KeyValueAt(1);

        Assert.Equal(5, value);
        Assert.Equal("rewindDuration", EconomyCalls.KeyText(key));
        // The same pointer comes back on a second call, so the string is lent by the table and the
        // caller must not free it.
        Assert.Equal(key, EconomyCalls.KeyValueAt(1).Key);
        // The catalogue has two keys, so index 2 is past the end and gives value 0 with a null
        // key.
        Assert.Equal((0, (nint)0), EconomyCalls.KeyValueAt(2));
    }

    private static void WriteOverride(EconomyFixture economy, string json)
    {
        string path = Path.Combine(economy.Host.Root, KeyValueTable.OverrideFile);
        // The folder of the override file may not exist under the fresh host root, and
        // WriteAllBytes does not create it.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // Latin-1 writes each char as one byte, so "\u00C3" stands for a lead byte with nothing after it.
        File.WriteAllBytes(path, System.Text.Encoding.Latin1.GetBytes(json));
    }
}
