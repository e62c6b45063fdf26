/*
 * Schedules local notifications through NotificationManager and reads the result back from the
 * test library's pending list, where an entry is an identifier, body, two optional texts and a due
 * time in seconds. A test builds a CorvaneHarness first, fixes the clock where due times matter,
 * makes the calls and then compares the list. The last two tests cover remote registration, whose
 * answer arrives through a callback once the harness has stepped frames. They also compare the
 * size of the static callback cache before and after, so that neither an answered nor a failed
 * registration leaves a delegate behind.
 */
using Corvane.Notifications;
using Kessum.Notifications;
using Kessum.Testing;

namespace Corvane.Tests.Notifications;

public class NotificationScheduleTests
{
    /// <summary>
    /// Clock reading in seconds that the tests set before scheduling, so that due times can be
    /// compared exactly.
    /// </summary>
    private const double Now = 1_000_000;

    /// <summary>
    /// Fractions are cut off, not rounded: 59.9 s is due at Now + 59. The absolute row ignores the
    /// clock and counts from the start of 2001 in UTC, so 00:01:00.5 on that day becomes 60.
    /// </summary>
    public static TheoryData<Action, double> Timings => new()
    {
        { () => NotificationManager.ShowNotificationDelayed("n", new TimeSpan(2, 30, 0), "body"), Now + 9_000 },
        { () => NotificationManager.ShowNotificationDelayed("n", TimeSpan.FromSeconds(59.9), "body"), Now + 59 },
        { () => NotificationManager.ShowNotificationAtTime("n", new DateTime(2001, 1, 1, 0, 1, 0, 500, DateTimeKind.Utc), "body"), 60 },
        { () => NotificationManager.ShowNotificationNow("n", "body"), Now },
    };

    [Theory]
    [MemberData(nameof(Timings))]
    public void Times_go_over_as_whole_seconds_and_left_out_texts_as_none(Action schedule, double dueAt)
    {
        using var harness = new CorvaneHarness();
        KessumTestApi.SetClock(Now);

        schedule();

        Assert.Equal([new ScheduledNotification("n", "body", null, null, dueAt)], harness.Library.Notifications.Pending);
    }

    [Fact]
    public void The_same_identifier_replaces_and_cancel_and_cancel_all_remove()
    {
        using var harness = new CorvaneHarness();
        KessumTestApi.SetClock(Now);
        NotificationManager.ShowNotificationDelayed("energy", TimeSpan.FromHours(1), "Energy is full");
        NotificationManager.ShowNotificationDelayed("session", TimeSpan.FromDays(1), "Come back", "Play");
        NotificationManager.ShowNotificationDelayed("energy", TimeSpan.FromHours(2), "Energy is full now", "Open", "{}");
        NotificationManager.ShowNotificationDelayed("live", TimeSpan.FromDays(2), "The event starts");
        // Copied to an array here so that the cancellations below cannot alter what is asserted
        // about the replacement.
        var replaced = harness.Library.Notifications.Pending.ToArray();

        NotificationManager.CancelNotification("session");
        var afterCancel = harness.Library.Notifications.Pending.Select(n => n.Identifier).ToArray();
        NotificationManager.CancelAllNotifications();

        // The replaced entry holds the second call's values, with two hours giving Now + 7,200,
        // and still comes first although "session" was scheduled in between.
        Assert.Equal(new ScheduledNotification("energy", "Energy is full now", "Open", "{}", Now + 7_200), replaced[0]);
        Assert.Equal(3, replaced.Length);
        Assert.Equal(["energy", "live"], afterCancel);
        Assert.Empty(harness.Library.Notifications.Pending);
    }

    [Fact]
    public void Typed_user_data_is_sent_as_its_data_contract_json()
    {
        using var harness = new CorvaneHarness();
        var reminder = new LiveEventReminder { EventName = "T20 Survivor", HomeTeam = 4, Fixtures = [1, 2] };

        NotificationManager.ShowNotificationDelayed("live", TimeSpan.FromMinutes(5), "Starts soon", null, reminder);

        // The members come out in alphabetical order, so Fixtures precedes HomeTeam although the
        // initialiser sets them the other way round.
        Assert.Equal(
            """{"EventName":"T20 Survivor","Fixtures":[1,2],"HomeTeam":4}""",
            Assert.Single(harness.Library.Notifications.Pending).UserData);
    }

    [Fact]
    public void Remote_registration_reports_once_on_the_main_thread_after_the_pump()
    {
        using var harness = new CorvaneHarness();
        KessumTestApi.SetRemoteRegistrationResult(false);
        int mainThread = Environment.CurrentManagedThreadId;
        var answers = new List<(bool Success, int Thread)>();
        // The cache is static and may already hold entries, so the test compares against this
        // count and not against zero.
        int cachedBefore = Corvane.Helpers.DelegateCache<Action<bool>>.Count;

        NotificationManager.RegisterForRemoteNotifications(success => answers.Add((success, Environment.CurrentManagedThreadId)), sandbox: true);
        harness.Step(30);

        // Comparing the whole list also proves that the callback ran once and not again during the
        // 30 frames.
        Assert.Equal([(false, mainThread)], answers);
        Assert.True(harness.Library.Notifications.LastRegistrationWasSandbox);
        Assert.Equal(cachedBefore, Corvane.Helpers.DelegateCache<Action<bool>>.Count);
    }

    [Fact]
    public void A_registration_the_library_never_saw_is_not_left_in_the_callback_cache()
    {
        using var harness = new CorvaneHarness();
        int cachedBefore = Corvane.Helpers.DelegateCache<Action<bool>>.Count;
        // With the entry hidden the native call throws NotSupportedException, so no answer can
        // ever come back to release the callback; the failing call itself has to leave the cache
        // as it was.
        KessumTestApi.HideEntry("kwNotifications_registerForRemoteNotifications");

        Assert.Throws<NotSupportedException>(() => NotificationManager.RegisterForRemoteNotifications(_ => { }, sandbox: false));

        Assert.Equal(cachedBefore, Corvane.Helpers.DelegateCache<Action<bool>>.Count);
    }
}
