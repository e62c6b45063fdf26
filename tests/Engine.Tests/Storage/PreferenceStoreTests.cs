/*
 * Checks that PreferenceStore keeps typed values across saves and survives damage to its file. A
 * second store on the same path stands for a restart, as it sees only what Save put on disk. The
 * later tests write broken content straight to the file or its temp file, then check which values
 * come back, where the damaged bytes went and what was logged.
 */
using Engine.Platform;
using Engine.Storage;

namespace Engine.Tests.Storage;

public class PreferenceStoreTests
{
    [Fact]
    public void ValuesSurviveAReload()
    {
        string file = Path.Combine(TempFolder.Create(), "prefs.json");
        var store = new PreferenceStore(file);
        store.SetInt("kx_launches", 3);
        store.SetFloat("volume", 0.25f);
        // The quotes must be escaped in the JSON file and come back unchanged.
        store.SetString("name", "Ada \"The Bat\" Khan");
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        store.Save();

        var reloaded = new PreferenceStore(file);
        Assert.Equal(3, reloaded.GetInt("kx_launches"));
        Assert.Equal(0.25f, reloaded.GetFloat("volume"));
        Assert.Equal("Ada \"The Bat\" Khan", reloaded.GetString("name"));
        Assert.False(reloaded.HasKey("gone"));
        Assert.Equal(7, reloaded.GetInt("missing", 7));
    }

    [Fact]
    public void SettingAnotherKindReplacesTheValue()
    {
        var store = new PreferenceStore(Path.Combine(TempFolder.Create(), "prefs.json"));
        store.SetInt("k", 1);
        store.SetString("k", "one");
        // A key has one value of one kind, so the string pushed out the int, and GetInt gives its
        // default of 0.
        Assert.Equal(0, store.GetInt("k"));
        Assert.Equal("one", store.GetString("k"));
    }

    [Fact]
    public void ATornWriteLeavesTheOldFile()
    {
        string file = Path.Combine(TempFolder.Create(), "prefs.json");
        var store = new PreferenceStore(file);
        store.SetInt("stars", 12);
        store.Save();
        // A crash part-way through the next save leaves only a partial temp file.
        File.WriteAllText(file + AtomicFile.TempSuffix, "{\"ints\":{\"stars\":9");

        // The partial temp file says 9, but loading uses only the finished file, which still says
        // 12.
        Assert.Equal(12, new PreferenceStore(file).GetInt("stars"));
    }

    [Fact]
    public void AnUnreadableFileIsSetAsideNotLost()
    {
        string file = Path.Combine(TempFolder.Create(), "prefs.json");
        File.WriteAllText(file, "{not json");

        var store = new PreferenceStore(file);
        // There is no backup either, so the store starts empty instead of throwing.
        Assert.False(store.HasKey("anything"));
        Assert.Equal("{not json", File.ReadAllText(file + ".unreadable"));
    }

    /// <summary>
    /// Pairs a kind of damage with the key that the log line must name, or null where no key is
    /// expected.
    /// </summary>
    public static TheoryData<string, string?> DamagedFiles => new()
    {
        { "flipped bit", null },
        { "truncated", null },
        { "empty", null },
        { "garbage", null },
        { "duplicate key", "stars" },
        { "invalid UTF-8", null },
        { "value of another kind", "stars" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_gives_the_save_before_in_one_line_naming_the_file_and_key_and_is_never_overwritten(string damage, string? key)
    {
        string file = Path.Combine(TempFolder.Create(), "prefs.json");
        var store = new PreferenceStore(file);
        store.SetInt("stars", 12);
        store.SetString("name", "Ada");
        store.Save();
        store.SetInt("stars", 13);
        // The second save makes the first one the backup, so the file holds 13 and the backup 12.
        // That difference shows later which copy was loaded.
        store.Save();
        byte[] good = File.ReadAllBytes(file);
        // The flipped bit is the lowest of the first byte, which turns "{" (0x7B) into "z" (0x7A).
        // In the invalid UTF-8, 0xC3 opens a two-byte character but 0x28 cannot continue it. The
        // garbage follows a formula (13, 110, 207, 48 and so on), so it is the same on every run.
        // The duplicate key and the quoted "13" are well-formed JSON, so a parse alone would not
        // catch them.
        byte[] damaged = damage switch
        {
            "flipped bit" => [(byte)(good[0] ^ 1), .. good[1..]],
            "truncated" => good[..(good.Length / 2)],
            "empty" => [],
            "garbage" => Enumerable.Range(0, 300).Select(i => (byte)((i * 97) + 13)).ToArray(),
            "duplicate key" => """{ "ints": { "stars": 13, "stars": 14 } }"""u8.ToArray(),
            "invalid UTF-8" => [.. "{ \"strings\": { \"name\": \"A"u8, 0xC3, 0x28, .. "\" } }"u8],
            _ => """{ "ints": { "stars": "13" } }"""u8.ToArray(),
        };
        File.WriteAllBytes(file, damaged);
        var errors = new List<string>();
        void Capture(LogLevel level, string message) => errors.Add(message);
        // Log.Written outlives this test, so the handler is attached only while the store loads
        // and is removed even if the constructor throws.
        Log.Written += Capture;
        PreferenceStore reloaded;
        try
        {
            reloaded = new PreferenceStore(file);
        }
        finally
        {
            Log.Written -= Capture;
        }

        // Saving after the restore must work and must leave the set-aside bytes as they were.
        reloaded.SetInt("launches", 1);
        reloaded.Save();

        // Expects 12 from the backup, not 13 or 14 from the damaged file, and reads "launches"
        // through a new store to prove that the save reached the disk.
        Assert.Equal((12, "Ada", 1), (reloaded.GetInt("stars"), reloaded.GetString("name"), new PreferenceStore(file).GetInt("launches")));
        Assert.Equal(damaged, File.ReadAllBytes(file + PreferenceStore.UnreadableSuffix));
        string line = Assert.Single(errors);
        Assert.Contains(file, line);
        Assert.Contains("restored from the backup", line);
        if (key is not null)
        {
            Assert.Contains($"key '{key}'", line);
        }
    }
}
