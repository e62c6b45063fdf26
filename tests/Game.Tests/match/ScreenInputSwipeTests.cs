/*
 * Checks how a swipe is recorded from normalised screen points and how distance, duration, speed
 * and direction are read back from it. Each test first makes a SwipeScreen, which turns fractions
 * of the screen into input points and moves the clock, then takes an initialised swipe from
 * NewSwipe and feeds it points through AddPoint. The moment of the press and the moment the swipe
 * starts are separate: distance and angle are measured from the first, duration from the second.
 * Time moves only through Wait, so points added without one share an instant.
 */
using Engine.Platform;

namespace Game.Tests.Match;

public sealed class ScreenInputSwipeTests
{
    private static ScreenInputSwipe NewSwipe()
    {
        var swipe = new ScreenInputSwipe();
        swipe.Initialise();
        return swipe;
    }

    [Fact]
    public void Steps_too_small_to_start_never_make_a_swipe_however_far_they_drift()
    {
        using var screen = new SwipeScreen();
        var swipe = NewSwipe();

        // 0.0028 of the screen per step: just under the start threshold, 0.11 of the width in all.
        for (int i = 0; i < 40; i++)
        {
            // True here means the point was stored, not that a swipe began. Forty points make 39
            // steps, 0.109 of the width in total, so a start judged by distance from the press
            // would fail this.
            Assert.True(swipe.AddPoint(screen.At(0.2f + (i * 0.0028f), 0.5f)));
        }

        Assert.False(swipe.SwipeStarted);
        // Until the swipe starts the three getters give plain zeros, so callers can read them at
        // any time after the press.
        Assert.Equal((0f, 0f, 0f), (swipe.GetStartToCurrentDistance(), swipe.GetStartToCurrentDuration(), swipe.GetAverageSwipeSpeed()));
        Assert.False(swipe.IsEnoughDistanceToDetermineDirection(out float angle));
        Assert.Equal(0f, angle);
    }

    /// <summary>
    /// Press, then 0.1 s later a step up of 0.05 of the height starts the swipe, and 0.05 s after that another: the
    /// distance (0.1 of the height, in widths) runs from the press, the duration from the start.
    /// </summary>
    [Theory]
    [InlineData(540, 960, RuntimePlatform.LinuxPlayer, 96f, 1f)]
    [InlineData(612, 816, RuntimePlatform.IPhonePlayer, 100f, 1.33f)]
    [InlineData(600, 800, RuntimePlatform.IPhonePlayer, 1000f / 2.8f, 1f + (0.33f * ((3.5f / 5.1f) - 1f)))]
    public void Speed_is_screen_widths_per_second_from_the_start_scaled_by_the_screens_diagonal(
        int width, int height, RuntimePlatform platform, float dpi, float scale)
    {
        // The rows cover three scale cases. LinuxPlayer keeps 1 although its diagonal is about
        // 11.5 inches. On the phone platform 612 by 816 at 100 dpi is 1020 pixels, 10.2 inches,
        // twice 5.1, giving 1 + 0.33 × (2 − 1) = 1.33. The last row is 2.8 inches across but
        // counts as 3.5, the lower limit, giving about 0.90.
        using var screen = new SwipeScreen(width, height, platform, dpi);
        var swipe = NewSwipe();
        swipe.AddPoint(screen.At(0.5f, 0.2f));
        screen.Wait(0.1);
        swipe.AddPoint(screen.At(0.5f, 0.25f));
        screen.Wait(0.05);
        swipe.AddPoint(screen.At(0.5f, 0.3f));

        // The move is a fraction of the height, so it is converted to widths: 0.1 × 960 / 540 is
        // about 0.178, and over 0.05 s that is about 3.56 widths per second before scaling.
        float distance = 0.1f * height / width;
        Assert.True(swipe.SwipeStarted);
        Assert.Equal(0.1f, swipe.SwipeStartTime, 5);
        Assert.Equal(distance, swipe.GetStartToCurrentDistance(), 5);
        Assert.Equal(0.05f, swipe.GetStartToCurrentDuration(), 5);
        Assert.Equal(distance / 0.05f * scale, swipe.GetAverageSwipeSpeed(), 2);
    }

    [Fact]
    public void A_swipe_started_in_the_instant_of_its_last_point_lasts_a_ten_thousandth_of_a_second()
    {
        using var screen = new SwipeScreen();
        var swipe = NewSwipe();
        swipe.AddPoint(screen.At(0.5f, 0.5f));
        // No Wait comes between the two points, so the measured duration would be zero. The lower
        // limit of 0.0001 s keeps the speed finite: 0.1 / 0.0001 = 1000.
        swipe.AddPoint(screen.At(0.6f, 0.5f));

        Assert.Equal(0.0001f, swipe.GetStartToCurrentDuration());
        Assert.Equal(0.1f / 0.0001f, swipe.GetAverageSwipeSpeed(), 0);
    }

