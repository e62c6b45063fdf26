/*
 * Damages saved cloud files on disk and checks that the library recovers from the backup copy.
 * Each damage test saves good data, overwrites the file with a broken version, restarts the
 * library and reads the value back through the entries. It then expects exactly one log line on
 * the matter and the broken bytes kept unchanged under the corrupt suffix. A last test makes sure
 * a deliberate clear is not undone by the same recovery.
 */
using System.Text;
using Kessum.Cloud;

namespace Kessum.Tests.Cloud;

public class CloudFileDamageTests
{
    /// <summary>
    /// Adds two kinds of damage that a checksum cannot reveal, because they are framed again with a
    /// matching one and only reading the JSON can find them.
    /// </summary>
    public static TheoryData<string> DamagedAccountFiles() => [.. DamagedFile.Common, "duplicate key", "invalid UTF-8"];

    public static TheoryData<string> DamagedSummaryFiles() => [.. DamagedFile.Common];

    [Theory]
    [MemberData(nameof(DamagedAccountFiles))]
    public void A_damaged_account_file_keeps_the_account_of_its_backup_in_one_report(string damage)
    {
        using var host = new Host();
        CloudCalls.Start();
        string user = UserId();
        // Recovery needs a backup that already holds this user, so the account is changed once
        // more after the start, before the file is read and damaged. Only the user id is compared
        // later, not this priority.
        CloudCalls.WithInt("cloudServices_setSaveGamePriority", 4);
        string file = Path.Combine(host.Root, CloudStateFile.RelativePath);
        byte[] good = File.ReadAllBytes(file);
        string body = DamagedFile.Body(good);
        byte[] damaged = damage switch
        {
            "duplicate key" => DamagedFile.Framed(CloudStateFormat.Magic, Encoding.UTF8.GetBytes("{\"userId\":\"0123\"," + body[1..])),
            "invalid UTF-8" => DamagedFile.Framed(CloudStateFormat.Magic, DamagedFile.WithInvalidUtf8(body, user)),
            _ => DamagedFile.Of(damage, good),
        };
        File.WriteAllBytes(file, damaged);
        host.RestartLibrary();

        CloudCalls.Start();

        Assert.Equal(user, UserId());
        Assert.Single(Host.Logged, l => l.Text.Contains("cloud account file", StringComparison.Ordinal));
        Assert.Equal(damaged, File.ReadAllBytes(file + CloudStateFile.CorruptSuffix));
    }

    [Theory]
    [MemberData(nameof(DamagedSummaryFiles))]
    public void A_damaged_summary_file_gives_the_summary_set_before_in_one_report(string damage)
    {
        using var host = new Host();
        nint source = Calls.CreateBlob();
        Calls.PutInt(source, "stars", 12);
        CloudCalls.WithPointer("cloudServices_setSummaryStatus", source);
        // The two saves hold different values so the source of the answer is visible: 13 is in the
        // file that gets damaged and 12 in the backup, so 12 must come back.
        Calls.PutInt(source, "stars", 13);
        CloudCalls.WithPointer("cloudServices_setSummaryStatus", source);
        string file = Path.Combine(host.Root, SummaryStatusStore.RelativePath);
        byte[] damaged = DamagedFile.Of(damage, File.ReadAllBytes(file));
        File.WriteAllBytes(file, damaged);
        host.RestartLibrary();

        int stars = Calls.GetInt(CloudCalls.Pointer("cloudServices_getSummaryStatus"), "stars", 0);

        Assert.Equal(12, stars);
        Assert.Single(Host.Logged, l => l.Text.Contains("cloud summary blob", StringComparison.Ordinal));
        Assert.Equal(damaged, File.ReadAllBytes(file + SummaryStatusStore.CorruptSuffix));
    }

    [Fact]
    public void A_cleared_summary_does_not_come_back_from_its_backup()
    {
        using var host = new Host();
        nint source = Calls.CreateBlob();
        Calls.PutInt(source, "stars", 12);
        CloudCalls.WithPointer("cloudServices_setSummaryStatus", source);
        // Setting the summary twice leaves a backup behind the current file. Clearing has to deal
        // with both, or the restart would take the missing file for a loss and restore the old
        // one.
        CloudCalls.WithPointer("cloudServices_setSummaryStatus", source);

        Calls.Void("cloudServices_clearSummaryStatus");
        host.RestartLibrary();

        Assert.Equal(0, CloudCalls.Pointer("cloudServices_getSummaryStatus"));
        // A cleared summary is a normal state, so it must not be logged as damage either.
        Assert.DoesNotContain(Host.Logged, l => l.Text.Contains("cloud summary blob", StringComparison.Ordinal));
    }

    private static string UserId() =>
        CloudCalls.AccountText("cloudAccountInfo_getUserID", CloudCalls.Pointer("cloudServices_getCurrentAccountInformation"))!;
}
