/*
 * Checks that the profile survives being saved and loaded, and what happens when the stored data
 * is old, damaged or can't be written. Tests save in one run, call RunAgain to start another on
 * the same disk, and compare ProfileSnapshot pictures taken before and after. Damage is done at
 * two levels: run.Store replaces the item inside a sound blob, while writing to ProfileFile harms
 * the file that holds the blob. The first leads to the profile's own unreadable copies, the second
 * to the storage layer's backup and corrupt files.
 */
using System.Formats.Nrbf;
using Engine.Platform;
using Engine.Serialization;

namespace Game.Tests.Career;

public class ProfileSaveTests
{
    /// <summary>
    /// Writes the older record under the class name the loader expects of a profile, so it is read
    /// as one in spite of its different C# type.
    /// </summary>
    private static readonly SavedRecordTypes OlderTypes = new SavedRecordTypes().Register<OlderPlayerInfo>("PlayerInfo");

    [Fact]
    public void A_fresh_install_loads_the_defaults_stores_nothing_and_is_loaded()
    {
        using var run = new ProfileRun();
        UserSaveData profile = run.CreateProfile();
        // Taken before the load, so the comparison shows that loading with nothing stored changes
        // no field in the snapshot.
        Dictionary<string, string> created = ProfileSnapshot.Of(profile);

        profile.Load();

        Assert.True(profile.IsLoaded);
        Assert.Equal(created, ProfileSnapshot.Of(profile));
        Assert.Equal("Player", profile.playerName);
        Assert.True(profile.sendStats);
        Assert.Equal(-1, profile.LastAdvertDay);
        Assert.False(profile.selectedPlayer);
        // Loading must not write by itself; the item first appears with a save.
        Assert.Null(run.StoredProfile);
    }

    [Fact]
    public void A_fresh_profile_saved_by_one_run_is_loaded_by_the_next()
    {
        using var run = new ProfileRun();
        UserSaveData first = run.LoadedProfile();
        Dictionary<string, string> saved = ProfileSnapshot.Of(first);
        first.Save();

        run.RunAgain();
        UserSaveData next = run.LoadedProfile();

        Assert.True(next.IsLoaded);
        Assert.Equal(saved, ProfileSnapshot.Of(next));
    }

    [Fact]
    public void A_full_profile_saved_by_one_run_is_loaded_by_the_next_field_for_field()
    {
        using var run = new ProfileRun();
        // The defaults come from a profile in a run of its own. A second profile beside a living
        // one destroys itself, so RunAgain has to clear this one away before the next is made.
        Dictionary<string, string> defaults = ProfileSnapshot.Of(run.CreateProfile());
        run.RunAgain();
        UserSaveData first = run.LoadedProfile();
        ProfileSnapshot.FillEveryField(first);
        first.Save();
        Dictionary<string, string> saved = ProfileSnapshot.Of(first);

        run.RunAgain();
        UserSaveData next = run.LoadedProfile();

        // Guards the test itself: a field left at its default would look the same after the load
        // even if it had never been saved. A new profile field must therefore be given another
        // value in FillEveryField.
        Assert.DoesNotContain(ProfileSnapshot.FieldNames, name => saved[name] == defaults[name]);
        Assert.Equal(saved, ProfileSnapshot.Of(next));
    }