    /// <summary>On a 16:9 portrait screen the angle uses the normalised difference as it is, unlike the distance.</summary>
    [Theory]
    [InlineData(0.1f, 0f, 0f)]
    [InlineData(0f, 0.1f, 90f)]
    [InlineData(-0.1f, -0.1f, -135f)]
    [InlineData(-0.1f, 0f, 180f)]
    [InlineData(0.05f, 0.05f, 45f)]
    [InlineData(0f, -0.1f, -90f)]
    public void The_direction_is_degrees_from_the_press_0_right_and_90_up(float dx, float dy, float degrees)
    {
        using var screen = new SwipeScreen();
        var swipe = NewSwipe();
        swipe.AddPoint(screen.At(0.5f, 0.5f));
        swipe.AddPoint(screen.At(0.5f + dx, 0.5f + dy));

        Assert.True(swipe.IsEnoughDistanceToDetermineDirection(out float angle));
        // Equal steps of 0.05 must give 45 degrees; converted to widths first, as the distance is,
        // they would give about 60.6. A move straight left must come out as 180, not −180.
        Assert.Equal(degrees, angle, 3);
    }

    [Theory]
    [InlineData(0.019f, false)]
    [InlineData(0.021f, true)]
    public void A_direction_needs_more_than_two_hundredths_of_a_screen_width(float dx, bool enough)
    {
        using var screen = new SwipeScreen();
        var swipe = NewSwipe();
        swipe.AddPoint(screen.At(0.5f, 0.5f));
        swipe.AddPoint(screen.At(0.5f + dx, 0.5f));

        // Both rows start the swipe, so starting takes less movement than having a direction. Code
        // that needs the angle must test the returned bool and not SwipeStarted.
        Assert.True(swipe.SwipeStarted);
        Assert.Equal(enough, swipe.IsEnoughDistanceToDetermineDirection(out float angle));
        // Zero is the answer in both rows, once because the swipe is too short and once because it
        // points right. Only the bool tells the two apart.
        Assert.Equal(0f, angle);
    }

    [Fact]
    public void A_swipe_keeps_its_first_50_points_and_refuses_a_repeat_of_its_last()
    {
        using var screen = new SwipeScreen();
        var swipe = NewSwipe();
        Assert.True(swipe.AddPoint(screen.At(0.1f, 0.5f)));
        Assert.False(swipe.AddPoint(screen.At(0.1f, 0.5f)));

        // Count calls AddPoint for all 59 positions. With the first point already stored, 49 fit
        // before the limit of 50, and the last ten are refused.
        var taken = Enumerable.Range(1, 59).Count(i => swipe.AddPoint(screen.At(0.1f + (i * 0.01f), 0.5f)));

        Assert.Equal(49, taken);
        Assert.Equal(50, swipe.GetSwipePoints().Count);
        // The last point kept is at 0.1 + 49 × 0.01 = 0.59, so the distance stops at 0.49 although
        // the finger went on to 0.69.
        Assert.Equal(0.49f, swipe.GetStartToCurrentDistance(), 4);
    }

    [Fact]
    public void A_reset_empties_the_swipe_but_keeps_its_start_time()
    {
        using var screen = new SwipeScreen();
        var swipe = NewSwipe();
        // Moves the clock off zero so that a start time wrongly cleared by the reset would show.
        screen.Wait(0.25);
        swipe.AddPoint(screen.At(0.1f, 0.5f));
        swipe.AddPoint(screen.At(0.2f, 0.5f));

        swipe.ResetContents();

        Assert.Equal((false, 0, 0.25f), (swipe.SwipeStarted, swipe.GetSwipePoints().Count, swipe.SwipeStartTime));
        Assert.True(swipe.AddPoint(screen.At(0.1f, 0.5f)));
    }

    [Theory]
    [InlineData(0, "current", "No swipe points available, can't return current!")]
    [InlineData(1, "previous", "Not enough swipe points available, can't return previous!")]
    [InlineData(1, "start", "Swipe not yet started, can't return start point!")]
    public void Asking_for_a_point_the_swipe_does_not_have_logs_an_error_and_gives_none(int points, string which, string message)
    {
        using var screen = new SwipeScreen();
        var swipe = NewSwipe();
        // One point is enough to have a current point but no previous one, and a single press
        // never starts a swipe, so the start point is missing too.
        for (int i = 0; i < points; i++)
        {
            swipe.AddPoint(screen.At(0.5f, 0.5f));
        }

        var errors = new List<string>();
        void Collect(LogLevel level, string line)
        {
            if (level == LogLevel.Error)
            {
                errors.Add(line);
            }
        }

        // The log event is static, so the handler comes off in the finally block; left on, it
        // would go on collecting after a failed assertion.
        Log.Written += Collect;
        try
        {
            ScreenInputSwipePoint? point = which switch
            {
                "current" => swipe.GetCurrentSwipePoint(),
                "previous" => swipe.GetPreviousSwipePoint(),
                _ => swipe.GetStartSwipePoint(),
            };
            Assert.Null(point);
        }
        finally
        {
            Log.Written -= Collect;
        }

        // Comparing the whole list also proves that the request logged just one error.
        Assert.Equal([message], errors);
    }
}
