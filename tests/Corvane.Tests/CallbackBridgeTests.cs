/*
 * Checks the path from native events and callbacks to managed handlers. A raise, from whichever
 * thread, is queued, and the handlers run on the thread that calls harness.Step, which pumps the
 * queue. Persistent handlers are registered by event id through RegisterEvent, and single
 * callbacks by an id from DelegateWrapper.CacheDelegate. The tests therefore follow one order:
 * register, raise or invoke, step, then look at what was recorded. The id counter is static and
 * outlives a test.
 */
using Corvane.Helpers;
using Corvane.Types;
using Kessum.Events;
using Kessum.Testing;
using static Corvane.Helpers.EventManager;

namespace Corvane.Tests;

public class CallbackBridgeTests
{
    private const int Threads = 8;
    private const int EventsPerThread = 10_000;

    [Fact]
    public void A_storm_of_worker_thread_events_reaches_handlers_on_the_main_thread_in_order_with_none_lost()
    {
        using var harness = new CorvaneHarness();
        (Kessum.Memory.HeapCounters heapBefore, _) = HeapBaseline.Settle();
        int mainThread = Environment.CurrentManagedThreadId;
        // One counter per worker, since order is promised within a thread but not between threads.
        var nextExpected = new int[Threads];
        int delivered = 0;
        var faults = new List<string>();
        RegisterEvent(EventID.Social_OnAchievementProgress, (int thread, nint name, int sequence) =>
        {
            // Converted while the handler runs, so a name freed too early or mixed up with another
            // event's would show as wrong text.
            string? text = NativeUTF8String.ConvertFromNativeUTF8(name, false);
            if (Environment.CurrentManagedThreadId != mainThread || sequence != nextExpected[thread] || text != $"t{thread}-{sequence}")
            {
                // Mismatches are collected and asserted after the run, so one bad event does not
                // cut the storm short.
                faults.Add($"thread {thread}: got {sequence} '{text}', expected {nextExpected[thread]}");
            }

            nextExpected[thread] = sequence + 1;
            delivered++;
        });

        using var go = new ManualResetEventSlim();
        // Each worker captures its own t, which serves as its index into nextExpected and as part
        // of its event names.
        Thread[] workers = Enumerable.Range(0, Threads).Select(t => new Thread(() =>
        {
            // The gate holds the workers until all are started, so their raises really overlap.
            go.Wait();
            for (int i = 0; i < EventsPerThread; i++)
            {
                KessumTestApi.RaiseEvent((int)EventID.Social_OnAchievementProgress, KessumValue.Int(t), KessumValue.Utf8($"t{t}-{i}"), KessumValue.Int(i));
            }
        })).ToArray();
        foreach (Thread w in workers)
        {
            w.Start();
        }

        go.Set();
        // Pumping goes on while the workers still raise, so queueing and draining compete for the
        // queue.
        while (workers.Any(w => w.IsAlive))
        {
            harness.Step();
        }

        // A worker can raise its last events after the loop's final pump and then exit, so the
        // rest must be drained before counting.
        harness.Step(2);

        Assert.Empty(faults.Take(5));
        // 8 threads with 10,000 events each make 80,000 deliveries.
        Assert.Equal(Threads * EventsPerThread, delivered);
        Assert.All(nextExpected, n => Assert.Equal(EventsPerThread, n));
        // Back at the starting level, so the 80,000 name strings were freed again.
        Assert.Equal(heapBefore.LiveBlocks, KessumTestApi.Heap.LiveBlocks);
        Assert.Equal(0, KessumTestApi.Heap.DoubleFrees + KessumTestApi.Heap.ForeignFrees);
    }

    [Fact]
    public void A_raise_from_another_thread_between_two_pumps_is_handled_in_the_second()
    {
        using var harness = new CorvaneHarness();
        var seen = new List<int>();
        RegisterEvent(EventID.Cloud_OnSyncStateChange, (int state) => seen.Add(state));
        harness.Step();

        Assert.Equal(1, KessumTestApi.RaiseEventOnWorkerThread((int)EventID.Cloud_OnSyncStateChange, KessumValue.Int(4)));
        // The raise has returned, but the handler must wait for the next pump.
        Assert.Empty(seen);
        harness.Step();

        Assert.Equal([4], seen);
    }

    [Theory]
    [InlineData("begin")]
    [InlineData("core")]
    public void A_raise_from_inside_the_pump_is_handled_in_the_same_pump(string where)
    {
        using var harness = new CorvaneHarness(frameTime: 0.25);
        var seen = new List<(nint, bool)>();
        RegisterEvent(EventID.Cloud_OnStartupMessage, (nint message, bool urgent) => seen.Add((message, urgent)));
        KessumValue[] values = [KessumValue.Pointer(0x1234), KessumValue.Bool(true)];
        // The two hooks raise at different points of one step, and a single Step must be enough
        // for both.
        if (where == "begin")
        {
            KessumTestApi.RaiseEventDuringBeginUpdate((int)EventID.Cloud_OnStartupMessage, values);
        }
        else
        {
            KessumTestApi.RaiseEventDuringCoreUpdate((int)EventID.Cloud_OnStartupMessage, values);
        }

        harness.Step();

        Assert.Equal([(0x1234, true)], seen);
    }

