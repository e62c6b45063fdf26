using Kessum.Blobs;

namespace Kessum.Tests;

public class GameStateTests
{
    [Fact]
    public void One_identifier_gives_one_blob()
    {
        using var host = new Host();

        nint first = Calls.GameState("Save");
        Calls.PutInt(first, "a", 1);

        Assert.Equal(first, Calls.GameState("Save"));
        Assert.NotEqual(first, Calls.GameState("LiveStats"));
        Assert.Equal(0, Calls.ItemCount(Calls.GameState("LiveStats")));
    }

    [Fact]
    public void A_closed_bracket_is_on_disk_at_once_so_a_killed_process_keeps_it()
    {
        using var host = new Host();
        nint blob = Calls.GameState("Save");
        Calls.BlobVoid("kvKeyedDataBlob_enableModify", blob);
        Calls.PutObject("kvKeyedDataBlob_putItemByteArray", blob, "Save", Calls.CreateBytes([1, 2, 3]));
        Calls.Blob("kvKeyedDataBlob_disableModify", blob);

        // No destroyPlugin: the process is gone.
        host.RestartLibrary();
        nint reread = Calls.GameState("Save");

        Assert.Equal(new byte[] { 1, 2, 3 }, Calls.Bytes(Calls.GetObject("kvKeyedDataBlob_getItemByteArrayR", reread, "Save", Calls.CreateBytes([]))));
    }

    [Fact]
    public void Only_the_outermost_bracket_with_changes_writes()
    {
        using var host = new Host();
        nint blob = Calls.GameState("GDPRSave");
        string file = BlobFilePath.GameStateFile(host.Root, "GDPRSave");

        Calls.BlobVoid("kvKeyedDataBlob_enableModify", blob);
        Calls.Blob("kvKeyedDataBlob_disableModify", blob);
        bool writtenWithoutChanges = File.Exists(file);
        Calls.BlobVoid("kvKeyedDataBlob_enableModify", blob);
        Calls.BlobVoid("kvKeyedDataBlob_enableModify", blob);
        Calls.PutInt(blob, "consent", 1);
        Calls.Blob("kvKeyedDataBlob_disableModify", blob);
        bool writtenInside = File.Exists(file);
        Calls.Blob("kvKeyedDataBlob_disableModify", blob);

        Assert.False(writtenWithoutChanges);
        Assert.False(writtenInside);
        Assert.True(File.Exists(file));
        Assert.False(File.Exists(file + ".tmp"));
    }

    [Fact]
    public void Changes_made_outside_a_bracket_are_written_at_tear_down()
    {
        using var host = new Host();
        Calls.PutInt(Calls.GameState("LiveStats"), "balls", 600);

        Calls.Void("destroyPlugin");
        host.RestartLibrary();

        Assert.Equal(600, Calls.GetInt(Calls.GameState("LiveStats"), "balls", 0));
    }

    [Fact]
    public void An_unreadable_game_state_file_is_reported_kept_aside_and_the_blob_starts_empty()
    {
        using var host = new Host();
        string file = BlobFilePath.GameStateFile(host.Root, "Save");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, [1, 2, 3, 4, 5]);

        nint blob = Calls.GameState("Save");