    [Fact]
    public void The_item_is_one_player_info_graph_of_46_backing_fields_then_zeros_to_a_power_of_two_times_256()
    {
        using var run = new ProfileRun();
        UserSaveData profile = run.LoadedProfile();
        ProfileSnapshot.FillEveryField(profile);
        profile.Save();
        byte[] item = run.StoredProfile!;

        using var stream = new MemoryStream(item);
        var root = (ClassRecord)NrbfDecoder.Decode(stream, leaveOpen: true);
        // The decoder stops where the graph ends, so this position marks the start of the padding
        // that is checked at the end.
        long end = stream.Position;

        Assert.Equal("PlayerInfo", root.TypeName.FullName);
        Assert.Equal(46, root.MemberNames.Count());
        // The first and last names pin the order of the members as well as their number. Adding,
        // renaming or moving a profile field changes the stored format and shows up here.
        Assert.Equal("<currentLevel>k__BackingField", root.MemberNames.First());
        Assert.Equal("<RealTimeOffersActive>k__BackingField", root.MemberNames.Last());
        Assert.Equal("SkinnerCricketCustomisation+PlayerEthnicity", root.GetClassRecord("<ethnicitySelected>k__BackingField")!.TypeName.FullName);
        // Lengths such as 256, 512 and 1024 pass. 768 is a multiple of 256 but fails, because 768
        // / 256 is 3, which is no power of two.
        Assert.True(item.Length >= 256 && int.IsPow2(item.Length / 256) && item.Length % 256 == 0, $"{item.Length} bytes");
        Assert.All(item.Skip((int)end), b => Assert.Equal(0, b));
    }

    [Fact]
    public void A_stored_profile_with_more_zeros_after_the_graph_loads_unchanged()
    {
        using var run = new ProfileRun();
        UserSaveData first = run.LoadedProfile();
        ProfileSnapshot.FillEveryField(first);
        first.Save();
        Dictionary<string, string> saved = ProfileSnapshot.Of(first);
        // Puts the same graph back with 4096 more zeros, so the length no longer follows the rule
        // for saves. The loader must go by the graph and not by the size of the item.
        run.Store([.. run.StoredProfile!, .. new byte[4096]]);

        run.RunAgain();
        UserSaveData next = run.LoadedProfile();

        Assert.True(next.IsLoaded);
        Assert.Equal(saved, ProfileSnapshot.Of(next));
    }

    [Fact]
    public void An_older_record_without_its_last_members_loads_them_as_zero_false_or_null_and_empty_offers()
    {
        using var run = new ProfileRun();
        run.Store(
            new OlderPlayerInfo
            {
                currentLevel = 9,
                starCount = new() { [9] = new() { [1] = true } },
                playerName = "Old Timer",
                opponentTeamIDs = [4],
                sendStats = true,
            },
            OlderTypes);
        UserSaveData profile = run.CreateProfile();
        // Counted before the load, to show further down that loading a profile leaves the
        // statistics alone.
        profile.Stats.Increment("career.runs", 5);

        profile.Load();

        Assert.True(profile.IsLoaded);
        Assert.Equal((9, "Old Timer", 1, true), (profile.currentLevel, profile.playerName, profile.getTotalStarCount(), profile.sendStats));
        Assert.Equal([4], profile.opponentList);
        // A fresh profile has -1 here. A member missing from the stored record gets its type's
        // zero instead, so code that reads this field has to cope with both.
        Assert.Equal(0, profile.LastAdvertDay);
        Assert.Null(profile.SurvivorOpponentList);
        Assert.Equal(5, profile.Stats.GetValue("runs", 0));
        Assert.False(profile.OfferHasSeen("Starter Pack") || profile.OfferWasBought("Starter Pack") || profile.OfferWasNotBought("Starter Pack"));
        Assert.False(profile.HasSeenRealTimeOffer("flash") || profile.IsRealTimeOfferActive("flash"));
        // The older record has no offer collections, so these calls check that the load left empty
        // ones that can be written to, and not null.
        profile.OfferSaveLastSeen("Starter Pack", 9);
        profile.OfferConsumedItem("Starter Pack");
        profile.OfferSaveWasBought("Starter Pack");
        profile.OfferSaveWasNotBought("Starter Pack");
        Assert.True(profile.SetRealTimeOfferSeen("flash", 3));
        Assert.Equal(9, profile.OfferLastLevelSeen("Starter Pack"));
    }

    public static TheoryData<string> UnreadableItems => new() { "another root class", "truncated", "garbage" };