    [Fact]
    public void A_persistent_handler_runs_once_per_raise_in_raise_order()
    {
        using var harness = new CorvaneHarness();
        var seen = new List<(nint, long, long)>();
        RegisterEvent(EventID.Economy_OnCurrencyBalanceChange, (nint currency, long before, long after) => seen.Add((currency, before, after)));

        KessumTestApi.RaiseEvent((int)EventID.Economy_OnCurrencyBalanceChange, KessumValue.Pointer(7), KessumValue.Long(10), KessumValue.Long(20));
        // long.MaxValue would be damaged if the balance were squeezed through 32 bits on the way.
        KessumTestApi.RaiseEvent((int)EventID.Economy_OnCurrencyBalanceChange, KessumValue.Pointer(7), KessumValue.Long(20), KessumValue.Long(long.MaxValue));
        harness.Step(2);

        Assert.Equal([(7, 10L, 20L), (7, 20L, long.MaxValue)], seen);
    }

    [Fact]
    public void A_one_shot_id_called_twice_runs_once()
    {
        using var harness = new CorvaneHarness();
        var seen = new List<nint>();
        int id = DelegateWrapper.CacheDelegate((nint result) => seen.Add(result), oneShot: true);

        Assert.True(KessumTestApi.InvokeCallback(KessumCallbackShape.P, id, KessumValue.Pointer(5)));
        // Both calls come before any pump and both return true, yet only 5 arrives. The return
        // value thus does not tell whether the handler will run.
        Assert.True(KessumTestApi.InvokeCallback(KessumCallbackShape.P, id, KessumValue.Pointer(6)));
        harness.Step(2);

        Assert.Equal([5], seen);
    }

    [Fact]
    public void An_id_never_cached_or_cached_under_another_shape_queues_nothing()
    {
        using var harness = new CorvaneHarness();
        int ran = 0;
        int id = DelegateWrapper.CacheDelegate((nint _) => ran++, oneShot: false);

        // The id exists but was cached for one pointer, so calls in the int and two-pointer shapes
        // find no match. The third call has the right shape but a fresh id that was never cached.
        KessumTestApi.InvokeCallback(KessumCallbackShape.I, id, KessumValue.Int(1));
        KessumTestApi.InvokeCallback(KessumCallbackShape.PP, id, KessumValue.Pointer(1), KessumValue.Pointer(2));
        KessumTestApi.InvokeCallback(KessumCallbackShape.P, DelegateIDHelper.GenerateID(), KessumValue.Pointer(1));
        harness.Step();

        Assert.Equal(0, ran);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(7, true)]
    [InlineData(-1, true)]
    public void The_bool_callback_is_true_for_any_non_zero_integer(int native, bool expected)
    {
        using var harness = new CorvaneHarness();
        var seen = new List<bool>();
        int id = DelegateWrapper.CacheDelegate((bool value) => seen.Add(value), oneShot: true);

        // The flag crosses as a 32-bit integer, so 7 and -1 must count as true just like 1.
        KessumTestApi.InvokeCallback(KessumCallbackShape.B, id, KessumValue.Int(native));
        harness.Step();

        Assert.Equal([expected], seen);
    }

    [Fact]
    public void Event_45_reaches_no_handler()
    {
        using var harness = new CorvaneHarness();

        Assert.Equal(0, KessumTestApi.RaiseEvent((int)EventID.Social_OnFriendsListChange));
    }

    [Fact]
    public void The_id_counter_wraps_to_zero_after_int_max()
    {
        // Generating an id is how the current position is read; the one after it is the next free
        // id.
        int resumeAt = DelegateIDHelper.GenerateID() + 1;
        DelegateIDHelper.SetNextIdForTests(int.MaxValue);

        Assert.Equal(int.MaxValue, DelegateIDHelper.GenerateID());
        // The counter goes from int.MaxValue to 0, where a plain overflow would go on with
        // negative ids.
        Assert.Equal(0, DelegateIDHelper.GenerateID());
        Assert.Equal(1, DelegateIDHelper.GenerateID());

        // Later tests must not reuse the ids of handlers still cached.
        DelegateIDHelper.SetNextIdForTests(resumeAt);
    }

    [Fact]
    public void Ids_are_unique_across_shapes()
    {
        // Three delegate types draw on one counter, so an id identifies a callback without its
        // shape.
        int a = DelegateWrapper.CacheDelegate(() => { }, oneShot: true);
        int b = DelegateWrapper.CacheDelegate((int _) => { }, oneShot: true);
        int c = DelegateWrapper.CacheDelegate((nint _, long _, long _) => { }, oneShot: true);

        Assert.Equal(3, new[] { a, b, c }.Distinct().Count());
    }
}
