using Engine.Core;
using TarrowbyTouch;

namespace Game.Tests.Match;

/// <summary>
/// The headless match scene with the input manager the hub holds and the swipe handler the batter manager makes on
/// its first frame; the handler's static subscriptions end with the run. Positions are screen pixels with y up from
/// the bottom of the 540 x 960 screen.
/// </summary>
internal sealed class SwipeMatch : IDisposable
{
    public const int Height = 960;

    public SwipeMatch(bool legacy = false)
    {
        Match = new MatchScene();
        Input = new SceneObject("Input Manager").AddComponent<InputManager>();
        Match.Hub.InputManager = Input;
        TouchManager.UseLegacyTouch = legacy;
        Events = new InputEvents();
    }

    public MatchScene Match { get; }

    public InputManager Input { get; }

    /// <summary>The batter's handler; it exists once the first frame has run.</summary>
    public SwipeHandler Handler => Batter.SwipeHandler;

    public InputEvents Events { get; }

    public BatterManager Batter => Match.Batter;

    /// <summary>The delivery has begun and the batter has taken his stance.</summary>
    public void AwaitDelivery()
    {
        Match.StartBowling();
        Match.States.SetBowlerBeginBowlingAction();
        Assert.Equal(BatterConstants.State.BattingStance, Batter.StateCurrent);
    }

    /// <summary>Presses, moves by (dx, dy) in three equal frames and lifts: one swipe timed over the last two moves.</summary>
    public void Drag(float x, float y, float dx, float dy)
    {
        var pointer = Match.Host.Pointer;
        pointer.Press(x, Height - y);
        Match.Host.Step();
        for (int step = 1; step <= 3; step++)
        {
            pointer.MoveTo(x + (dx * step / 3f), Height - (y + (dy * step / 3f)));
            Match.Host.Step();
        }

        pointer.Release();
        Match.Host.Step();
    }

    public void Dispose()
    {
        Events.Dispose();
        Match.Dispose();
        TouchManager.UseLegacyTouch = false;
        TouchManager.Enabled = true;
        TouchManager.Clear();
    }
}
