/*
 * Feeds touches to the input manager and checks which events it raises, in which order and with
 * which figures. A test queues touches through the run's Press, MoveTo and Release, or raw ones
 * through TouchTestApi, and Step runs the frame that turns them into events. The run's recorder
 * keeps the event names in Said, and the angles, swipes and positions in lists beside it.
 * Positions are in pixels on a screen 540 wide, distances are fractions of that width, and an
 * event carries the number of an input, not the finger's id.
 */
using System.Numerics;
using Engine.Core;
using Engine.Platform;
using TarrowbyTouch;
using TarrowbyTouchLib.Testing;

namespace Game.Tests.Match;

public sealed class InputManagerTests : IDisposable
{
    /// <summary>
    /// The field is not readonly because UseRun swaps in another run.
    /// </summary>
    private TouchRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finger_moved_right_and_lifted_is_pressed_then_shows_its_direction_then_ends_as_a_swipe(bool legacy)
    {
        UseRun(new TouchRun(legacy));
        _run.Press(100f, 480f);
        _run.Step();
        Assert.Equal(["pressed 0"], _run.Events.Said);

        // A tenth of the width in the first frame already goes beyond 0.02.
        _run.MoveTo(154f, 480f);
        _run.Step();
        Assert.Equal(["pressed 0", "direction 0"], _run.Events.Said);

        _run.MoveTo(208f, 480f);
        _run.Step();
        _run.MoveTo(262f, 480f);
        _run.Step();
        _run.Release();
        _run.Step();

        Assert.Equal(["pressed 0", "direction 0", "swiped 0", "released 0"], _run.Events.Said);
        Assert.Equal(0f, _run.Events.Angles.Single(), 3);
        // 0.3 of the width, timed from the swipe's start one frame after the press: two frames, 1/30 s.
        (float speed, float distance) = _run.Events.Swipes.Single();
        Assert.Equal(0.3f, distance, 4);
        Assert.Equal(9f, speed, 2);
        // The lift is reported at the last position moved to, and the manager keeps the swipe's
        // speed and distance after it has ended.
        Assert.Equal(new Vector3(262f, 480f, 0f), _run.Events.Releases.Single());
        Assert.Equal((9f, 0.3f), (MathF.Round(_run.Input.AverageSwipeSpeed, 2), MathF.Round(_run.Input.TotalSwipeDistance, 4)));
    }

    [Fact]
    public void A_tap_is_pressed_and_released_without_a_swipe()
    {
        _run.Press(100f, 480f);
        _run.Step();
        _run.Release();
        _run.Step();

        Assert.Equal(["pressed 0", "released 0"], _run.Events.Said);
    }

    [Theory]
    [InlineData(TouchManager.kTouchCancel)]
    [InlineData(TouchManager.kTouchInvalid)]
    [InlineData(TouchManager.kTouchUp)]
    public void A_cancelled_or_invalid_update_ends_the_input_as_a_lift_does(int phase)
    {
        TouchTestApi.Receive(6, TouchManager.kTouchDown, 100f, 100f);
        TouchTestApi.Receive(6, TouchManager.kTouchMove, 200f, 100f);
        // The ending touch carries x = 300, yet the release is reported at 200, the last move: the
        // position of an ending phase is not used. The finger's id is 6, but as the first input
        // down it is number 0.
        TouchTestApi.Receive(6, phase, 300f, 100f);
        _run.Step();

        Assert.Equal(["pressed 0", "direction 0", "swiped 0", "released 0"], _run.Events.Said);
        Assert.Equal(new Vector3(200f, 100f, 0f), _run.Events.Releases.Single());
    }

    [Fact]
    public void Press_release_press_release_over_consecutive_frames_becomes_one_swipe_toward_the_midpoint()
    {
        var logged = Logged(() =>
        {
            _run.Press(100f, 300f);
            _run.Step();
            _run.Release();
            _run.Step();
            _run.Press(400f, 300f);
            _run.Step();
            _run.Release();
            _run.Step();
        });

        // The two taps are reported as they happen. After the second lift the manager adds a swipe
        // of its own, from the first press at 100 to the midpoint (100 + 400) / 2 = 250, which is
        // 150 of the 540 pixels.
        Assert.Equal(
            ["pressed 0", "released 0", "pressed 0", "released 0", "pressed 0", "direction 0", "swiped 0", "released 0"],
            _run.Events.Said);
        Assert.Contains("SimulateInput: <100, 300> ... <400, 300>", logged);
        Assert.Equal(new Vector3(100f, 300f, 0f), _run.Events.Presses[2]);
        Assert.Equal(new Vector3(250f, 300f, 0f), _run.Events.Releases[^1]);
        Assert.Equal(0f, _run.Events.Angles.Single(), 3);
        Assert.Equal(150f / 540f, _run.Events.Swipes.Single().Distance, 4);
    }

