using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Bowl = BowlerConstants.BowlType;
using Outcome = ScreenTransitionConstants.Type;

namespace Game.Tests.Match;

/// <summary>
/// Deliveries left alone that meet the striker in the match scene as the game builds it: the leg-before decision
/// against the ball's own path carried on past him to his stumps, and what the LBW view shows of it.
/// </summary>
public sealed class LegBeforeTests : IDisposable
{
    private const float PathStep = 1e-4f;

    private readonly BuiltMatch _match = new();

    public void Dispose() => _match.Dispose();

    [Theory]
    [InlineData(Bowl.Medium, 0.03f, 7.6f, true, 33f, 1.2f, true)] // straight at middle
    [InlineData(Bowl.Spin, 0.26f, 7f, true, 22f, -1.1f, true)] // turning back to middle
    [InlineData(Bowl.Fast, 0.03f, 8.4f, true, 34f, -0.9f, true)] // swinging onto middle
    [InlineData(Bowl.Medium, -0.13f, 7.4f, false, 34f, -0.9f, true)] // just inside off stump
    [InlineData(Bowl.Spin, 0.05f, 7.7f, false, 21f, -0.5f, true)] // just inside leg stump
    [InlineData(Bowl.Fast, -0.19f, 4.2f, false, 31f, 1f, true)] // just under the bails
    [InlineData(Bowl.Medium, 0.04f, 7.1f, true, 32f, -0.4f, false)] // off the pad, going on past off stump
    [InlineData(Bowl.Fast, 0.06f, 6f, true, 33f, 0.2f, false)] // angled across, wide of off
    [InlineData(Bowl.Fast, -0.19f, 5f, false, 33f, -1.3f, false)] // in line at the pad, going on down the leg side
    [InlineData(Bowl.Medium, 0.22f, 8.4f, true, 34f, 0.9f, false)] // wide of leg
    [InlineData(Bowl.Spin, -0.43f, 4.5f, false, 24f, 1.3f, false)] // just over the bails
    [InlineData(Bowl.Spin, -0.06f, 4.8f, false, 20f, -0.8f, false)] // bouncing over the top
    public void A_ball_on_the_striker_is_leg_before_exactly_when_its_path_carried_on_goes_through_his_stumps(
        Bowl bowl, float bounceX, float bounceZ, bool rightSide, float speed, float spin, bool hits)
    {
        BuiltMatch.BowlOnly(Delivery(bowl, bounceX, bounceZ, rightSide, speed, spin));
        _match.PlayToRelease();

        (Vector3 position, Vector3 velocity) = PlayToTheStriker();

        Assert.Equal(hits, CrossesStumps(position, velocity));
        BattingStats striker = BuiltMatch.Hub.BattingTeam.GetPlayerOnStrike()!.BattingStats;
        Assert.Equal(hits ? Outcome.LBW : Outcome.XRuns, BuiltMatch.Hub.ScreenTransitionManager!.Type);
        Assert.Equal(hits ? ScoreConstants.DismissalType.LBW : ScoreConstants.DismissalType.NotOut, striker.DismissalType);
    }

