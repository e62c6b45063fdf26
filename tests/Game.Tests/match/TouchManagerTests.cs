/*
 * Tests the static buffer that gathers touch updates from one of two sources, the native library
 * or the engine's own touch list, chosen by UseLegacyTouch. A test scripts the pointer, steps a
 * frame so that the input arrives, polls, and reads the records back through Buffered. Polling
 * appends, so records pile up until Clear. As the switches and the buffer are static, they are put
 * back to their defaults before and after each test.
 */
using System.Runtime.InteropServices;
using Engine.Core;
using Engine.Input;
using TarrowbyTouch;
using TarrowbyTouchLib.Testing;

namespace Game.Tests.Match;

/// <summary>The touch buffer on its own, polled by the test in an engine run with an empty scene.</summary>
public sealed class TouchManagerTests : IDisposable
{
    private readonly EngineRun _run;

    public TouchManagerTests()
    {
        // The library listens to the engine run that is current when it is next called.
        _run = new EngineRun();
        TouchManager.UseLegacyTouch = false;
        TouchManager.Enabled = true;
        TouchManager.Clear();
    }

    public void Dispose()
    {
        _run.Dispose();
        TouchManager.UseLegacyTouch = false;
        TouchManager.Enabled = true;
        TouchManager.Clear();
    }

    [Fact]
    public void A_record_is_24_bytes_laid_out_as_the_native_library_writes_it()
    {
        Assert.Equal(24, TouchManager.kTouchUpdateSize);
        Assert.Equal(24, Marshal.SizeOf<TouchUpdate>());
        // An 8-byte time followed by four 4-byte fields fills the 24 bytes with no padding.
        // Reordering the fields or changing their types would make native records read as the
        // wrong values.
        Assert.Equal(
            [0, 8, 12, 16, 20],
            new[] { "Time", "PointerID", "Phase", "X", "Y" }.Select(field => (int)Marshal.OffsetOf<TouchUpdate>(field)));
    }

    [Fact]
    public void Native_updates_are_buffered_per_poll_and_a_second_poll_appends_after_the_first()
    {
        _run.Host.Pointer.Press(100f, 900f, id: 2);
        _run.Host.Step();
        TouchManager.PollForTouches();
        _run.Host.Pointer.MoveTo(150f, 800f, id: 2);
        _run.Host.Pointer.Press(400f, 100f, id: 5);
        _run.Host.Step();
        TouchManager.PollForTouches();

        // The pointer's y runs down from the top and a record's runs up from the bottom of the 960
        // pixel screen, so 900 becomes 60.
        Assert.Equal(
            [(2, TouchManager.kTouchDown, 100f, 60f), (2, TouchManager.kTouchMove, 150f, 160f), (5, TouchManager.kTouchDown, 400f, 860f)],
            Buffered().Select(u => (u.PointerID, u.Phase, u.X, u.Y)));
    }

    [Fact]
    public void A_frame_without_native_updates_leaves_the_count_unchanged_and_a_clear_keeps_nothing()
    {
        _run.Host.Pointer.Press(100f, 900f);
        _run.Host.Step();
        TouchManager.PollForTouches();
        // Polled again within the same frame: the press has already been taken, so it must not be
        // added twice.
        TouchManager.PollForTouches();
        Assert.Equal(1, TouchManager.TouchUpdateCount);

        TouchManager.Clear();
        _run.Host.Pointer.Release();
        _run.Host.Step();
        TouchManager.PollForTouches();

        // Only the release is left, so the press was dropped by the clear and is not delivered
        // again.
        Assert.Equal([TouchManager.kTouchUp], Buffered().Select(u => u.Phase));
    }

