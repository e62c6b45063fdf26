using Engine.Core;
using Engine.Rendering;
using Outcome = ScreenTransitionConstants.Type;

namespace Game.Tests.Match;

/// <summary>The batsmen's bodies in the match scene as the game builds it: what a delivery left alone runs into, and the player's bat.</summary>
public sealed class BatsmanBodyVolumeTests : IDisposable
{
    private readonly BuiltMatch _match = new();

    public void Dispose() => _match.Dispose();

    [Theory]
    [InlineData(1, Outcome.LBW)] // Medium: full on the stumps, nipping in
    [InlineData(9, Outcome.LBW)] // Spin: full, turning in to middle
    [InlineData(4, Outcome.XRuns)] // Medium: full, down the leg side: a dead ball off the pad
    [InlineData(23, Outcome.XRuns)] // Fast: bouncer, into the chest
    public void A_delivery_left_alone_that_meets_the_striker_is_leg_before_when_it_would_go_on_to_the_stumps_and_dead_otherwise(int delivery, Outcome outcome)
    {
        BuiltMatch.BowlOnly(delivery);
        _match.PlayToRelease();

        _match.PlayPastTheBatsman();

        BattingStats striker = BuiltMatch.Hub.BattingTeam.GetPlayerOnStrike()!.BattingStats;
        Assert.Equal(BallConstants.State.CollidedWithBatsman, BuiltMatch.Ball.StatePrevious);
        Assert.Equal(outcome, BuiltMatch.Hub.ScreenTransitionManager!.Type);
        Assert.Equal(outcome == Outcome.LBW ? ScoreConstants.DismissalType.LBW : ScoreConstants.DismissalType.NotOut, striker.DismissalType);
        Assert.Equal(0, BuiltMatch.Hub.GetTotalScore());
    }

    [Fact]
    public void A_delivery_left_alone_outside_off_stump_goes_past_the_striker()
    {
        BuiltMatch.BowlOnly(3); // Medium: good length, seaming away outside off
        _match.PlayToRelease();

        _match.PlayPastTheBatsman();

        Assert.Equal(BallConstants.State.Free, BuiltMatch.Ball.StateCurrent);
        Assert.True(_match.Host.StepUntil(() => BuiltMatch.State == GameConstants.State.PostBowl, 2));
    }

    [Fact]
    public void A_clean_stroke_at_a_delivery_aimed_at_the_body_is_struck_before_the_ball_reaches_it()
    {
        BuiltMatch.BowlOnly(1);
        _match.PlayToRelease();
        BallManager ball = BuiltMatch.Ball;
        Assert.True(_match.Host.StepUntil(() => Time.GameTime >= ball.TimeAtBatCollisionZ - BatterConstants.kBatHitTime, 120));

        BuiltMatch.Hub.BatterManager!.StartBatting(-90f);
        _match.PlayPastTheBatsman();

        Assert.Equal(BatterConstants.SwipeCollisionOutcomeType.Hit, BuiltMatch.Hub.BatterManager.SwipeCollisionOutcomeType);
        Assert.Equal(BallConstants.State.Hit, ball.StateCurrent);
    }

    [Fact]
    public void The_bat_the_batter_dresses_with_the_hired_bat_is_the_one_the_players_batsman_holds()
    {
        _match.Host.Step();
        BatterManager batter = BuiltMatch.Hub.BatterManager!;

        bool Holds(BatsmanAnimator batsman) =>
            batsman.Owner.GetComponentsInChildren<Renderer>().Any(part => ReferenceEquals(part.Material, batter.PlayerBat));

        Assert.NotNull(batter.PlayerBat);
        Assert.True(Holds(batter.BatsmanAnimator!));
        Assert.False(Holds(batter.SecondBatsmanAnimator!));
    }
}
