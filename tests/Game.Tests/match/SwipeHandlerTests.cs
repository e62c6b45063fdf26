/*
 * Follows a swipe from the pointer to the batter's stroke: the first direction starts the swing
 * and the finished swipe gives it its speed. SwipeMatch supplies the scene. Some tests drag a
 * scripted pointer through the whole input path, while others call the handler's methods directly
 * to place a direction or swipe at a chosen moment. The handler moves from awaiting a direction,
 * through awaiting the completing swipe, to complete, and the tests read that state together with
 * the batter's own, since the batter's state decides whether input is accepted.
 */
using System.Numerics;

namespace Game.Tests.Match;

public sealed class SwipeHandlerTests
{
    /// <summary>A finished swipe of a tenth of the width in no time at all: a known, large speed.</summary>
    private static ScreenInputSwipe QuickSwipe()
    {
        var swipe = new ScreenInputSwipe();
        swipe.Initialise();
        swipe.AddPoint(new Vector3(100f, 100f, 0f));
        swipe.AddPoint(new Vector3(154f, 100f, 0f));
        return swipe;
    }

    /// <summary>
    /// The angle is taken from fractions of the screen, not pixels: (-108, -192) is -0.2 of the
    /// width and -0.2 of the height, hence -135 degrees. The last case repeats an upward drag
    /// through the legacy touch path.
    /// </summary>
    [Theory]
    [InlineData(162f, 0f, 0f, false)]
    [InlineData(0f, 288f, 90f, false)]
    [InlineData(-108f, -192f, -135f, false)]
    [InlineData(-162f, 0f, 180f, false)]
    [InlineData(0f, 288f, 90f, true)]
    public void A_scripted_drag_reaches_the_batter_as_one_swipe_with_its_direction_and_speed(float dx, float dy, float degrees, bool legacy)
    {
        using var swipe = new SwipeMatch(legacy);
        swipe.AwaitDelivery();

        swipe.Drag(270f, 480f, dx, dy);

        // The distance is in widths, the y scaled by 960 / 540; the time runs two frames from the swipe's start.
        float widths = new Vector2(dx, dy).Length() / 540f;
        float scale = 1f + (0.33f * ((KXDisplay.DiagonalInches / 5.1f) - 1f));
        Assert.Equal(["pressed 0", "direction 0", "swiped 0", "released 0"], swipe.Events.Said);
        Assert.Equal(BatterConstants.State.Batting, swipe.Batter.StateCurrent);
        Assert.Equal(degrees, swipe.Batter.HitDirectionPure, 3);
        // Two frames last 1/30 s, hence the factor 30: a 162 pixel drag is 0.3 widths, giving 9
        // before the scale for the display's size.
        Assert.Equal(widths * 30f * scale, swipe.Batter.HitAverageSwipeSpeedRaw, 2);
        Assert.Equal(SwipeHandlerConstants.State.Complete, swipe.Handler.State);
    }

    [Fact]
    public void A_direction_before_the_delivery_or_after_the_ball_has_passed_starts_no_stroke()
    {
        using var swipe = new SwipeMatch();
        // The batter manager makes the handler on its first frame, so one must run before the
        // handler is used.
        swipe.Match.Host.Step();
        // The stance is forced so that the batter himself would accept a stroke, leaving the
        // missing delivery as the only reason to ignore the direction.
        swipe.Batter.SetState(BatterConstants.State.BattingStance);
        swipe.Handler.OnScreenInputInitialDirectionHandler(0, 45f);
        Assert.Equal((BatterConstants.State.BattingStance, SwipeHandlerConstants.State.AwaitingInitialDirection), (swipe.Batter.StateCurrent, swipe.Handler.State));

        swipe.AwaitDelivery();
        swipe.Match.PassTheBat();
        // Back in his stance for the same reason: only the ball having passed can now hold the
        // stroke back.
        swipe.Batter.SetState(BatterConstants.State.BattingStance);
        swipe.Handler.OnScreenInputInitialDirectionHandler(0, 45f);

        Assert.Equal((BatterConstants.State.BattingStance, SwipeHandlerConstants.State.AwaitingInitialDirection), (swipe.Batter.StateCurrent, swipe.Handler.State));
    }

