/*
 * Tests the touch library's exports, its record layout and its queue of updates. Pointer input
 * goes into the headless host, a Step turns it into updates, and GetTouchUpdates drains them; some
 * tests skip the engine and queue records directly through TouchTestApi. The library's state is
 * shared by the whole process, so each test relies on a fresh TouchLibraryRun to start it empty.
 */
using System.Runtime.InteropServices;
using TarrowbyTouchLib.Testing;

namespace TarrowbyTouchLib.Tests;

public sealed class TouchEntryTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test gets its own run and
    /// disposes it.
    /// </summary>
    private readonly TouchLibraryRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_library_exports_its_three_entries_and_nothing_else()
    {
        Assert.Equal(["TarrowbyTouch_GetTouchUpdates", "TarrowbyTouch_SetEnable", "TarrowbyTouch_Setup"], TouchExports.Names.Order());
        Assert.False(TouchExports.TryGetEntry("tarrowbytouch_setup", out _));
    }

    [Fact]
    public void A_record_is_24_bytes_with_its_fields_back_to_back()
    {
        // An 8-byte time followed by four 4-byte fields gives 8 + 4 * 4 = 24, with no padding.
        // Native callers read the records by these offsets.
        Assert.Equal(24, Marshal.SizeOf<TouchRecord>());
        Assert.Equal(
            [0, 8, 12, 16, 20],
            new[] { "Time", "PointerID", "Phase", "X", "Y" }.Select(field => (int)Marshal.OffsetOf<TouchRecord>(field)));
    }

    [Fact]
    public void A_call_returns_every_update_since_the_last_call_in_order_and_then_nothing()
    {
        _run.Host.Pointer.Press(100f, 900f);
        _run.Host.Step();
        _run.Host.Pointer.MoveTo(130f, 850f);
        _run.Host.Step();
        // A step with the pointer held still produces the Stationary update.
        _run.Host.Step();
        _run.Host.Pointer.Release();
        _run.Host.Step();

        TouchRecord[] updates = TouchLibraryRun.GetTouchUpdates(out _);

        // The engine's y already runs up from the bottom of the 960-pixel screen; the library keeps it.
        Assert.Equal(
            [(0, TouchPhaseCode.Down, 100f, 60f), (0, TouchPhaseCode.Move, 130f, 110f), (0, TouchPhaseCode.Stationary, 130f, 110f), (0, TouchPhaseCode.Up, 130f, 110f)],
            updates.Select(u => (u.PointerID, u.Phase, u.X, u.Y)));
        // Times are whole milliseconds with the fraction dropped: four steps of a sixtieth of a
        // second end at 16.7, 33.3, 50 and 66.7.
        Assert.Equal([16L, 33L, 50L, 66L], updates.Select(u => u.Time));
        Assert.Empty(TouchLibraryRun.GetTouchUpdates(out nint again));
        Assert.Equal(0, again);
    }

    [Fact]
    public void A_disabled_library_drops_what_waited_and_keeps_nothing_until_enabled_again()
    {
        _run.Host.Pointer.Press(100f, 900f, id: 4);
        _run.Host.Step();
        TouchLibraryRun.SetEnable(false);
        _run.Host.Pointer.MoveTo(200f, 900f, id: 4);
        _run.Host.Step();
        Assert.Empty(TouchLibraryRun.GetTouchUpdates(out _));

        TouchLibraryRun.SetEnable(true);
        _run.Host.Pointer.MoveTo(300f, 900f, id: 4);
        _run.Host.Step();

        // Neither the press that was waiting nor the move to 200 comes back, so a caller can see a
        // Move for a pointer whose Down it never got.
        Assert.Equal([(4, TouchPhaseCode.Move, 300f)], TouchLibraryRun.GetTouchUpdates(out _).Select(u => (u.PointerID, u.Phase, u.X)));
    }

    [Fact]
    public void The_buffer_handed_out_is_reused_and_grows_for_a_larger_burst()
    {
        TouchTestApi.Receive(1, TouchPhaseCode.Down, 1f, 1f);
        TouchLibraryRun.GetTouchUpdates(out nint first);
        for (int i = 0; i < 300; i++)
        {
            TouchTestApi.Receive(1, TouchPhaseCode.Move, i, 1f);
        }

        TouchRecord[] burst = TouchLibraryRun.GetTouchUpdates(out _);
        TouchTestApi.Receive(1, TouchPhaseCode.Up, 5f, 1f);
        TouchLibraryRun.GetTouchUpdates(out nint later);
        TouchTestApi.Receive(1, TouchPhaseCode.Up, 6f, 1f);
        TouchLibraryRun.GetTouchUpdates(out nint last);

        // The first address is only checked for being non-null, because growing for the 300
        // records may move the buffer. The two later calls fit in the grown buffer and must share
        // one address.
        Assert.NotEqual(0, first);
        Assert.Equal(Enumerable.Range(0, 300).Select(i => (float)i), burst.Select(u => u.X));
        Assert.Equal(later, last);
    }

    [Fact]
    public void A_new_engine_run_starts_with_nothing_waiting()
    {
        _run.Host.Pointer.Press(100f, 900f);
        _run.Host.Step();
        Assert.Equal(1, TouchTestApi.PendingCount);

        // Starts a second host and calls Setup again while the first run is still open, with its
        // press unread.
        using var next = new TouchLibraryRun();

        Assert.Empty(TouchLibraryRun.GetTouchUpdates(out _));
        Assert.True(TouchTestApi.IsSetUp);
    }
}
