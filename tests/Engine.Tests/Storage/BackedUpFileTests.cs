/*
 * Checks how BackedUpFile keeps a backup, restores from it and reports what it did. The tests
 * damage or delete the target behind its back, then read through the same or a newly opened
 * instance. Decode decides which contents count as good, and the report lines collect in a list.
 * xUnit makes a new instance of the class for each test, so each has its own folder and list.
 */
using System.Text;
using Engine.Storage;

namespace Engine.Tests.Storage;

public class BackedUpFileTests
{
    private readonly string folder = TempFolder.Create();
    private readonly List<string> reports = new();

    private string Target => Path.Combine(folder, "state.txt");

    [Fact]
    public void Each_write_makes_the_copy_last_known_good_the_backup()
    {
        // After two writes the file holds "two" and the backup "one".
        BackedUpFile file = Open();
        file.Write("one"u8);
        file.Write("two"u8);

        // Damage on disk after the last read or write never reaches the backup.
        File.WriteAllText(Target, "###");
        // The backup gets "two", the last content this instance knew to be good, and not the "###"
        // now on disk. Nothing was read, so nothing is reported.
        file.Write("three"u8);

        Assert.Equal("three", File.ReadAllText(Target));
        Assert.Equal("two", File.ReadAllText(file.BackupPath));
        Assert.Empty(reports);
    }

    [Fact]
    public void Two_damages_in_a_row_keep_both_set_aside_copies()
    {
        BackedUpFile first = Open();
        first.Write("good one"u8);
        first.Write("good two"u8);
        File.WriteAllText(Target, "damage one");

        // A new instance has no memory of the earlier writes, so it has to judge the file by its
        // contents.
        BackedUpFile second = Open();
        string? restored = second.Read(Decode, 100);
        second.Write("good three"u8);
        // The first write after the restore puts "good three" in the file, and this one moves it
        // to the backup, ready for the second damage.
        second.Write("good four"u8);
        File.WriteAllText(Target, "damage two");
        string? restoredAgain = Open().Read(Decode, 100);

        Assert.Equal(("good one", "good three"), (restored, restoredAgain));
        Assert.Equal("damage one", File.ReadAllText(Target + BackedUpFile.CorruptSuffix));
        // The first set-aside name is already taken, so the second copy gets a number instead of
        // replacing it.
        Assert.Equal("damage two", File.ReadAllText(Target + BackedUpFile.CorruptSuffix + "-2"));
        Assert.Equal(2, reports.Count);
        Assert.All(reports, r => Assert.Contains("restored from the backup", r));
    }

    [Fact]
    public void With_both_copies_unusable_both_are_kept_the_read_is_unreadable_and_one_line_says_so()
    {
        File.WriteAllText(Target, "bad file");
        File.WriteAllText(Target + BackedUpFile.BackupSuffix, "bad backup");
        BackedUpFile file = Open();

        string? read = file.Read(Decode, 100);
        // Taken before the write, because a successful write clears the flag.
        bool unreadableAfterRead = file.Unreadable;
        file.Write("fresh"u8);

        Assert.Null(read);
        Assert.True(unreadableAfterRead);
        Assert.False(file.Unreadable);
        Assert.Equal("bad file", File.ReadAllText(Target + BackedUpFile.CorruptSuffix));
        Assert.Equal("bad backup", File.ReadAllText(file.BackupPath + BackedUpFile.CorruptSuffix));
        // The bad backup was moved aside and there was no good content to replace it, so the first
        // write leaves no backup.
        Assert.False(File.Exists(file.BackupPath));
        string report = Assert.Single(reports);
        Assert.StartsWith("the test state could not be read and starts anew:", report);
    }

    /// <summary>
    /// With neither file nor backup there is nothing damaged, so Read gives null without setting
    /// Unreadable.
    /// </summary>
    [Fact]
    public void A_first_run_reads_nothing_and_reports_nothing()
    {
        BackedUpFile file = Open();

        Assert.Null(file.Read(Decode, 100));
        Assert.False(file.Unreadable);
        Assert.Empty(reports);
    }

    [Fact]
    public void A_missing_file_is_restored_from_its_backup_in_one_line()
    {
        BackedUpFile writer = Open();
        writer.Write("one"u8);
        writer.Write("two"u8);
        File.Delete(Target);

        Assert.Equal("one", Open().Read(Decode, 100));
        Assert.Contains("is missing; restored from the backup", Assert.Single(reports));
    }

    [Fact]
    public void A_failed_write_reaches_the_caller_and_leaves_the_file_as_it_was()
    {
        BackedUpFile file = Open();
        file.Write("kept"u8);
        // A folder in the place of the temp file makes the write fail before the target is
        // replaced.
        Directory.CreateDirectory(Target + AtomicFile.TempSuffix);

        Assert.Throws<UnauthorizedAccessException>(() => file.Write("lost"u8));
        Assert.Equal("kept", File.ReadAllText(Target));
    }

    /// <summary>
    /// Accepts only text that starts with "good", or exactly "one" or "two"; the exception tells
    /// BackedUpFile that the content is damaged. A test that reads back other text, such as
    /// "fresh", would see it treated as damage.
    /// </summary>
    private static string Decode(byte[] bytes)
    {
        string text = Encoding.UTF8.GetString(bytes);
        return text.StartsWith("good", StringComparison.Ordinal) || text is "one" or "two" ? text : throw new InvalidDataException("not a state");
    }

    /// <summary>
    /// Each call acts like a restart of the program: same path and report list, but no remembered
    /// content.
    /// </summary>
    private BackedUpFile Open() => new(Target, "the test state", "starts anew", reports.Add);
}
