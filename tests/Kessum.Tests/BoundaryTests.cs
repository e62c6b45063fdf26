/*
 * Checks the rules at the native boundary: entry lookup, setup and destroy, handle lifetimes,
 * reference counts, the heap and event delivery. Tests call entries by name through Calls and
 * watch the effects through KessumTestApi, the host's reports and the callbacks that Host records
 * in Logged and Called. Heap and handle counters belong to the process and not to a test, so tests
 * compare them with a value taken earlier. Misuse is expected to be reported and survived, not to
 * throw across the boundary.
 */
using Kessum.Events;
using Kessum.Testing;

namespace Kessum.Tests;

public unsafe class BoundaryTests
{
    [Fact]
    public void Every_entry_of_the_name_table_has_a_function_and_a_hidden_one_has_none()
    {
        Assert.All(KessumExports.Names, name => Assert.NotEqual(0, Calls.Entry(name)));
        Assert.Contains("cloudServices_accessGameStateData", KessumExports.Names);

        KessumTestApi.HideEntry("destroyPlugin");
        Assert.False(KessumExports.TryGetEntry("destroyPlugin", out _));
        // Shown again because the name table is process-wide and other tests call destroyPlugin.
        KessumTestApi.ShowEntry("destroyPlugin");
        Assert.True(KessumExports.TryGetEntry("destroyPlugin", out _));
        // Lookup is case-sensitive.
        Assert.False(KessumExports.TryGetEntry("DestroyPlugin", out _));
    }

    [Fact]
    public void Calls_before_setup_are_flagged_and_calls_after_destroy_tolerated()
    {
        // The host is left unstarted so that the next call arrives before setupPlugin.
        using var host = new Host(start: false);
        nint early = Calls.CreateBlob();
        Assert.True(host.Reported("kvKeyedDataBlob_createR called before setupPlugin"));

        host.Start();
        Calls.Void("destroyPlugin");
        // Counted after the destroy, so an equal count later shows that the late put and release
        // raised no report. The release must still end the handle.
        int reports = host.Library.Diagnostics.Reports.Count;
        Calls.PutInt(early, "a", 1);
        Calls.Release(early);

        Assert.Equal(reports, host.Library.Diagnostics.Reports.Count);
        Assert.False(KessumTestApi.IsHandleLive(early));
    }

    [Fact]
    public void Misuse_is_reported_through_the_log_callback_and_the_entry_returns_zero()
    {
        using var host = new Host();
        nint blob = Calls.CreateBlob();

        // Two kinds of misuse: a live object of the wrong type, and a handle value that names no
        // live object. Both give 0, and each gets its own message.
        nint buffer = Calls.StringBuffer(blob, null);
        nint stale = Calls.StringBuffer(0x1234_5670, null);

        Assert.Equal((0, 0), (buffer, stale));
        Assert.Contains(Host.Logged, l => l.Level == (int)KessumLogLevel.Error && l.Text.Contains("is a KeyedDataBlob, not a KessumString"));
        Assert.Contains(Host.Logged, l => l.Text.Contains("object 0x12345670 is not alive"));
    }

    [Fact]
    public void Handles_are_never_reused_and_run_past_4_GiB()
    {
        using var host = new Host();
        var handles = new List<nint>();
        for (int i = 0; i < 8; i++)
        {
            nint h = Calls.CreateBlob();
            handles.Add(h);
            Calls.Release(h);
        }

        // Each handle is released before the next is made, which would tempt an allocator to reuse
        // it. Ascending order and no duplicates show that it doesn't.
        Assert.Equal(handles.Order(), handles);
        Assert.Equal(handles.Count, handles.Distinct().Count());
        // Values above 32 bits expose code that cuts a handle down to an int.
        Assert.True(KessumTestApi.Handles.Highest > uint.MaxValue);
        Assert.All(handles, h => Assert.False(KessumTestApi.IsHandleLive(h)));
    }

    [Fact]
    public void Reference_counts_hold_under_retains_and_releases_from_many_threads()
    {
        using var host = new Host();
        nint str = Calls.CreateString("shared");

        // Eight workers make 10,000 retain and release pairs each, a net change of zero. A lost
        // update would leave the count off the 1 that creation gave it.
        Parallel.For(0, 8, _ =>
        {
            for (int i = 0; i < 10_000; i++)
            {
                Calls.Retain(str);
                Calls.Release(str);
            }
        });

        Assert.Equal(1, KessumTestApi.TryGetReferences(str));
        Calls.Release(str);
        Assert.False(KessumTestApi.IsHandleLive(str));
    }

    [Fact]
    public void A_release_past_the_last_reference_is_reported_and_frees_nothing_twice()
    {
        using var host = new Host();
        nint bytes = Calls.CreateBytes([1, 2, 3]);
        long staleBefore = KessumTestApi.Handles.StaleUses;
        long freesBefore = KessumTestApi.Heap.Frees;

        // The first release frees the storage. The second release and the retain then hit a dead
        // handle, giving two stale uses and one free.
        Calls.Release(bytes);
        Calls.Release(bytes);
        Calls.Retain(bytes);

        Assert.Equal(2, KessumTestApi.Handles.StaleUses - staleBefore);
        Assert.Equal(1, KessumTestApi.Heap.Frees - freesBefore);
        Assert.True(host.Reported("kvObject_release: object"));
    }

