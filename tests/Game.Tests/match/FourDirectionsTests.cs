/*
 * Feeds shot angles in degrees to FourDirections and checks whether the last two count as similar
 * and which segment they name.
 */
namespace Game.Tests.Match;

public class FourDirectionsTests
{
    /// <summary>
    /// Angles wrap: 350 and 20 lie 30 apart across zero, as do -10 and 20, and both pairs name
    /// RIGHT. A gap of 60 is too wide.
    /// </summary>
    [Theory]
    [InlineData(100f, 120f, true, FielderLevelSetupData.ConsecutiveDirection.UP)]
    [InlineData(100f, 160f, false, FielderLevelSetupData.ConsecutiveDirection.UP)]
    [InlineData(350f, 20f, true, FielderLevelSetupData.ConsecutiveDirection.RIGHT)]
    [InlineData(-10f, 20f, true, FielderLevelSetupData.ConsecutiveDirection.RIGHT)]
    [InlineData(200f, 220f, true, FielderLevelSetupData.ConsecutiveDirection.DOWN_LEFT)]
    public void Two_similar_fours_name_the_segment_of_their_short_arc(float first, float second, bool similar, FielderLevelSetupData.ConsecutiveDirection segment)
    {
        var ring = new FourDirections(3);
        ring.Add(first);
        ring.Add(second);

        Assert.Equal(similar, ring.TryGetSimilarSegment(out var found));
        // Without a match the out value must be null, so the row's segment is ignored.
        Assert.Equal(similar ? segment : null, found);
    }

    [Fact]
    public void One_four_is_not_a_pattern_and_a_ring_shorter_than_two_is_refused()
    {
        var ring = new FourDirections(2);
        ring.Add(90f);

        Assert.False(ring.TryGetSimilarSegment(out _));
        Assert.Throws<ArgumentOutOfRangeException>(() => new FourDirections(1));
    }
}