    [Theory]
    [InlineData(Bowl.Medium, 0.03f, 7.6f, true, 33f, 1.2f, true)] // on middle
    [InlineData(Bowl.Spin, 0.26f, 7f, true, 22f, -1.1f, true)] // on middle, turned in
    [InlineData(Bowl.Medium, -0.13f, 7.4f, false, 34f, -0.9f, true)] // on off stump
    [InlineData(Bowl.Fast, -0.19f, 4.2f, false, 31f, 1f, true)] // on middle, at the knee roll
    [InlineData(Bowl.Medium, 0.22f, 8.4f, true, 34f, 0.9f, false)] // outside leg stump
    [InlineData(Bowl.Fast, 0.2f, 6.6f, false, 34f, 1.5f, false)] // well outside leg stump
    public void The_lbw_view_shows_the_ball_where_it_met_the_striker_in_front_of_his_stumps_only_when_it_was_on_their_line(
        Bowl bowl, float bounceX, float bounceZ, bool rightSide, float speed, float spin, bool inLine)
    {
        BuiltMatch.BowlOnly(Delivery(bowl, bounceX, bounceZ, rightSide, speed, spin));
        _match.PlayToRelease();
        PlayToTheStriker();
        Vector3 contact = BuiltMatch.Ball.GetPosition();

        // A dead ball off the pad never cuts to the view, so it is set by hand, with no next ball to take it over.
        BuiltMatch.Hub.GameStateManager!.Enabled = false;
        CameraManager cameras = BuiltMatch.Hub.CameraManager!;
        cameras.SetState(CameraConstants.State.WatchLBW);
        Camera main = Camera.Main!;
        Assert.True(_match.Host.StepUntil(() => Vector3.Distance(main.Transform.Position, cameras.LBWCamera!.Position) < 0.01f, 600));

        Wicket stumps = Stumps();
        float ball = main.WorldToScreenPoint(contact).X;
        float[] outer = [.. new[] { WicketConstants.ElementType.StumpLeft, WicketConstants.ElementType.StumpRight }
            .Select(stump => stumps.Elements[(int)stump]!.Transform.Position with { Y = contact.Y })
            .Select(stump => main.WorldToScreenPoint(stump).X)];
        bool shownInFront = ball > outer.Min() && ball < outer.Max();
        Assert.True(inLine == shownInFront, $"the ball at {contact} falls at x {ball} of the screen, the outer stumps at {string.Join(" and ", outer)}");
    }

    private static BowlConfigurationData Delivery(Bowl bowl, float bounceX, float bounceZ, bool rightSide, float speed, float spin) => new()
    {
        BowlType = bowl,
        BouncePosition = new Vector3(bounceX, BallConstants.kRadius, bounceZ),
        RightSideOfWicket = rightSide,
        InitialPositionX = rightSide ? 0.8f : -0.8f,
        InitialSpeed = speed,
        Spin = new Vector3(spin, 0f, 0f),
    };

    private static Wicket Stumps() => BuiltMatch.Hub.WicketManager!.Wickets[(int)WicketConstants.Type.Primary]!;

    /// <summary>Steps until the ball has met the striker; returns where it was drawn, and its velocity, a step before.</summary>
    private (Vector3 Position, Vector3 Velocity) PlayToTheStriker()
    {
        BallManager ball = BuiltMatch.Ball;
        (Vector3, Vector3) last = default;
        bool offThePitch = false;
        for (int frame = 0; frame < 120 && ball.StateCurrent is BallConstants.State.BowlPrebounce or BallConstants.State.BowlPostbounce; frame++)
        {
            offThePitch = ball.StateCurrent == BallConstants.State.BowlPostbounce;
            last = (ball.BallKessumObject!.Transform.Position, ball.GetVelocity());
            _match.Host.Step();
        }

        Assert.True(offThePitch, "the ball met the striker before it had pitched");
        Assert.Equal(BallConstants.State.CollidedWithBatsman, ball.StatePrevious);
        return last;
    }

    /// <summary>
    /// Whether the ball's centre, flying on under gravity from where it was drawn as if no one stood in its way, enters
    /// the volume of the striker's stumps that bowls a batsman.
    /// </summary>
    private static bool CrossesStumps(Vector3 position, Vector3 velocity)
    {
        BoxCollider box = Stumps().GetComponent<BoxCollider>()!;
        Vector3 centre = box.Transform.TransformPoint(box.Center);
        Vector3 half = Vector3.Abs(box.Size * box.Transform.LossyScale) * 0.5f;
        Vector3 gravity = EngineRuntime.Current.Physics.Gravity;
        for (float t = 0f; position.Z + (velocity.Z * t) <= centre.Z + half.Z; t += PathStep)
        {
            Vector3 offset = position + (velocity * t) + (0.5f * t * t * gravity) - centre;
            if (MathF.Abs(offset.X) <= half.X && MathF.Abs(offset.Y) <= half.Y && MathF.Abs(offset.Z) <= half.Z)
            {
                return true;
            }
        }

        return false;
    }
}
