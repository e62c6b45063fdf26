using System.Numerics;
using System.Reflection;
using Game.Tests.Match;

namespace Game.Tests.Field;

/// <summary>Drives the ball of a match scene: a delivery to the bat plane, and the stroke the batting code would leave.</summary>
internal static class BallFlight
{
    /// <summary>The stroke's direction and force as the batter leaves them when it applies a timed swipe.</summary>
    public static void GiveStroke(BatterManager batter, float direction, float force)
    {
        Set(batter, nameof(BatterManager.HitDirectionAdjusted), direction);
        Set(batter, nameof(BatterManager.HitForceAdjusted), force);
    }

    /// <summary>The swipe's first direction, from which the batter picks the shot.</summary>
    public static void GiveSwipeDirection(BatterManager batter, float direction) =>
        typeof(BatterManager).GetField("_hitDirectionPure", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(batter, direction);

    /// <summary>Bowls the scene's delivery and steps until the ball has pitched and is about to reach the bat plane.</summary>
    public static BallManager BowlToTheBat(MatchScene scene)
    {
        scene.StartBowling();
        scene.WaitForRelease();
        BallManager ball = scene.Hub.BallManager!;
        Assert.True(scene.Host.StepUntil(() => ball.StateCurrent == BallConstants.State.BowlPostbounce && scene.BallObject.Transform.Position.Z > 8f, 120));
        return ball;
    }

    /// <summary>Positions of the ball each frame from its release until it has passed the batter.</summary>
    public static List<Vector3> FlightToThePastBatter(MatchScene scene)
    {
        scene.WaitForRelease();
        BallManager ball = scene.Hub.BallManager!;
        var flight = new List<Vector3>();
        for (int frame = 0; frame < 120 && !ball.IsPastBatterZ(); frame++)
        {
            scene.Host.Step();
            flight.Add(scene.BallObject.Transform.Position);
        }

        Assert.True(ball.IsPastBatterZ());
        return flight;
    }

    private static void Set(BatterManager batter, string property, float value) =>
        typeof(BatterManager).GetProperty(property, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)!.SetValue(batter, value);
}
