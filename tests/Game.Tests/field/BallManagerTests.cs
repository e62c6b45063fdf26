using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Tests.Match;

namespace Game.Tests.Field;

public class BallManagerTests
{
    [Theory]
    [InlineData(10.05f, false)]
    [InlineData(10.06f, false)]
    [InlineData(10.07f, true)]
    public void The_ball_is_past_the_batter_only_beyond_the_crease(float z, bool past)
    {
        using var run = new EngineRun();
        var manager = NewManager(out var ball);
        ball.Transform.Position = new Vector3(0.3f, 0.5f, z);

        Assert.Equal(past, manager.IsPastBatterZ());
    }

    [Theory]
    [InlineData(0f, 100f, 69.9f, false)]
    [InlineData(42f, 0f, 56.1f, true)]
    public void The_boundary_is_judged_in_the_ground_plane(float x, float y, float z, bool past)
    {
        using var run = new EngineRun();
        var manager = NewManager(out var ball);
        ball.Transform.Position = new Vector3(x, y, z);

        Assert.Equal(past, manager.IsPastBoundary());
        Assert.Equal(new Vector2(x, z).Length(), manager.GetHorizontalDistanceFromOrigin(ball.Transform.Position), 4);
    }

    [Fact]
    public void Setting_a_state_keeps_the_previous_one_zeroes_the_timer_and_names_it_on_the_label()
    {
        using var run = new EngineRun();
        var manager = NewManager(out _);
        manager.DebugStateLabel = new SceneObject("label").AddComponent<Text>();
        manager.SetState(BallConstants.State.HeldByBowler);
        run.Host.Step(3);
        Assert.True(manager.StateTimer > 0f);

        manager.SetState(BallConstants.State.BowlPrebounce);

        Assert.Equal(BallConstants.State.HeldByBowler, manager.StatePrevious);
        Assert.Equal(BallConstants.State.BowlPrebounce, manager.StateCurrent);
        Assert.Equal(0f, manager.StateTimer);
        Assert.Equal("Ball State: BowlPrebounce", manager.DebugStateLabel.Value);
        Assert.False(manager.IsHeld());
    }

    private static BallManager NewManager(out SceneObject ball)
    {
        ball = new SceneObject("ball");
        var manager = new SceneObject("ball manager").AddComponent<BallManager>();
        manager.BallKessumObject = ball;
        return manager;
    }
}
