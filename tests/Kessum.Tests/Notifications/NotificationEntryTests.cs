/*
 * Drives local notifications through their whole life: scheduled, shown by a core update once the
 * clock reaches their time, tapped, then answered by a response that the game marks finished.
 * Pending and Shown are read from the library itself, responses through the native entries. A
 * finished response leaves the list at once, but its handle and event strings last until
 * eventManager_endUpdate, so the order of calls around the pump matters.
 */
using System.Runtime.InteropServices;
using Kessum.Notifications;
using Kessum.Testing;
using static Kessum.Tests.Notifications.NotificationCalls;

namespace Kessum.Tests.Notifications;

public class NotificationEntryTests
{
    private const int TapCallbackId = 4101;

    /// <summary>
    /// At clock 1,000 the first "energy" is due at 1,600 and "session" at 4,600. The second
    /// "energy" replaces text and time together, leaving one entry due at 5,000. Cancelling an
    /// unknown identifier is reported and changes nothing.
    /// </summary>
    [Fact]
    public void Scheduling_an_identifier_again_replaces_it_and_cancelling_removes_only_that_one()
    {
        using var host = new Host();
        KessumTestApi.SetClock(1_000);
        ShowDelayed("energy", 600, "Energy is full");
        ShowDelayed("session", 3_600, "Come back");
        ShowAtTime("energy", 5_000, "Energy is full again");

        Cancel("session");
        Cancel("unknown");

        Assert.Equal([new ScheduledNotification("energy", "Energy is full again", null, null, 5_000)], host.Library.Notifications.Pending);
        Assert.True(host.Reported("no pending notification 'unknown'"));
        Calls.Void("kwNotifications_cancelAllNotifications");
        Assert.Empty(host.Library.Notifications.Pending);
    }

    [Fact]
    public void A_notification_is_shown_on_the_first_tick_at_or_after_its_time()
    {
        using var host = new Host();
        KessumTestApi.SetClock(1_000);
        ShowDelayed("energy", 60, "Energy is full");

        // Due at 1,060: the tick at 1,059.9 must leave it pending, and the next one, 0.1 seconds
        // later, must show it.
        KessumTestApi.ShiftClock(59.9);
        CoreUpdate();
        int pendingBefore = host.Library.Notifications.Pending.Count;
        KessumTestApi.ShiftClock(0.1);
        CoreUpdate();

        Assert.Equal(1, pendingBefore);
        Assert.Empty(host.Library.Notifications.Pending);
        Assert.Equal("energy", Assert.Single(host.Library.Notifications.Shown).Identifier);
    }

    [Fact]
    public void A_tap_raises_event_41_whose_arguments_outlive_a_finished_response_until_the_pump_is_over()
    {
        using var host = new Host();
        // Both counts are taken before anything is scheduled, so equality at the end shows that
        // strings, response and notification were all given back.
        var heapBefore = KessumTestApi.Heap;
        long handlesBefore = KessumTestApi.Handles.Live;
        Calls.RegisterEvent(NotificationCentre.ResponseEventId, TapCallbackId);
        ShowDelayed("live", 0, "The event has started", """{"Team":3}""");
        CoreUpdate();

        Assert.True(KessumTestApi.TapNotification("live"));
        // The first tap uses the notification up, so a second finds nothing to tap and raises no
        // second event.
        Assert.False(KessumTestApi.TapNotification("live"));
        long[] args = Assert.Single(Host.Called, c => c.Id == TapCallbackId).Values;
        nint response = Response(0);
        // Finishing the response before the pump is the hard case: the pointers in args are read
        // only afterwards and must still hold their text.
        MarkFinished(response);
        Calls.Void("eventManager_beginUpdate");

        Assert.Equal((int)response, (int)args[2]);
        Assert.Equal(("live", """{"Team":3}"""), (Marshal.PtrToStringUTF8((nint)args[0]), Marshal.PtrToStringUTF8((nint)args[1])));
        Assert.Equal("live", Identifier(response));
        Assert.Equal(0, ResponseCount());
        Calls.Void("eventManager_endUpdate");
        Assert.False(KessumTestApi.IsHandleLive(response));
        Assert.Equal(heapBefore.LiveBlocks, KessumTestApi.Heap.LiveBlocks);
        Assert.Equal(handlesBefore, KessumTestApi.Handles.Live);
    }

    [Fact]
    public void Responses_stay_listed_until_marked_finished_and_a_second_finish_is_misuse()
    {
        using var host = new Host();
        foreach (string id in new[] { "a", "b" })
        {
            ShowDelayed(id, 0, "body");
        }

        CoreUpdate();
        KessumTestApi.TapNotification("a");
        KessumTestApi.TapNotification("b");
        nint first = Response(0);

        MarkFinished(first);
        Calls.Void("eventManager_beginUpdate");
        // Still before endUpdate, so the handle is live and the second finish can be recognised
        // and reported by name.
        MarkFinished(first);

        // With "a" finished, "b" moves to index 0, and index 1, now past the end, gives a null
        // handle.
        Assert.Equal((1, "b", 0), (ResponseCount(), Identifier(Response(0)), (int)Response(1)));
        Assert.True(host.Reported("the response to 'a' is already finished"));
        Calls.Void("eventManager_endUpdate");
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Remote_registration_is_answered_once_on_the_next_tick(bool succeeds, long expected)
    {
        using var host = new Host();
        KessumTestApi.SetRemoteRegistrationResult(succeeds);
        RegisterForRemote(77);
        int before = Host.Called.Count(c => c.Id == 77);

        // Two ticks, because the answer must come on the first and not be repeated on the second.
        CoreUpdate();
        CoreUpdate();

        Assert.Equal(0, before);
        Assert.Equal([expected], Assert.Single(Host.Called, c => c.Id == 77).Values);
        Assert.True(host.Library.Notifications.LastRegistrationWasSandbox);
    }
}
