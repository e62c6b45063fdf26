namespace Game.Tests.Match;

/// <summary>The keeper of the match scene as the game builds it, taking the deliveries that beat the bat.</summary>
public sealed class WicketKeeperTakeTests : IDisposable
{
    private readonly BuiltMatch _match = new();

    public void Dispose() => _match.Dispose();

    [Theory]
    [InlineData(3, 21f)] // Medium: good length, seaming away outside off
    [InlineData(6, 21f)] // Medium: short of a length outside off, kicking up
    [InlineData(15, 14f)] // Spin: short, outside off
    [InlineData(21, 23f)] // Fast: short of a length outside off
    public void A_delivery_that_beats_the_bat_is_taken_by_the_keeper_standing_back_by_the_pace_for_no_run(int delivery, float metresBehindTheStumps)
    {
        BuiltMatch.BowlOnly(delivery);
        _match.PlayToRelease();
        FielderAnimator keeper = BuiltMatch.Fielding.WicketKeeper!;
        Assert.True(_match.Host.StepUntil(() => BuiltMatch.State == GameConstants.State.PostBowl, 120));
        Assert.True(keeper.IsClosestFielder);

        Assert.True(_match.Host.StepUntil(() => keeper.BallHeld, 120));
        float behind = keeper.Transform.Position.Z - WicketConstants.kStumpZ;
        Assert.True(_match.Host.StepUntil(() => BuiltMatch.State != GameConstants.State.PostBowl, 900));

        Assert.InRange(behind, 5f, metresBehindTheStumps);
        Assert.Equal(0, BuiltMatch.Hub.GetTotalScore());
    }
}