    [Fact]
    public void A_frame_without_a_press_or_release_breaks_the_pattern()
    {
        _run.Press(100f, 300f);
        _run.Step();
        _run.Release();
        // The second frame here has neither press nor release, and that is enough to keep the taps
        // apart.
        _run.Step(2);
        _run.Press(400f, 300f);
        _run.Step();
        _run.Release();
        _run.Step();

        Assert.Equal(["pressed 0", "released 0", "pressed 0", "released 0"], _run.Events.Said);
    }

    [Fact]
    public void A_press_right_after_the_repair_repeats_the_simulated_swipe_and_its_finger_then_says_nothing()
    {
        _run.Press(100f, 300f);
        _run.Step();
        _run.Release();
        _run.Step();
        _run.Press(400f, 300f);
        _run.Step();
        _run.Release();
        _run.Step();
        _run.Events.Said.Clear();

        _run.Press(300f, 600f);
        _run.Step();
        // The press completes the pattern again, so its own press and release are followed by the
        // simulated swipe. The finger is still down but its input has ended, and its later moves
        // and lift must add nothing to these six events.
        Assert.Equal(["pressed 0", "released 0", "pressed 0", "direction 0", "swiped 0", "released 0"], _run.Events.Said);

        _run.MoveTo(300f, 700f);
        _run.Step();
        _run.MoveTo(300f, 800f);
        _run.Step();
        _run.Release();
        _run.Step();

        Assert.Equal(6, _run.Events.Said.Count);
    }

    [Fact]
    public void A_burst_of_press_release_press_release_in_one_frame_is_repaired_and_loses_no_input()
    {
        TouchTestApi.Receive(0, TouchManager.kTouchDown, 100f, 300f);
        TouchTestApi.Receive(0, TouchManager.kTouchUp, 100f, 300f);
        TouchTestApi.Receive(0, TouchManager.kTouchDown, 400f, 300f);
        TouchTestApi.Receive(0, TouchManager.kTouchUp, 400f, 300f);
        _run.Step();

        Assert.Equal(
            ["pressed 0", "released 0", "pressed 0", "released 0", "pressed 0", "direction 0", "swiped 0", "released 0"],
            _run.Events.Said);
        // A quiet frame separates the burst from the next presses. Eight fingers then all get an
        // input, which shows that the burst left none of the pool's places taken.
        _run.Step();
        _run.Events.Said.Clear();
        PressFingers(8);
        Assert.Equal(Enumerable.Range(0, 8).Select(n => $"pressed {n}"), _run.Events.Said);
    }

    [Fact]
    public void A_finger_pressed_again_before_its_lift_arrives_ends_its_old_input_first()
    {
        TouchTestApi.Receive(3, TouchManager.kTouchDown, 100f, 300f);
        _run.Step();
        // A second touch-down without a lift closes the old input before opening the new one, so
        // the new one is number 0 again.
        TouchTestApi.Receive(3, TouchManager.kTouchDown, 200f, 300f);
        TouchTestApi.Receive(3, TouchManager.kTouchMove, 200f, 400f);
        _run.Step();

        Assert.Equal(["pressed 0", "released 0", "pressed 0", "direction 0"], _run.Events.Said);
        // The move raises y from 300 to 400, and up the screen is 90 degrees, as right is 0.
        Assert.Equal(90f, _run.Events.Angles.Single(), 3);
    }

    [Fact]
    public void The_pool_holds_8_inputs_and_ignores_a_ninth_finger()
    {
        // Fingers 1 to 8 become inputs 0 to 7, and the ninth gets none. Its move and lift below
        // are silent too, so the count stays at 8.
        PressFingers(9);
        Assert.Equal(Enumerable.Range(0, 8).Select(n => $"pressed {n}"), _run.Events.Said);
        Assert.True(_run.Input.IsInputBeingMade(7));
        Assert.False(_run.Input.IsInputBeingMade(8));

        _run.MoveTo(300f, 900f, id: 9);
        _run.Step();
        _run.Release(id: 9);
        _run.Step();
        Assert.Equal(8, _run.Events.Said.Count);

        _run.Release(id: 3);
        _run.Step();
        _run.Press(300f, 900f, id: 9);
        _run.Step();
        // Finger 3 held input 2. The next press is reported as 7 and not as the freed 2, so an
        // input number must not be taken as a lasting name for a finger.
        Assert.Equal(["released 2", "pressed 7"], _run.Events.Said[8..]);
    }

