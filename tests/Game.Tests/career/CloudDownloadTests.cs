/*
 * Checks when a player record that reaches cloud storage replaces the one in memory. Each test
 * writes a level 9 record straight into the keyed blob and then raises the status event, in that
 * order, because the event carries only a status number and the record has to be in the blob when
 * the profile is read. One test has the splash tap behind it, the other raises the event first.
 */
using Corvane.Cloud;
using Corvane.Types;
using Engine.Serialization;
using Game.Tests.Frontend;
using Kessum.Events;
using Kessum.Testing;

namespace Game.Tests.Career;

public class CloudDownloadTests
{
    [Fact]
    public void A_profile_downloaded_from_the_cloud_is_read_again_so_the_next_save_keeps_it()
    {
        using var run = new MenuRun();
        run.Tap();
        MenuRun.Profile.currentLevel = 2;

        StoreDownloadedProfile(currentLevel: 9);
        RaiseCloudDataAvailable(run);
        // Had the event not made the profile load again, this save would put level 2 over the
        // stored 9, which StoredLevel would then show.
        MenuRun.Profile.Save();

        Assert.Equal(9, MenuRun.Profile.currentLevel);
        Assert.Equal(9, StoredLevel());
        Assert.Contains("CheckCloudServicesState: CloudDataAvailable", run.LogLines);
    }

    [Fact]
    public void A_download_before_the_splash_tap_is_left_for_the_tap_to_read()
    {
        using var run = new MenuRun();
        run.Host.Step();

        StoreDownloadedProfile(currentLevel: 9);
        RaiseCloudDataAvailable(run);
        // Read before PlayGame, since that call loads the profile and would hide an early load.
        bool loadedBeforeTap = MenuRun.Profile.IsLoaded;
        MenuRun.Controller.PlayGame();

        Assert.False(loadedBeforeTap);
        Assert.Equal(9, MenuRun.Profile.currentLevel);
    }

    private static void RaiseCloudDataAvailable(MenuRun run)
    {
        KessumTestApi.RaiseEvent(0, KessumValue.Int((int)CloudServices.SyncStatus.CloudDataAvailable));
        run.Host.Step(2);
    }

    private static void StoreDownloadedProfile(int currentLevel)
    {
        var record = new PlayerInfo { currentLevel = currentLevel, playerName = "Downloaded" };
        KVKeyedDataBlob blob = CloudServices.AccessGameStateData(UserSaveData.kSave);
        blob.EnableModify();
        blob.PutItem(UserSaveData.kSave, SavedRecordBuffer.Write(new SavedRecordWriter(UserSaveData.RecordTypes), record));
        blob.DisableModify();
    }

    private static int StoredLevel()
    {
        byte[] bytes = CloudServices.AccessGameStateData(UserSaveData.kSave).GetItem(UserSaveData.kSave, Array.Empty<byte>())!;
        return new SavedRecordReader(UserSaveData.RecordTypes).Read<PlayerInfo>(bytes).Record!.currentLevel;
    }
}