    [Theory]
    [MemberData(nameof(UnreadableItems))]
    public void An_unreadable_profile_is_kept_aside_and_never_overwritten_and_a_new_profile_starts_that_saves(string damage)
    {
        using var run = new ProfileRun();
        UserSaveData earlier = run.LoadedProfile();
        ProfileSnapshot.FillEveryField(earlier);
        earlier.Save();
        byte[] good = run.StoredProfile!;
        // The first case is a well-formed record whose root is named TeamInfo; its currentLevel of
        // 40 must not find its way into the profile. The truncated one keeps the first third of a
        // good item. The garbage is the same on each run: its bytes start 13, 110, 207, and then
        // 304 wraps to 48.
        byte[] stored = damage switch
        {
            "another root class" => SavedRecordBuffer.Write(new SavedRecordWriter(new SavedRecordTypes().Register<OtherRecord>("TeamInfo")), new OtherRecord { currentLevel = 40 }),
            "truncated" => good[..(good.Length / 3)],
            _ => Enumerable.Range(0, 300).Select(i => (byte)((i * 97) + 13)).ToArray(),
        };
        run.Store(stored);
        run.RunAgain();
        UserSaveData profile = run.CreateProfile();
        Dictionary<string, string> created = ProfileSnapshot.Of(profile);

        profile.Load();
        Dictionary<string, string> afterLoad = ProfileSnapshot.Of(profile);
        profile.playerName = "Fresh Start";
        // Completing the level saves the profile without a call to Save, so the new name and level
        // 1 are what the next run must find.
        profile.CompletedLevel(1, new() { [1] = true });
        run.RunAgain();
        UserSaveData next = run.LoadedProfile();

        Assert.True(profile.IsLoaded);
        Assert.True(profile.KeptUnreadableProfile);
        Assert.Equal(created, afterLoad);
        Assert.Single(run.LogLines, l => l.Level == LogLevel.Error && l.Message.Contains("stored profile is unreadable", StringComparison.Ordinal));
        // The flag tells of the latest load only: the next run reads a good profile and has it
        // false, though the copy set aside is still there.
        Assert.Equal(("Fresh Start", 1, false), (next.playerName, next.currentLevel, next.KeptUnreadableProfile));
        // The copy must match byte for byte, so nothing of the unreadable item is lost.
        Assert.Equal(stored, run.Blob.GetItem("Save.unreadable", Array.Empty<byte>()));
    }

    [Fact]
    public void Two_unreadable_profiles_in_a_row_are_both_kept()
    {
        using var run = new ProfileRun();
        byte[] first = Enumerable.Repeat((byte)7, 300).ToArray();
        byte[] second = Enumerable.Repeat((byte)9, 300).ToArray();
        run.Store(first);
        run.RunAgain();
        // This load sets the first bad item aside. Without it the second Store would simply
        // replace that item, and only one would be left to keep.
        run.LoadedProfile();
        run.Store(second);
        run.RunAgain();

        UserSaveData profile = run.LoadedProfile();

        Assert.True(profile.KeptUnreadableProfile);
        Assert.Equal(first, run.Blob.GetItem("Save.unreadable", Array.Empty<byte>()));
        // The name for the first copy is taken by now, so the second gets a number and doesn't
        // overwrite it.
        Assert.Equal(second, run.Blob.GetItem("Save.unreadable-2", Array.Empty<byte>()));
    }

    public static TheoryData<string> DamagedProfileFiles => new() { "flipped bit", "truncated", "empty", "garbage" };

