/*
 * Checks the local cloud account through the exported entries: identity, days of use, gamer name,
 * e-mail, social identity, summary and debug access. Each test makes its own Host, drives the
 * library through CloudCalls, and often restarts the library on the same Host to tell what was
 * saved from what was only in memory. The clock is fixed by the tests that count days, so day
 * numbers are exact. The account pointer is zero until the service starts, so tests call Start
 * before they read the user id.
 */
using Kessum.Cloud;
using Kessum.Testing;

namespace Kessum.Tests.Cloud;

public class CloudAccountTests
{
    private const double Day = 86_400;
    /// <summary>
    /// One hour past a UTC day boundary: 8,000 × 86,400 + 3,600 = 691,203,600 seconds. Adding a
    /// minute therefore stays on the same day, and adding whole days moves the day number by
    /// exactly that many.
    /// </summary>
    private const double T0 = (8_000 * Day) + 3600;
    /// <summary>
    /// The two callback ids only need to differ from each other and from other registered ids,
    /// since the e-mail test picks its events out of Host.Called by them.
    /// </summary>
    private const int EmailRegisterFailed = 7201;
    private const int EmailSendFailed = 7202;

    [Fact]
    public void The_user_id_is_made_at_the_first_run_and_kept_and_its_display_uid_converts_back()
    {
        using var host = new Host();
        CloudCalls.Start();
        string? first = UserId();
        string display = DisplayUid();

        host.RestartLibrary();
        CloudCalls.Start();
        // Lower case and a missing hyphen are used on purpose: the conversion has to accept a
        // display uid as a person might type it, and after a restart it must still lead to the
        // same user id.
        nint converted = CloudCalls.ConvertDisplayUid(display.ToLowerInvariant().Replace("-", string.Empty, StringComparison.Ordinal));

        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Matches("^[0-9A-Z]{5}-[0-9A-Z]{5}$", display);
        Assert.Equal(first, UserId());
        Assert.Equal(display, DisplayUid());
        Assert.Equal(first, CloudCalls.Text(converted));
        Assert.Equal(0, CloudCalls.ConvertDisplayUid("00000-00000"));
        Assert.Equal(0, CloudCalls.ConvertDisplayUid(null));
        Calls.Release(converted);
    }

    [Fact]
    public void Days_count_runs_across_restarts_and_moving_the_clock_back_never_lowers_them()
    {
        using var host = new Host();
        var days = new List<int>();
        // The five runs fall on days 0, 3, 3, 5 and 1 by the clock. The last is behind the highest
        // day already given, so it is reported as day 5.
        foreach (double at in new[] { T0, T0 + (3 * Day), T0 + (3 * Day) + 60, T0 + (5 * Day), T0 + Day })
        {
            // A restart before each clock setting makes each pass a separate run; without it,
            // repeated queries on one day would count as one run.
            host.RestartLibrary();
            KessumTestApi.SetClock(at);
            days.Add(CloudCalls.DaysSinceInstall());
        }

        // The run with the clock moved back counts on the day it was clamped to.
        Assert.Equal([0, 3, 3, 5, 5], days);
        // Day 3 had two runs, day 4 none, and day 5 two, the second being the one whose clock was
        // moved back.
        Assert.Equal([2, 0, 2], CloudCalls.Activity(3, 5));
        // Distinct days count here, not runs: 0, 3 and 5 make three. The streak below is 1 because
        // day 4 was missed.
        Assert.Equal(3, CloudCalls.Int("cloudServices_getTotalRetainedDays"));
        Assert.Equal(1, CloudCalls.Int("cloudServices_getConsecutiveDaysOfUse"));
        Assert.Equal(3, CloudCalls.RetainedDayCount(0, 1000));
    }

    [Fact]
    public void A_new_day_during_a_run_is_counted_in_the_pump()
    {
        using var host = new Host();
        KessumTestApi.SetClock(T0);
        CloudCalls.Start();

        // No restart happens here, so the second day can only be noticed by the pump of the
        // running library. The shift leaves days 0 and 1 with one run each and a streak of two.
        KessumTestApi.ShiftClock(Day);
        CloudCalls.Pump();

        Assert.Equal([1, 1], CloudCalls.Activity(0, 1));
        Assert.Equal(2, CloudCalls.Int("cloudServices_getConsecutiveDaysOfUse"));
    }