        Assert.NotEqual(0, blob);
        Assert.Equal(0, Calls.ItemCount(blob));
        Assert.True(host.Reported("game-state blob 'Save' could not be read"));
        Assert.Equal(new byte[] { 1, 2, 3, 4, 5 }, File.ReadAllBytes(file + GameStateStore.CorruptSuffix));
    }

    [Theory]
    [InlineData("AdLimiterSave_rewind", "AdLimiterSave_rewind2")]
    [InlineData("a_2F", "a/")]
    [InlineData("../../escape", "..")]
    [InlineData("", "_")]
    public void Identifiers_map_to_distinct_files_inside_the_game_state_folder(string one, string other)
    {
        using var host = new Host();
        string folder = Path.Combine(host.Root, BlobFilePath.GameStateFolder) + Path.DirectorySeparatorChar;

        string a = BlobFilePath.GameStateFile(host.Root, one);
        string b = BlobFilePath.GameStateFile(host.Root, other);

        Assert.NotEqual(a, b);
        Assert.All(new[] { a, b }, f => Assert.StartsWith(folder, Path.GetFullPath(f), StringComparison.Ordinal));
        Assert.All(new[] { a, b }, f => Assert.Equal(folder, Path.GetDirectoryName(f) + Path.DirectorySeparatorChar));
    }

    [Theory]
    [InlineData("/etc/passwd")]
    [InlineData("..")]
    [InlineData("saves/../../x.kvb")]
    [InlineData("saves\\..\\..\\x.kvb")]
    [InlineData("C:x.kvb")]
    [InlineData(" ")]
    [InlineData("")]
    [InlineData("a/../../x")]
    [InlineData("C:\\x")]
    [InlineData("saves\\x.kvb")]
    [InlineData("saves//x.kvb")]
    public void Blob_file_names_outside_the_persistent_folder_are_refused(string name)
    {
        using var host = new Host();

        Assert.Equal(0, Calls.CreateBlob(name));
        Assert.Contains(host.Library.Diagnostics.Reports, r => r.Level == KessumLogLevel.Error && r.Message.StartsWith("kvKeyedDataBlob_createWithFilenameR", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("file")]
    public void A_symbolic_link_in_the_persistent_folder_that_leads_outside_refuses_the_blob_and_writes_nothing_there(string linked)
    {
        using var host = new Host();
        string outside = Directory.CreateTempSubdirectory("kessum-outside-").FullName;
        try
        {
            string victim = Path.Combine(outside, "state-Save.kvb");
            File.WriteAllBytes(victim, [1, 2, 3]);
            if (linked == "folder")
            {
                Directory.CreateSymbolicLink(Path.Combine(host.Root, BlobFilePath.GameStateFolder), outside);
                Directory.CreateSymbolicLink(Path.Combine(host.Root, "saves"), outside);
            }
            else
            {
                Directory.CreateDirectory(Path.Combine(host.Root, BlobFilePath.GameStateFolder));
                File.CreateSymbolicLink(Path.Combine(host.Root, BlobFilePath.GameStateFolder, "state-Save.kvb"), victim);
                Directory.CreateDirectory(Path.Combine(host.Root, "saves"));
                File.CreateSymbolicLink(Path.Combine(host.Root, "saves", "state-Save.kvb"), victim);
            }

            nint store = Calls.GameState("Save");
            nint named = Calls.CreateBlob("saves/state-Save.kvb");

            Assert.Equal((0, 0), (store, named));
            Assert.Contains(host.Library.Diagnostics.Reports, r => r.Level == KessumLogLevel.Error && r.Message.StartsWith("cloudServices_accessGameStateData", StringComparison.Ordinal) && r.Message.Contains("symbolic link", StringComparison.Ordinal));
            Assert.Contains(host.Library.Diagnostics.Reports, r => r.Level == KessumLogLevel.Error && r.Message.StartsWith("kvKeyedDataBlob_createWithFilenameR", StringComparison.Ordinal) && r.Message.Contains("symbolic link", StringComparison.Ordinal));
            Assert.Equal(["state-Save.kvb"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
            Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(victim));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void A_name_or_identifier_too_long_for_a_file_is_refused_and_a_short_one_still_works()
    {
        using var host = new Host();

        nint refusedName = Calls.CreateBlob("saves/" + new string('x', 300));
        nint refusedStore = Calls.GameState(new string('/', 100));
        nint store = Calls.GameState("Save");

        Assert.Equal((0, 0), (refusedName, refusedStore));
        Assert.NotEqual(0, store);
        Assert.Equal(2, host.Library.Diagnostics.Reports.Count(r => r.Level == KessumLogLevel.Error && r.Message.Contains("longer than", StringComparison.Ordinal)));
    }

    public static TheoryData<string> DamagedFiles() => [.. DamagedFile.Common, "duplicate key", "key not UTF-8"];

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_game_state_file_gives_the_save_before_in_one_report_and_is_never_overwritten(string damage)
    {
        using var host = new Host();
        string file = BlobFilePath.GameStateFile(host.Root, "Save");
        Save(Calls.GameState("Save"), 6);
        Save(Calls.GameState("Save"), 7);
        byte[] damaged = damage switch
        {
            "duplicate key" => new BlobBytes(2).Item(BlobItemType.Integer, "level", [1, 0, 0, 0]).Item(BlobItemType.Integer, "level", [2, 0, 0, 0]).File(),
            "key not UTF-8" => new BlobBytes(1).Item((byte)BlobItemType.Integer, [0xC3, 0x28], [1, 0, 0, 0]).File(),
            _ => DamagedFile.Of(damage, File.ReadAllBytes(file)),
        };
        File.WriteAllBytes(file, damaged);
        host.RestartLibrary();

        nint blob = Calls.GameState("Save");
        int level = Calls.GetInt(blob, "level", 0);
        bool unreadable = Calls.GameStateUnreadable("Save");
        Save(blob, 8);
        host.RestartLibrary();

        Assert.Equal(6, level);
        Assert.False(unreadable);
        Assert.Single(Host.Logged, l => l.Text.Contains("game-state blob 'Save'", StringComparison.Ordinal));
        Assert.Equal(damaged, File.ReadAllBytes(file + GameStateStore.CorruptSuffix));
        Assert.Equal(8, Calls.GetInt(Calls.GameState("Save"), "level", 0));
    }

    [Fact]
    public void With_the_file_and_its_backup_damaged_the_blob_is_unreadable_until_written_and_both_stay_kept()
    {
        using var host = new Host();
        string file = BlobFilePath.GameStateFile(host.Root, "Save");
        Save(Calls.GameState("Save"), 6);
        Save(Calls.GameState("Save"), 7);
        File.WriteAllText(file, "damaged file");
        File.WriteAllText(file + ".bak", "damaged backup");
        host.RestartLibrary();

        nint blob = Calls.GameState("Save");
        bool unreadable = Calls.GameStateUnreadable("Save");
        int items = Calls.ItemCount(blob);
        Save(blob, 1);
        bool unreadableAfterWrite = Calls.GameStateUnreadable("Save");
        host.RestartLibrary();

        Assert.True(unreadable);
        Assert.Equal(0, items);
        Assert.False(unreadableAfterWrite);
        Assert.Contains("'Save' could not be read and starts empty", Assert.Single(Host.Logged, l => l.Text.Contains("game-state blob", StringComparison.Ordinal)).Text);
        Assert.Equal("damaged file", File.ReadAllText(file + GameStateStore.CorruptSuffix));
        Assert.Equal("damaged backup", File.ReadAllText(file + ".bak" + GameStateStore.CorruptSuffix));
        Assert.Equal(1, Calls.GetInt(Calls.GameState("Save"), "level", 0));
        Assert.False(Calls.GameStateUnreadable("Save"));
    }

    [Fact]
    public void Two_damages_in_a_row_keep_both_set_aside_copies()
    {
        using var host = new Host();
        string file = BlobFilePath.GameStateFile(host.Root, "Save");
        Save(Calls.GameState("Save"), 1);
        Save(Calls.GameState("Save"), 2);
        File.WriteAllText(file, "first damage");
        host.RestartLibrary();
        int first = Calls.GetInt(Calls.GameState("Save"), "level", 0);
        Save(Calls.GameState("Save"), 3);
        Save(Calls.GameState("Save"), 4);
        File.WriteAllText(file, "second damage");
        host.RestartLibrary();

        int second = Calls.GetInt(Calls.GameState("Save"), "level", 0);

        Assert.Equal((1, 3), (first, second));
        Assert.Equal("first damage", File.ReadAllText(file + GameStateStore.CorruptSuffix));
        Assert.Equal("second damage", File.ReadAllText(file + GameStateStore.CorruptSuffix + "-2"));
    }

    [Fact]
    public void A_write_that_fails_reaches_the_caller_leaves_the_file_and_is_made_at_tear_down()
    {
        using var host = new Host();
        string file = BlobFilePath.GameStateFile(host.Root, "Save");
        nint blob = Calls.GameState("Save");
        Save(blob, 5);
        Directory.CreateDirectory(file + ".tmp");

        bool closed = Save(blob, 6);
        bool reported = host.Reported("kvKeyedDataBlob_disableModify");
        int onDisk = (int)BlobFileReader.Read(File.ReadAllBytes(file)).Items["level"].Value;
        Directory.Delete(file + ".tmp");
        Calls.Void("destroyPlugin");
        host.RestartLibrary();

        Assert.False(closed);
        Assert.True(reported);
        Assert.Equal(5, onDisk);
        Assert.Equal(6, Calls.GetInt(Calls.GameState("Save"), "level", 0));
    }

    private static bool Save(nint blob, int level)
    {
        Calls.BlobVoid("kvKeyedDataBlob_enableModify", blob);
        Calls.PutInt(blob, "level", level);
        return Calls.Blob("kvKeyedDataBlob_disableModify", blob);
    }
}