    [Theory]
    [MemberData(nameof(DamagedProfileFiles))]
    public void A_damaged_profile_file_gives_the_profile_saved_before_in_one_log_line_and_is_never_overwritten(string damage)
    {
        using var run = new ProfileRun();
        UserSaveData earlier = run.LoadedProfile();
        ProfileSnapshot.FillEveryField(earlier);
        earlier.currentLevel = 6;
        earlier.Save();
        Dictionary<string, string> saved = ProfileSnapshot.Of(earlier);
        // Changes one field so that the two saves differ. The second save leaves the first as the
        // backup, and the snapshot taken before this line is what the restored profile must equal.
        earlier.HasPostLevelAdvert = false;
        earlier.Save();
        string file = ProfileFile(run);
        byte[] good = File.ReadAllBytes(file);
        // The flipped bit changes one byte in the middle and keeps the length, so a check of the
        // size alone wouldn't notice it. The empty file stands for the other extreme, with nothing
        // to read at all.
        byte[] damaged = damage switch
        {
            "flipped bit" => [.. good[..(good.Length / 2)], (byte)(good[good.Length / 2] ^ 0x10), .. good[((good.Length / 2) + 1)..]],
            "truncated" => good[..(good.Length / 2)],
            "empty" => [],
            _ => Enumerable.Range(0, 300).Select(i => (byte)((i * 97) + 13)).ToArray(),
        };
        run.RunAgain();
        // Damaged only after the earlier run has quit, so nothing that run still writes can cover
        // it, and before the load first reads the blob.
        File.WriteAllBytes(file, damaged);
        run.LogLines.Clear();

        UserSaveData profile = run.LoadedProfile();
        // Saves over the restored profile, to show that the damaged file has been moved out of the
        // way and isn't written over.
        profile.Save();

        Assert.Equal(saved, ProfileSnapshot.Of(profile));
        Assert.False(profile.KeptUnreadableProfile);
        // The whole recovery may log one line at warning level or above, so that a single fault
        // isn't reported several times.
        Assert.Contains("restored from the backup", Assert.Single(run.LogLines, l => l.Level >= LogLevel.Warning).Message);
        Assert.Equal(damaged, File.ReadAllBytes(file + ".corrupt"));
    }

    [Fact]
    public void With_both_copies_of_the_profile_file_damaged_a_new_profile_starts_and_saves_and_the_copies_are_never_written()
    {
        using var run = new ProfileRun();
        UserSaveData earlier = run.LoadedProfile();
        earlier.currentLevel = 6;
        earlier.Save();
        earlier.Save();
        string file = ProfileFile(run);
        run.RunAgain();
        File.WriteAllText(file, "damaged file");
        // The backup is what the load falls back on, so with this one spoiled too there is no
        // saved profile left to restore.
        File.WriteAllText(file + ".bak", "damaged backup");
        run.LogLines.Clear();
        UserSaveData profile = run.CreateProfile();
        Dictionary<string, string> created = ProfileSnapshot.Of(profile);

        profile.Load();
        Dictionary<string, string> afterLoad = ProfileSnapshot.Of(profile);
        profile.playerName = "Fresh Start";
        profile.Save();
        run.RunAgain();
        UserSaveData next = run.LoadedProfile();

        Assert.True(profile.IsLoaded);
        Assert.True(profile.KeptUnreadableProfile);
        Assert.Equal(created, afterLoad);
        // Each layer reports once: the storage layer that the blob couldn't be read, and the
        // profile that it starts anew. A profile that can't be read from its file thus counts as
        // unreadable, not as a fresh install.
        Assert.Single(run.LogLines, l => l.Message.Contains("game-state blob 'Save' could not be read", StringComparison.Ordinal));
        Assert.Single(run.LogLines, l => l.Message.Contains("Profile: the stored profile is unreadable", StringComparison.Ordinal));
        Assert.Equal(("Fresh Start", false), (next.playerName, next.KeptUnreadableProfile));
        // Each damaged copy keeps its own name with .corrupt added, so the two don't overwrite
        // each other and the later saves don't touch them.
        Assert.Equal("damaged file", File.ReadAllText(file + ".corrupt"));
        Assert.Equal("damaged backup", File.ReadAllText(file + ".bak.corrupt"));
    }