    [Fact]
    public void The_heap_refuses_and_reports_double_and_foreign_frees()
    {
        using var host = new Host();
        nint blob = Calls.CreateBlob();
        Calls.PutInt(blob, "k", 1);

        // The key comes back in a heap block that the caller must free, which gives the test a
        // block the library did hand out.
        nint key0 = ((delegate* unmanaged<nint, int, nint>)Calls.Entry("kvKeyedDataBlob_getKeyFromIndexR"))(blob, 0);
        var counters = KessumTestApi.Heap;
        Assert.True(KessumTestApi.IsHeapBlockLive(key0));

        // Made while the key's block is still held, so that it cannot take the freed block's address.
        using var foreign = new Utf8("not yours");
        // In order: a proper free, a double free, a foreign free, and a free of null, which adds
        // to none of the three counters.
        Calls.Free(key0);
        Calls.Free(key0);
        Calls.Free(foreign);
        Calls.Free(0);

        var after = KessumTestApi.Heap;
        Assert.Equal((1, 1, 1), (after.Frees - counters.Frees, after.DoubleFrees - counters.DoubleFrees, after.ForeignFrees - counters.ForeignFrees));
        Assert.True(host.Reported("double free"));
        Assert.True(host.Reported("which this library did not hand out"));
    }

    [Fact]
    public void An_owned_object_keeps_its_heap_storage_until_its_last_reference_goes()
    {
        using var host = new Host();
        long live = KessumTestApi.Heap.LiveBlocks;

        nint bytes = Calls.CreateBytes(new byte[100]);
        Calls.Retain(bytes);
        Calls.Release(bytes);
        // One reference is left after the retain and release, so the block must still be counted
        // here and disappear with the last release.
        long held = KessumTestApi.Heap.LiveBlocks;
        Calls.Release(bytes);

        Assert.Equal(live + 1, held);
        Assert.Equal(live, KessumTestApi.Heap.LiveBlocks);
    }

    [Fact]
    public void A_callback_text_stays_valid_until_the_update_that_runs_it_ends()
    {
        using var host = new Host();
        Calls.RegisterEvent(12, 77);

        // The return value is the number of callbacks called, so the text pointer is already
        // recorded on the next line.
        Assert.Equal(1, KessumTestApi.RaiseEvent(12, KessumValue.Utf8("hello")));
        nint text = (nint)Host.Called.Single().Values[0];
        Calls.Void("eventManager_beginUpdate");
        // Raised from another thread while an update is open. Its text must outlast this update's
        // end and goes at the end of the next one.
        Assert.Equal(1, KessumTestApi.RaiseEventOnWorkerThread(12, KessumValue.Utf8("later")));
        nint later = (nint)Host.Called.Last().Values[0];
        // Read before endUpdate, because that call frees the text.
        bool liveDuringUpdate = KessumTestApi.IsHeapBlockLive(text);
        Calls.Void("eventManager_endUpdate");

        Assert.Equal(77, Host.Called[0].Id);
        Assert.True(liveDuringUpdate);
        Assert.False(KessumTestApi.IsHeapBlockLive(text));
        Assert.True(KessumTestApi.IsHeapBlockLive(later));

        Calls.Void("eventManager_beginUpdate");
        Calls.Void("eventManager_endUpdate");
        Assert.False(KessumTestApi.IsHeapBlockLive(later));
    }

    [Fact]
    public void Events_reach_every_callback_bound_to_them_in_registration_order()
    {
        using var host = new Host();
        Calls.RegisterEvent(39, 5);
        Calls.RegisterEvent(39, 3);
        Calls.RegisterEvent(46, 9);

        Assert.Equal(2, KessumTestApi.RaiseEvent(39, KessumValue.Int(100), KessumValue.Int(101)));

        // Ids 5 and 3 come back in the order they were registered, not sorted.
        Assert.Equal([5, 3], Host.Called.Select(c => c.Id));
        Assert.All(Host.Called, c => Assert.Equal([100L, 101L], c.Values));
        // Registering for an unknown event is reported and doesn't disturb the other
        // registrations.
        Assert.True(host.Reported("event 46 does not exist"));
        // The arguments must match the event's declared types. Here a text stands where event 39
        // takes ints, and the test API throws before any callback could misread it.
        Assert.Throws<ArgumentException>(() => KessumTestApi.RaiseEvent(39, KessumValue.Utf8("wrong")));
    }

    [Fact]
    public void Events_raised_inside_the_core_tick_and_begin_update_are_delivered_there()
    {
        using var host = new Host();
        Calls.RegisterEvent(0, 1);
        // These two calls only queue the events. Each is delivered inside the entry it was queued
        // for.
        KessumTestApi.RaiseEventDuringCoreUpdate(0, KessumValue.Int(10));
        KessumTestApi.RaiseEventDuringBeginUpdate(0, KessumValue.Int(20));

        ((delegate* unmanaged<float, void>)Calls.Entry("eventManager_coreUpdate"))(0.25f);
        // Counted between the two entries, to show that the first event arrived in the core tick
        // and the second had not yet come.
        int afterCore = Host.Called.Count;
        Calls.Void("eventManager_beginUpdate");

        Assert.Equal(1, afterCore);
        Assert.Equal([10L, 20L], Host.Called.Select(c => c.Values[0]));
        Assert.Equal([0.25f], host.Library.Diagnostics.CoreUpdateElapsed);
    }

    [Fact]
    public void After_destroy_no_callback_is_called()
    {
        using var host = new Host();
        Calls.RegisterEvent(3, 1);
        Calls.Void("destroyPlugin");

        // The callback was registered before the destroy, so a count of 0 shows that destroying
        // cuts off existing registrations too.
        Assert.Equal(0, KessumTestApi.RaiseEvent(3));
        Assert.Empty(Host.Called);
    }
}