    [Theory]
    [InlineData(3, 5)]
    [InlineData(5, 4)]
    [InlineData(9, 2)]
    public void The_activity_buffer_belongs_to_the_caller_and_goes_back_whole(int start, int end)
    {
        using var host = new Host();
        // This first call comes before the heap is measured, so blocks it allocates for the
        // account are part of the baseline and not mistaken for a leaked activity buffer.
        CloudCalls.DaysSinceInstall();
        long live = KessumTestApi.Heap.LiveBlocks;

        byte[] activity = CloudCalls.Activity(start, end);

        // Both ends are included: 3 to 5 gives 3 bytes, 5 to 4 gives 0, and 9 to 2 would give -6
        // and is held at 0. Even the empty results must leave no live block behind.
        Assert.Equal(Math.Max(0, end - start + 1), activity.Length);
        Assert.Equal(live, KessumTestApi.Heap.LiveBlocks);
    }

    [Fact]
    public void An_unreadable_account_file_is_reported_kept_aside_and_a_new_account_starts()
    {
        using var host = new Host();
        string file = Path.Combine(host.Root, CloudStateFile.RelativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The folder has to be made by hand because the service has not started yet. The length
        // field, 2, fits the body, so length alone does not give the file away.
        File.WriteAllText(file, "KXCLOUD 1 00000000 2\n{}");

        CloudCalls.Start();

        Assert.Matches("^[0-9a-f]{32}$", UserId());
        Assert.True(host.Reported("cloud account file"));
        Assert.Equal("KXCLOUD 1 00000000 2\n{}", File.ReadAllText(file + CloudStateFile.CorruptSuffix));
        // The damaged text now lives under the corrupt suffix, and the normal path already holds a
        // freshly written file for the new account.
        Assert.StartsWith(CloudStateFormat.Magic, File.ReadAllText(file), StringComparison.Ordinal);
    }

    [Fact]
    public void The_gamer_name_keeps_its_own_reference_stores_null_as_empty_and_survives_a_restart()
    {
        using var host = new Host();
        nint none = CloudCalls.Pointer("cloudServices_getGamerName");
        // Never set and set to null are different states: the first reads as a zero pointer, the
        // second as an empty string.
        CloudCalls.WithPointer("cloudServices_setGamerName", 0);
        string? empty = CloudCalls.Text(CloudCalls.Pointer("cloudServices_getGamerName"));
        nint name = Calls.CreateString("Ravi Ω");

        CloudCalls.WithPointer("cloudServices_setGamerName", name);
        // The test gives up its reference before reading the name back, so the read works only if
        // the setter took a reference of its own.
        Calls.Release(name);
        string? kept = CloudCalls.Text(CloudCalls.Pointer("cloudServices_getGamerName"));
        host.RestartLibrary();

        Assert.Equal(0, none);
        Assert.Equal(string.Empty, empty);
        Assert.Equal("Ravi Ω", kept);
        Assert.Equal("Ravi Ω", CloudCalls.Text(CloudCalls.Pointer("cloudServices_getGamerName")));
    }

    [Fact]
    public void E_mail_fails_through_its_events_and_no_address_is_kept()
    {
        using var host = new Host();
        Calls.RegisterEvent(8, EmailRegisterFailed);
        Calls.RegisterEvent(10, EmailSendFailed);

        CloudCalls.RegisterEmail("player@example.org");
        CloudCalls.SendEmail("player@example.org");
        // No pump is run, so both failure events must have been delivered by the time shutdown
        // returns. Scanning the folder after shutdown also covers anything written during it.
        Calls.Void("destroyPlugin");

        Assert.Equal([EmailRegisterFailed, EmailSendFailed], Host.Called.Select(c => c.Id).Where(id => id is EmailRegisterFailed or EmailSendFailed));
        Assert.DoesNotContain(Directory.EnumerateFiles(host.Root, "*", SearchOption.AllDirectories), f => File.ReadAllText(f).Contains("example.org", StringComparison.Ordinal));
    }

    [Fact]
    public void The_account_appears_at_start_and_stays_one_object_with_the_social_id_while_logged_in()
    {
        using var host = new Host();
        nint before = CloudCalls.Pointer("cloudServices_getCurrentAccountInformation");
        CloudCalls.Start();
        nint account = CloudCalls.Pointer("cloudServices_getCurrentAccountInformation");

        // The account pointer fetched earlier is reused across login and logout, which proves that
        // the one object changes its answers. The social id is copied to a managed string while
        // logged in, so it can be compared after logout.
        CloudCalls.SetSocialIdentity(1, "fb-42", loggedIn: true);
        string? loggedIn = CloudCalls.AccountText("cloudAccountInfo_getUserSocialID", account);
        CloudCalls.SetSocialIdentity(1, "fb-42", loggedIn: false);

        Assert.Equal(0, before);
        Assert.NotEqual(0, account);
        Assert.Equal(account, CloudCalls.Pointer("cloudServices_getCurrentAccountInformation"));
        Assert.Equal(24, Calls.ClassType(account));
        Assert.Equal(UserId(), CloudCalls.AccountText("cloudAccountInfo_getUserID", account));
        Assert.Null(CloudCalls.AccountText("cloudAccountInfo_getUserName", account));
        Assert.Equal("fb-42", loggedIn);
        Assert.Null(CloudCalls.AccountText("cloudAccountInfo_getUserSocialID", account));
        Assert.Equal(0, CloudCalls.Pointer("cloudServices_getNewAccountInformation"));
        Assert.Equal(0, CloudCalls.Pointer("cloudServices_getOrphanedAccountInformation"));
    }

    [Fact]
    public void The_summary_is_a_copy_that_survives_a_restart_until_cleared()
    {
        using var host = new Host();
        nint source = Calls.CreateBlob();
        Calls.PutInt(source, "stars", 12);
        nint none = CloudCalls.Pointer("cloudServices_getSummaryStatus");

        CloudCalls.WithPointer("cloudServices_setSummaryStatus", source);
        // Changing the source after it was handed over separates a copy from a shared blob: a
        // shared one would give 99, the copy gives 12.
        Calls.PutInt(source, "stars", 99);
        host.RestartLibrary();
        int afterRestart = Calls.GetInt(CloudCalls.Pointer("cloudServices_getSummaryStatus"), "stars", 0);
        Calls.Void("cloudServices_clearSummaryStatus");
        // The second restart shows that clearing also removed the saved summary, not just the one
        // in memory.
        host.RestartLibrary();

        Assert.Equal(0, none);
        Assert.Equal(12, afterRestart);
        Assert.Equal(0, CloudCalls.Pointer("cloudServices_getSummaryStatus"));
    }

    /// <summary>
    /// Only the exact value 1 turns access on; other text such as "yes", and an unset variable,
    /// leave it off.
    /// </summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData("0", 0)]
    [InlineData("yes", 0)]
    [InlineData(null, 0)]
    public void Debug_access_comes_only_from_the_local_switch(string? value, int expected)
    {
        using var host = new Host();
        Environment.SetEnvironmentVariable(DebugAccessSwitch.Variable, value);
        try
        {
            Assert.Equal(expected, CloudCalls.Int("cloudServices_hasDebugAccess"));
        }
        finally
        {
            // Environment variables belong to the whole process, so the value is removed even when
            // the assertion fails, or later tests would see it.
            Environment.SetEnvironmentVariable(DebugAccessSwitch.Variable, null);
        }
    }

    /// <summary>
    /// Needs a started service, because before that the account pointer is zero.
    /// </summary>
    private static string? UserId() =>
        CloudCalls.AccountText("cloudAccountInfo_getUserID", CloudCalls.Pointer("cloudServices_getCurrentAccountInformation"));

    /// <summary>
    /// The entry hands over a reference, so the text is copied first and the string released
    /// afterwards.
    /// </summary>
    private static string DisplayUid()
    {
        nint str = CloudCalls.Pointer("cloudServices_getDisplayUIDR");
        string text = CloudCalls.Text(str)!;
        Calls.Release(str);
        return text;
    }
}