    [Fact]
    public void A_direction_for_a_batter_already_swinging_is_ignored()
    {
        using var swipe = new SwipeMatch();
        swipe.AwaitDelivery();
        swipe.Handler.OnScreenInputInitialDirectionHandler(0, 45f);
        // Puts the handler back to awaiting a direction while the batter is still swinging, so it
        // is the batter's state that must turn the second direction away.
        swipe.Handler.Initialise();

        swipe.Handler.OnScreenInputInitialDirectionHandler(0, -30f);

        Assert.Equal(45f, swipe.Batter.HitDirectionPure);
        Assert.Equal(SwipeHandlerConstants.State.AwaitingInitialDirection, swipe.Handler.State);
    }

    [Theory]
    [InlineData(BatterConstants.State.BattingStance, true)]
    [InlineData(BatterConstants.State.Batting, true)]
    [InlineData(BatterConstants.State.Idle, false)]
    [InlineData(BatterConstants.State.Disappointed, false)]
    public void A_finished_swipe_sets_the_strokes_speed_only_while_the_batter_is_in_his_stance_or_swinging(BatterConstants.State batter, bool stored)
    {
        using var swipe = new SwipeMatch();
        swipe.AwaitDelivery();
        swipe.Batter.SetState(batter);
        ScreenInputSwipe finished = QuickSwipe();

        swipe.Handler.OnScreenInputSwipedHandler(0, finished);

        // No direction came first, so the speed is stored on the batter's state alone; when
        // refused, it stays at 0 and the handler goes on waiting.
        Assert.Equal(stored ? finished.GetAverageSwipeSpeed() : 0f, swipe.Batter.HitAverageSwipeSpeedRaw);
        Assert.Equal(stored ? SwipeHandlerConstants.State.Complete : SwipeHandlerConstants.State.AwaitingInitialDirection, swipe.Handler.State);
    }

    [Fact]
    public void With_direction_handling_held_back_only_a_direct_call_after_it_is_cleared_starts_the_stroke()
    {
        using var swipe = new SwipeMatch();
        swipe.AwaitDelivery();
        // Holds back both routes tried below, the real drag and the direct call, so the batter
        // must still be in his stance after them.
        swipe.Handler.InitialDirectionHandlingDisabled = true;

        swipe.Drag(270f, 480f, 0f, 288f);
        swipe.Handler.OnScreenInputInitialDirectionHandler(0, 60f);
        Assert.Equal(BatterConstants.State.BattingStance, swipe.Batter.StateCurrent);

        swipe.Handler.InitialDirectionHandlingDisabled = false;
        swipe.Handler.OnScreenInputInitialDirectionHandler(0, 60f);

        Assert.Equal((BatterConstants.State.Batting, 60f), (swipe.Batter.StateCurrent, swipe.Batter.HitDirectionPure));
        Assert.Equal(SwipeHandlerConstants.State.AwaitingCompletionSwipe, swipe.Handler.State);
    }

    [Fact]
    public void Once_unregistered_the_handler_hears_no_more_swipes()
    {
        using var swipe = new SwipeMatch();
        swipe.AwaitDelivery();
        swipe.Handler.unregisterDelegates();

        swipe.Drag(270f, 480f, 0f, 288f);

        // The four input events of a drag are still raised, which shows that the input works and
        // that only the handler has stopped listening.
        Assert.Equal(4, swipe.Events.Said.Count);
        Assert.Equal((BatterConstants.State.BattingStance, 0f), (swipe.Batter.StateCurrent, swipe.Batter.HitAverageSwipeSpeedRaw));
    }
}
