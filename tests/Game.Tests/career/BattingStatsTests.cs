/*
 * Checks that batting stats hand out the sub-record of the current bowl type and that clearing
 * resets the figures but not that choice.
 */
namespace Game.Tests.Career;

public class BattingStatsTests
{
    [Theory]
    [InlineData(BowlerConstants.BowlType.Medium, "Medium")]
    [InlineData(BowlerConstants.BowlType.Spin, "Spin")]
    [InlineData(BowlerConstants.BowlType.Fast, "Fast")]
    [InlineData((BowlerConstants.BowlType)9, "Fast")]
    public void The_figures_of_the_current_bowl_type_are_its_sub_record(BowlerConstants.BowlType bowlType, string expected)
    {
        var stats = new BattingStats { CurrentBowlType = bowlType };
        var byName = new Dictionary<string, BattingStatsBase> { ["Medium"] = stats.Medium, ["Spin"] = stats.Spin, ["Fast"] = stats.Fast };

        // It must be the same object, not an equal copy, so that counts added through it reach the
        // stats.
        Assert.Same(byName[expected], stats.GetStatsForBowlType());
    }

    [Fact]
    public void Clearing_zeroes_every_counter_and_the_dismissal_and_keeps_the_bowl_type()
    {
        // The dismissal and bowl type are set to values that a reset would visibly change, and
        // counters are filled in the totals and in two sub-records to show that clearing reaches
        // both levels.
        var stats = new BattingStats { RunsCount = 4, ZerosCount = 2, DismissalType = ScoreConstants.DismissalType.LBW, CurrentBowlType = BowlerConstants.BowlType.Spin };
        stats.Spin.SixesCount = 1;
        stats.Fast.OnesCount = 3;

        stats.Clear();

        Assert.Equal((0, 0, 0, 0), (stats.RunsCount, stats.ZerosCount, stats.Spin.SixesCount, stats.Fast.OnesCount));
        Assert.Equal((ScoreConstants.DismissalType.NotOut, BowlerConstants.BowlType.Spin), (stats.DismissalType, stats.CurrentBowlType));
    }
}
