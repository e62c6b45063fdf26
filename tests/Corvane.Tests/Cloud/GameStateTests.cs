/*
 * Tests the keyed blobs that hold game state, from the shared handle in memory to the file under
 * the gamestate folder. A blob is fetched by identifier, changed between EnableModify and
 * DisableModify, and stored when that bracket closes. RunAgain then starts a fresh library on the
 * same folder, so what it reads back came from disk. The failure cases damage the file, pass a bad
 * identifier or block the write, and check that earlier data survives.
 */
using Corvane.Types;
using Engine.Platform;
using static Corvane.Cloud.CloudServices;

namespace Corvane.Tests.Cloud;

public class GameStateTests
{
    /// <summary>
    /// The cast keeps the low byte, so index 9 gives 279 - 256 = 23. As 31 is odd, all 256 byte
    /// values occur, zero included, which would expose a store that treats the data as text.
    /// </summary>
    private static readonly byte[] Profile = Enumerable.Range(0, 500).Select(i => (byte)(i * 31)).ToArray();

    [Fact]
    public void Two_wrappers_of_one_identifier_are_the_same_borrowed_blob()
    {
        using var cloud = new CloudHarness();
        KVKeyedDataBlob first = AccessGameStateData("Save");
        KVKeyedDataBlob second = AccessGameStateData("Save");

        // Written through one wrapper and read through the other: they are separate objects over
        // one blob, equal but not the same. Neither owns the blob, hence no release on finalising.
        Write(first, "Save", Profile);

        Assert.NotSame(first, second);
        Assert.Equal(first, second);
        Assert.False(first.ReleaseOnFinalize);
        Assert.Equal(Profile, second.GetItem("Save", Array.Empty<byte>()));
        Assert.False(AccessGameStateData("LiveStats").GetItemExists("Save"));
    }

    [Fact]
    public void A_new_run_starts_the_cloud_reaches_synchronised_and_reads_the_saved_blob_back()
    {
        using var cloud = new CloudHarness();
        URL = CloudServicesUrl.Live;
        ServiceStart(false);
        cloud.Step(2);
        SyncStatus firstRun = SynchroniseStatus;
        Write(AccessGameStateData("Save"), "Save", Profile);

        cloud.RunAgain(CloudHarness.T0 + 600);
        // The restart resets the framework, so the server is chosen and the service started again
        // before the status can reach Synchronised.
        URL = CloudServicesUrl.Live;
        ServiceStart(false);
        cloud.Step(2);
        KVKeyedDataBlob reread = AccessGameStateData("Save");

        Assert.Equal(SyncStatus.Synchronised, firstRun);
        Assert.Equal(SyncStatus.Synchronised, SynchroniseStatus);
        Assert.True(reread.GetItemExists("Save"));
        Assert.Equal(Profile, reread.GetItem("Save", Array.Empty<byte>()));
    }

    [Fact]
    public void A_corrupt_blob_file_is_set_aside_with_an_error_and_the_blob_starts_empty()
    {
        using var cloud = new CloudHarness();
        string file = Path.Combine(cloud.Framework.DataDir, "gamestate", "state-Save.kvb");
        // The damaged file has to be in place before the blob is first accessed, so the test makes
        // the folder itself.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        byte[] damaged = [0x4B, 0x56, 0x42, 1, 2, 3];
        File.WriteAllBytes(file, damaged);

        KVKeyedDataBlob blob = AccessGameStateData("Save");
        int itemsAtFirst = blob.ItemCount;
        // Read before the write, because a successful store clears the unreadable flag for that
        // identifier. The damaged bytes stay available under the .corrupt name.
        bool unreadable = IsGameStateDataUnreadable("Save");
        Write(blob, "Save", Profile);

        Assert.Equal(0, itemsAtFirst);
        Assert.True(unreadable);
        Assert.False(IsGameStateDataUnreadable("Save"));
        Assert.False(IsGameStateDataUnreadable("LiveStats"));
        Assert.Contains(cloud.Framework.LogLines, l => l.Level == LogLevel.Error && l.Message.Contains("'Save' could not be read and starts empty", StringComparison.Ordinal));
        Assert.Equal(damaged, File.ReadAllBytes(file + ".corrupt"));
        cloud.RunAgain(CloudHarness.T0);
        Assert.Equal(Profile, AccessGameStateData("Save").GetItem("Save", Array.Empty<byte>()));
    }

    /// <summary>
    /// Native text ends at the first NUL, so the first two identifiers would be cut to "Save" and
    /// open the real store, and the third would be cut to nothing. The profile is written
    /// beforehand to show that it is neither exposed nor changed.
    /// </summary>
    [Theory]
    [InlineData("Save\0x")]
    [InlineData("Save\0")]
    [InlineData("\0Save")]
    public void An_identifier_with_a_NUL_inside_is_refused_rather_than_cut_to_another_store(string identifier)
    {
        using var cloud = new CloudHarness();
        Write(AccessGameStateData("Save"), "Save", Profile);

        KVKeyedDataBlob refused = AccessGameStateData(identifier);

        Assert.False(refused.IsValid);
        Assert.False(refused.GetItemExists("Save"));
        Assert.Contains(cloud.Framework.LogLines, l => l.Level == LogLevel.Error && l.Message.StartsWith("cloudServices_accessGameStateData", StringComparison.Ordinal) && l.Message.Contains("NUL", StringComparison.Ordinal));
        Assert.Equal(Profile, AccessGameStateData("Save").GetItem("Save", Array.Empty<byte>()));
    }

    [Fact]
    public void Closing_the_bracket_says_whether_the_library_could_store_the_change()
    {
        using var cloud = new CloudHarness();
        string file = Path.Combine(cloud.Framework.DataDir, "gamestate", "state-Save.kvb");
        KVKeyedDataBlob blob = AccessGameStateData("Save");
        bool stored = Write(blob, "Save", Profile);
        // A directory under the temporary name blocks the next store, which makes the failure
        // repeatable without touching file permissions. The saved file itself keeps the first
        // profile.
        Directory.CreateDirectory(file + ".tmp");

        bool refused = Write(blob, "Save", [1, 2, 3]);

        Assert.True(stored);
        Assert.False(refused);
        Assert.Contains(cloud.Framework.LogLines, l => l.Level == LogLevel.Error && l.Message.Contains("kvKeyedDataBlob_disableModify", StringComparison.Ordinal));
        cloud.RunAgain(CloudHarness.T0);
        Assert.Equal(Profile, AccessGameStateData("Save").GetItem("Save", Array.Empty<byte>()));
    }

    /// <summary>
    /// Returns what DisableModify reports, which is whether the change was stored; PutItem alone
    /// does not tell.
    /// </summary>
    private static bool Write(KVKeyedDataBlob blob, string key, byte[] value)
    {
        blob.EnableModify();
        blob.PutItem(key, value);
        return blob.DisableModify();
    }
}