    [Fact]
    public void A_save_the_disk_refuses_is_tried_once_more_then_reported_and_the_profile_saved_before_stays()
    {
        using var run = new ProfileRun();
        UserSaveData profile = run.LoadedProfile();
        profile.currentLevel = 6;
        profile.Save();
        string temp = ProfileFile(run) + ".tmp";
        // A save writes to the .tmp path first. A folder of that name makes opening the file fail,
        // which stands in for a disk that refuses the write, and it leaves the saved file as it
        // was.
        Directory.CreateDirectory(temp);
        run.LogLines.Clear();

        profile.currentLevel = 7;
        profile.Save();
        // Each failed attempt logs a line with this name, so the count of lines is the count of
        // attempts: the first and one more.
        int tries = run.LogLines.Count(l => l.Message.Contains("kvKeyedDataBlob_disableModify", StringComparison.Ordinal));
        // The folder stays in place until the profile has been read again, so no late write can
        // get the 7 onto the disk.
        run.RunAgain();
        int stored = run.LoadedProfile().currentLevel;
        Directory.Delete(temp);

        Assert.Equal(2, tries);
        Assert.Single(run.LogLines, l => l.Level == LogLevel.Error && l.Message.StartsWith("Profile: not saved, also at the second try", StringComparison.Ordinal));
        Assert.Equal(6, stored);
    }

    [Fact]
    public void A_save_before_the_load_keeps_the_stored_profile_which_the_load_then_reads()
    {
        using var run = new ProfileRun();
        UserSaveData earlier = run.LoadedProfile();
        ProfileSnapshot.FillEveryField(earlier);
        earlier.Save();
        Dictionary<string, string> saved = ProfileSnapshot.Of(earlier);
        byte[] stored = run.StoredProfile!;
        run.RunAgain();
        UserSaveData profile = run.CreateProfile();

        // Both calls change a profile that hasn't been loaded. Writing it now would replace the
        // player's progress with defaults, so the stored bytes must stay the same, and the load
        // that follows drops the changes made in memory.
        profile.UpdateTimeRewardedAdvertShown();
        profile.StoreNewTeam(99);
        Assert.Equal(stored, run.StoredProfile);
        profile.Load();

        Assert.Equal(saved, ProfileSnapshot.Of(profile));
    }

    [Fact]
    public void A_name_missing_from_an_old_record_is_read_as_empty_when_a_text_is_upper_cased()
    {
        using var run = new ProfileRun();
        // No playerName is set, so the record stores null, and the loaded profile keeps that null
        // instead of the default name.
        run.Store(new OlderPlayerInfo { currentLevel = 2 }, OlderTypes);
        UserSaveData profile = run.LoadedProfile();

        string text = TextReplacement.ReplaceText("Well played {PlayerName}", TextReplacement.Tokens.PlayerName, profile.playerName, stringUppercase: true);

        Assert.Null(profile.playerName);
        // The null name must not make the upper-casing throw. The text ends in PLAYER, and the
        // words around the token are upper-cased as well.
        Assert.Equal("WELL PLAYED PLAYER", text);
    }

    [Fact]
    public void A_second_profile_destroys_itself_and_the_first_survives_a_scene_change()
    {
        using var run = new ProfileRun();
        UserSaveData first = run.CreateProfile();
        UserSaveData second = run.CreateProfile();
        // Loads the scene that is already running, which would take the first profile with it if
        // it belonged to the scene. The step lets the change go through before the assertions.
        run.Host.Runtime.Scenes.Load("Menu");
        run.Host.Step();

        Assert.Same(first, UserSaveData.instance);
        Assert.True(second.IsDestroyed);
        Assert.False(first.IsDestroyed);
    }

    /// <summary>
    /// The file that holds the profile's blob. Tests add .bak, .tmp or .corrupt to this path to
    /// reach the files the storage layer keeps beside it, so it must match that layer's naming.
    /// </summary>
    private static string ProfileFile(ProfileRun run) => Path.Combine(run.DataDir, "gamestate", "state-Save.kvb");
}
