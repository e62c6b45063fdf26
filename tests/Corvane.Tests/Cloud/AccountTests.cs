/*
 * Checks the static cloud account surface: the current account record, its ids, the gamer name,
 * the summary blob, the save priority and the game state version. Each test builds its own
 * harness, which resets the cloud's static records, and most call ServiceStart before they touch
 * the account, since the record is null until then. Where a value must outlive the process,
 * RunAgain restarts the library on the same data folder and the test reads it once more.
 */
using System.Globalization;
using Corvane.Cloud;
using Corvane.Types;
using static Corvane.Cloud.CloudServices;

namespace Corvane.Tests.Cloud;

public class AccountTests
{
    [Fact]
    public void A_missing_account_record_is_asked_for_again_and_a_found_one_is_kept()
    {
        using var cloud = new CloudHarness();
        CloudAccountInfo? before = CurrentAccountInformation;
        CloudAccountInfo? again = CurrentAccountInformation;
        // The count is taken before ServiceStart, so it covers just the two null reads: a null
        // result is not cached. The total of 3 below then means that the first successful read
        // went to the library and the second was served from the kept wrapper.
        int askedWhileMissing = cloud.Framework.Calls("cloudServices_getCurrentAccountInformation");

        ServiceStart(false);
        CloudAccountInfo? found = CurrentAccountInformation;
        CloudAccountInfo? later = CurrentAccountInformation;

        Assert.Null(before);
        Assert.Null(again);
        Assert.Equal(2, askedWhileMissing);
        Assert.NotNull(found);
        Assert.Same(found, later);
        Assert.Equal(3, cloud.Framework.Calls("cloudServices_getCurrentAccountInformation"));
        Assert.False(found.ReleaseOnFinalize);
        Assert.Null(NewAccountInformation);
        Assert.Null(OrphanedAccountInformation);
    }

    [Fact]
    public void The_account_names_itself_with_its_ids_and_its_display_uid_converts_to_its_user_id()
    {
        using var cloud = new CloudHarness();
        ServiceStart(false);
        CloudAccountInfo account = CurrentAccountInformation!;
        SetSocialNetworkIdentity(SocialNetwork.Facebook, "fb-7", "Ravi", true);

        // The pointer is written as 16 upper-case hex digits. The social id set above shows up,
        // but the name "Ravi" passed with it does not become the UserName, which stays <null>.
        string expected = string.Format(CultureInfo.InvariantCulture, "CloudAccountInfo<0x{0:X16}>[UserID={1}, UserName=<null>, UserSocialID=fb-7]", (long)account.Ptr, account.UserID);

        Assert.Equal(expected, account.ToString());
        Assert.Matches("^[0-9a-f]{32}$", account.UserID);
        Assert.Equal(account.UserID, ConvertDisplayUIDToUserID(DisplayUID!));
        Assert.Null(ConvertDisplayUIDToUserID("ZZZZZ-ZZZZZ"));
        Assert.Equal("com.tarrowbygames.corvanetests", AppID);
        Assert.False(HasDebugAccess);
    }

    [Fact]
    public void The_gamer_name_written_as_null_is_stored_as_the_empty_text_and_lasts_into_the_next_run()
    {
        using var cloud = new CloudHarness();
        string? unset = GamerName;

        // A never-written name reads null while one written as null reads as empty text, so
        // callers can tell the two apart.
        GamerName = null;
        string? cleared = GamerName;
        GamerName = "Ravi Ω";
        HeapBaseline.Settle();
        cloud.RunAgain(CloudHarness.T0 + 60);

        Assert.Null(unset);
        Assert.Equal(string.Empty, cleared);
        Assert.Equal("Ravi Ω", GamerName);
    }

    [Fact]
    public void The_summary_is_set_from_a_blob_read_through_the_account_and_cleared_and_null_is_refused_first()
    {
        using var cloud = new CloudHarness();
        ServiceStart(false);
        var summary = new KVKeyedDataBlob();
        summary.PutItem("stars", 40);
        KVKeyedDataBlob? none = SummaryStatus;

        // The exception must come before the native call: the call count of 1 below belongs wholly
        // to the valid assignment that follows.
        Assert.Throws<NullReferenceException>(() => SummaryStatus = null);
        SummaryStatus = summary;
        int viaAccount = CurrentAccountInformation!.SummaryStatus!.GetItem("stars", 0);
        int direct = SummaryStatus!.GetItem("stars", 0);
        ClearSummaryStatus();

        Assert.Null(none);
        Assert.Equal(1, cloud.Framework.Calls("cloudServices_setSummaryStatus"));
        Assert.Equal((40, 40), (viaAccount, direct));
        Assert.Null(SummaryStatus);
        Assert.Null(CurrentAccountInformation.SummaryStatus);
    }

    [Fact]
    public void The_save_priority_is_kept_and_each_synchronisation_takes_the_next_version()
    {
        using var cloud = new CloudHarness();
        int first = NextGameStateVersion;
        ServiceStart(false);
        cloud.Step(2);
        int synchronised = NextGameStateVersion;
        // The version goes 1 before the start, 2 after the first synchronisation and 3 after this
        // one. The 3 is read after the restart, so the counter as well as the priority has to be
        // stored on disk.
        SyncImmediately();

        SaveGamePriority = 3;
        cloud.RunAgain(CloudHarness.T0 + 60);

        Assert.Equal((1, 2), (first, synchronised));
        Assert.Equal(3, NextGameStateVersion);
        Assert.Equal(3, SaveGamePriority);
    }
}