    [Fact]
    public void The_legacy_path_takes_the_engines_touch_list_stamped_with_game_time()
    {
        TouchManager.UseLegacyTouch = true;
        Time.TimeScale = 0.5f;
        _run.Host.Step(3);
        _run.Host.Pointer.Press(100f, 900f, id: 3);
        _run.Host.Step();
        TouchManager.PollForTouches();
        _run.Host.Pointer.MoveTo(120f, 900f, id: 3);
        _run.Host.Step();
        TouchManager.PollForTouches();

        // Game time ran at half speed: 4 and 5 frames of 1/120 s.
        Assert.Equal(
            [(33L, 3, TouchManager.kTouchDown, 100f, 60f), (41L, 3, TouchManager.kTouchMove, 120f, 60f)],
            Buffered().Select(u => (u.Time, u.PointerID, u.Phase, u.X, u.Y)));
        // Nothing may pile up in the native library while the engine's list is in use, or it would
        // come out as stale touches later.
        Assert.Equal(0, TouchTestApi.PendingCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Disabled_polling_adds_nothing_from_either_source(bool legacy)
    {
        TouchManager.UseLegacyTouch = legacy;
        // Switched off before the press, so the touch happens entirely while polling is disabled.
        TouchManager.Enabled = false;
        _run.Host.Pointer.Press(100f, 900f);
        _run.Host.Step();

        TouchManager.PollForTouches();

        Assert.Equal(0, TouchManager.TouchUpdateCount);
    }

    [Theory]
    [InlineData(true, new[] { 5, 7 })]
    [InlineData(false, new int[0])]
    public void An_update_the_game_adds_is_read_after_those_polled_and_dropped_while_touches_are_off(bool enabled, int[] pointers)
    {
        _run.Host.Pointer.Press(100f, 900f, id: 5);
        _run.Host.Step();
        TouchManager.Enabled = enabled;
        TouchManager.PollForTouches();

        TouchManager.AddTouchUpdate(new TouchUpdate { PointerID = 7, Phase = TouchManager.kTouchMove, X = 30f, Y = 40f });

        Assert.Equal(pointers, Buffered().Select(u => u.PointerID));
        // Skips the polled record to reach the added one. With touches off the buffer is empty,
        // and SingleOrDefault gives the default tuple that is expected.
        Assert.Equal(enabled ? (TouchManager.kTouchMove, 30f, 40f) : default, Buffered().Skip(1).Select(u => (u.Phase, u.X, u.Y)).SingleOrDefault());
    }

    /// <summary>
    /// Delivery needs both conditions, so only one of the four combinations turns the library on.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    public void The_native_library_delivers_only_while_enabled_and_not_replaced_by_the_engine(bool enabled, bool legacy, bool delivers)
    {
        TouchManager.Enabled = enabled;
        TouchManager.UseLegacyTouch = legacy;

        Assert.Equal(delivers, TouchTestApi.IsEnabled);
    }

    [Theory]
    [InlineData(TouchPhase.Began, TouchManager.kTouchDown)]
    [InlineData(TouchPhase.Moved, TouchManager.kTouchMove)]
    [InlineData(TouchPhase.Stationary, TouchManager.kTouchStationary)]
    [InlineData(TouchPhase.Ended, TouchManager.kTouchUp)]
    [InlineData(TouchPhase.Canceled, TouchManager.kTouchCancel)]
    [InlineData((TouchPhase)5, TouchManager.kTouchInvalid)]
    [InlineData((TouchPhase)(-1), TouchManager.kTouchInvalid)]
    public void Engine_phases_map_to_the_records_phases(TouchPhase phase, int expected) => Assert.Equal(expected, TouchManager.PhaseOf(phase));

    [Fact]
    public void An_entry_the_library_lacks_fails_as_not_supported_naming_it_at_every_call()
    {
        var entry = new TouchEntry("TarrowbyTouch_GetVersion");

        Assert.Equal("Unable to find method for p/invoke: 'TarrowbyTouch_GetVersion'", Assert.Throws<NotSupportedException>(() => entry.Address).Message);
        // Asked a second time, the same entry must fail in the same way, not hand back an empty
        // address remembered from the first failure.
        Assert.Throws<NotSupportedException>(() => entry.Address);
        // An entry the library does have resolves, so the failure above comes from the name and
        // not from the library being absent.
        Assert.NotEqual(0, new TouchEntry("TarrowbyTouch_Setup").Address);
    }

    private static List<TouchUpdate> Buffered()
    {
        var updates = new List<TouchUpdate>();
        // Reads only up to the current count, which marks how many records are valid.
        for (int i = 0; i < TouchManager.TouchUpdateCount; i++)
        {
            TouchManager.GetTouchUpdate(i, out TouchUpdate update);
            updates.Add(update);
        }

        return updates;
    }
}
