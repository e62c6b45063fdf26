/*
 * Checks input holds, with which an overlay takes the touches, back key, hover, wheel and typed
 * text away from the game. A test scripts pointer events, steps the engine so that they are read,
 * and then compares what the game's InputState shows with what the hold shows. Holds stack, and
 * only the newest one reads. Closer and BackReader play an overlay and a menu within the same
 * frame, to test the moment of release.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.Tests.Input;

public sealed class InputHoldTests
{
    /// <summary>Closes its overlay's hold on the back key, as a system overlay does.</summary>
    private sealed class Closer : Component
    {
        /// <summary>
        /// Null until a test assigns it, so the frames before that do nothing.
        /// </summary>
        public InputHold? Hold { get; set; }

        protected internal override void OnFrame()
        {
            if (Hold is { BackPressed: true })
            {
                Hold.Dispose();
            }
        }
    }

    /// <summary>Notes each frame whether the game saw the back key, as a menu's back handling does.</summary>
    private sealed class BackReader : Component
    {
        public List<bool> Seen { get; } = new();

        protected internal override void OnFrame() => Seen.Add(Runtime.Input.BackPressed);
    }

    /// <summary>
    /// The events are only queued here and take effect at the next step. The scripted y of 900
    /// counts from the top and reads back as 60 from the bottom on a screen 960 high.
    /// </summary>
    private static void PressEverything(ScriptedPointer pointer)
    {
        pointer.Press(100f, 900f);
        pointer.PressBack();
        pointer.HoverAt(100f, 900f);
        pointer.TurnWheel(2f);
        pointer.Type("a");
    }

    [Fact]
    public void UnderAHoldTheGameSeesNothingAndTheHolderSeesTheFrame()
    {
        using var engine = new TestEngine();
        InputState input = engine.Runtime.Input;
        var heardByListener = new List<int>();
        input.TouchesRead += i => heardByListener.Add(i.TouchCount);
        using InputHold hold = input.Hold();

        PressEverything(engine.Host.Pointer);
        engine.Step();

        Assert.True(input.IsHeld);
        Assert.Equal((0, false, (Vector2?)null, 0f, ""), (input.TouchCount, input.BackPressed, input.HoverPosition, input.WheelDelta, input.TypedText));
        // The listener is still called under a hold, but finds no touches.
        Assert.Equal([0], heardByListener);
        // The range check follows the visible count, so even index 0 is refused while a touch is
        // hidden.
        Assert.Throws<ArgumentOutOfRangeException>(() => input.GetTouch(0));
        Touch touch = Assert.Single(hold.Touches);
        Assert.Equal((TouchPhase.Began, new Vector2(100f, 60f)), (touch.Phase, touch.Position));
        Assert.Equal((true, (Vector2?)new Vector2(100f, 60f), 2f, "a"), (hold.BackPressed, hold.HoverPosition, hold.WheelDelta, hold.TypedText));
    }

    [Fact]
    public void TheInputReturnsWhenTheLastHoldIsReleasedAndOnlyTheNewestReads()
    {
        using var engine = new TestEngine();
        InputState input = engine.Runtime.Input;
        InputHold outer = input.Hold();
        InputHold inner = input.Hold();
        ScriptedPointer pointer = engine.Host.Pointer;

        pointer.PressBack();
        engine.Step();
        Assert.Equal((true, false, false), (inner.BackPressed, outer.BackPressed, input.BackPressed));

        inner.Dispose();
        // The second call must do nothing. If it released another hold, the outer one would be
        // gone and the next step would reach the game.
        inner.Dispose();
        pointer.PressBack();
        engine.Step();
        Assert.Equal((false, true, false, true), (inner.BackPressed, outer.BackPressed, input.BackPressed, input.IsHeld));

        outer.Dispose();
        pointer.PressBack();
        engine.Step();
        Assert.Equal((false, true, false), (outer.BackPressed, input.BackPressed, input.IsHeld));
    }

    [Fact]
    public void TheBackKeyThatReleasesAHoldDoesNotReachTheGameLaterInThatFrame()
    {
        Closer? closer = null;
        BackReader? reader = null;
        using var engine = new TestEngine(_ =>
        {
            // The overlay is created before the menu, so the hold is already released when the
            // menu reads the key later in the frame.
            closer = new SceneObject("overlay").AddComponent<Closer>();
            reader = new SceneObject("menu").AddComponent<BackReader>();
        });
        engine.Step();
        closer!.Hold = engine.Runtime.Input.Hold();

        engine.Host.Pointer.PressBack();
        engine.Step();
        Assert.True(closer.Hold.IsReleased);
        Assert.False(engine.Runtime.Input.BackPressed);

        engine.Host.Pointer.PressBack();
        engine.Step();
        // The entries are a frame without the key, the frame in which the key released the hold,
        // and a new press after it.
        Assert.Equal([false, false, true], reader!.Seen);
    }

    /// <summary>
    /// The cases are a pointer already down when a hold is taken and released between two frames,
    /// the same with a frame in between, and a pointer pressed under the hold.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    public void APointerDownUnderAHoldStaysHiddenUntilItLifts(bool downBeforeTheHold, int framesHeld)
    {
        using var engine = new TestEngine();
        InputState input = engine.Runtime.Input;
        ScriptedPointer pointer = engine.Host.Pointer;
        InputHold? hold = downBeforeTheHold ? null : input.Hold();
        pointer.Press(100f, 900f);
        pointer.Press(300f, 900f, id: 1);
        engine.Step();
        // The hold is taken here only in the cases where the pointers went down first; otherwise
        // the earlier one is kept.
        hold ??= input.Hold();
        engine.Step(framesHeld);

        hold.Dispose();
        // The move would show up as a touch if releasing the hold were enough to reveal pointers
        // that are still down.
        pointer.MoveTo(120f, 900f);
        engine.Step();
        Assert.Equal(0, input.TouchCount);
        pointer.Release();
        pointer.Release(id: 1);
        engine.Step();
        // The lift itself stays hidden too, so the game gets no end for a touch it was not
        // following.
        Assert.Equal(0, input.TouchCount);

        // The same pointer id is used again; having lifted, it counts as new and starts with
        // Began.
        pointer.Press(200f, 900f);
        engine.Step();
        Touch fresh = Assert.Single(input.Touches);
        Assert.Equal(TouchPhase.Began, fresh.Phase);
    }
}