    [Fact]
    public void Every_finger_lifted_in_one_frame_is_released_and_the_next_swipe_works()
    {
        _run.Press(100f, 300f, id: 0);
        _run.Press(400f, 300f, id: 1);
        _run.Step();
        _run.MoveTo(100f, 400f, id: 0);
        _run.MoveTo(400f, 400f, id: 1);
        _run.Step();
        _run.Release(id: 0);
        _run.Release(id: 1);
        _run.Step();
        // Direction events are left out, so this checks just that each input's swipe comes before
        // its release and that ending one does not skip the other.
        Assert.Equal(["pressed 0", "pressed 1", "swiped 0", "released 0", "swiped 1", "released 1"], _run.Events.Said.Where(s => !s.StartsWith("direction", StringComparison.Ordinal)));

        _run.Events.Said.Clear();
        _run.Press(100f, 300f, id: 0);
        _run.Step();
        _run.MoveTo(100f, 400f, id: 0);
        _run.Step();

        Assert.Equal(["pressed 0", "direction 0"], _run.Events.Said);
        // Said was cleared but Angles was not, so the newest angle is read from the end.
        Assert.Equal(90f, _run.Events.Angles[^1], 3);
    }

    [Fact]
    public void A_forced_end_cuts_the_swipe_at_once_and_the_finger_still_down_says_nothing_more()
    {
        _run.Press(100f, 300f);
        _run.Step();
        _run.MoveTo(100f, 400f);
        _run.Step();
        float speed = _run.Input.AverageSwipeSpeed;

        _run.Input.ForceEndSwipe();
        // The events come from within the call, before another frame runs.
        Assert.Equal(["pressed 0", "direction 0", "swiped 0", "released 0"], _run.Events.Said);

        _run.MoveTo(100f, 500f);
        _run.Step();
        _run.MoveTo(100f, 600f);
        _run.Step();
        _run.Release();
        _run.Step();

        Assert.Equal(4, _run.Events.Said.Count);
        Assert.Equal(speed, _run.Events.Swipes.Single().Speed);
        Assert.Equal(speed, _run.Input.AverageSwipeSpeed);
        // Without this the speed comparisons above would also hold if the speed were never
        // measured.
        Assert.True(speed > 0f);
    }

    [Fact]
    public void Touches_go_on_and_the_screen_is_measured_when_the_input_manager_is_made_and_touches_go_off_when_it_is_destroyed()
    {
        using (new SwipeScreen(612, 816, RuntimePlatform.IPhonePlayer, 100f))
        {
            // Touches are switched off first, so finding them on again must come from making the
            // new manager.
            TouchManager.Enabled = false;
        }

        UseRun(new TouchRun());
        Assert.True(TouchManager.Enabled);
        Assert.Equal(KXDisplay.kReferenceDiagonalInches, KXDisplay.DiagonalInches);

        SceneObject.Destroy(_run.Input.Owner);
        // The destroyed manager is given a frame to go before the flag is read.
        _run.Step();

        Assert.False(TouchManager.Enabled);
    }

    private void UseRun(TouchRun run)
    {
        // The new run is built by the caller, so it already exists when the old one is disposed,
        // and that disposal must not upset it.
        _run.Dispose();
        _run = run;
    }

    /// <summary>
    /// Ids start at 1, so finger n becomes input n - 1. The presses are queued before the single
    /// step and so arrive in one frame.
    /// </summary>
    private void PressFingers(int count)
    {
        for (int id = 1; id <= count; id++)
        {
            _run.Press(50f * id, 900f, id);
        }

        _run.Step();
    }

    private static List<string> Logged(Action action)
    {
        var lines = new List<string>();
        void Collect(LogLevel level, string line) => lines.Add(line);
        Log.Written += Collect;
        try
        {
            action();
        }
        finally
        {
            // Log.Written is static, so the handler is removed even when the action throws;
            // otherwise it would go on collecting in later tests.
            Log.Written -= Collect;
        }

        return lines;
    }
}
