using Shot = BatterConstants.BattingShots;

namespace Game.Tests.Field;

/// <summary>The shipped shot table: a swipe's angle, clockwise from straight up the screen, picks the shot.</summary>
public class BattingShotTableTests
{
    [Theory]
    [InlineData(90f, Shot.LegGlance, false)] // straight up: angle 0
    [InlineData(30f, Shot.LegGlance, false)] // angle 60, on the boundary: still the glance
    [InlineData(29.9f, Shot.PullShot, true)]
    [InlineData(-45f, Shot.PullShot, true)] // 135
    [InlineData(-45.1f, Shot.StraightDrive, true)]
    [InlineData(-90f, Shot.StraightDrive, true)] // straight down, back past the bowler
    [InlineData(-125f, Shot.StraightDrive, true)] // 215
    [InlineData(-125.1f, Shot.CoverDrive, true)]
    [InlineData(-165f, Shot.CoverDrive, true)] // 255
    [InlineData(180f, Shot.CutShot, false)] // straight left, 270, from either end of the range of directions
    [InlineData(-180f, Shot.CutShot, false)]
    [InlineData(150f, Shot.CutShot, false)] // 300
    [InlineData(149.9f, Shot.LateCut, false)]
    [InlineData(90.1f, Shot.LateCut, false)] // just left of straight up: 359.9
    public void The_shot_is_the_first_row_whose_boundary_the_swipes_angle_does_not_pass(float swipe, Shot shot, bool mishitHigh)
    {
        using var field = new MatchField();
        BallFlight.GiveSwipeDirection(field.Batter, swipe);

        Assert.Equal((shot, mishitHigh), (field.Batter.GetBattingShot(), field.Batter.IsMishitHigh()));
    }

    [Fact]
    public void Every_direction_plays_a_shot_of_the_table_and_none_plays_the_smash()
    {
        using var field = new MatchField();
        var played = new HashSet<Shot>();
        for (float swipe = -180f; swipe <= 180f; swipe += 0.25f)
        {
            BallFlight.GiveSwipeDirection(field.Batter, swipe);
            played.Add(field.Batter.GetBattingShot());
        }

        Assert.Equal(Enum.GetValues<Shot>().Where(shot => shot != Shot.StraightSmash).Order(), played.Order());
    }
}
