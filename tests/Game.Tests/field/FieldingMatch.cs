using System.Numerics;
using Engine.Core;
using Engine.Maths;
using Game.Tests.Match;

namespace Game.Tests.Field;

/// <summary>
/// The headless match scene with the real fielding side of the game in place of its empty one: nine outfielders
/// placed from the field settings, the keeper and the bowler, each on the players' controller with its clips, the
/// bowler running in on his run-ups with the ball in his hand.
/// </summary>
internal sealed class FieldingMatch : IDisposable
{
    public FieldingMatch(MatchLevel? level = null, double frameTime = 1.0 / 60.0)
    {
        Scene = new MatchScene(level: level, frameTime: frameTime);
        SceneObject.DestroyImmediate(Scene.Hub.FielderManager!.Owner);
        Fielding = FielderSideBuilder.Build();
        Scene.Hub.FielderManager = Fielding;
        BowlerManager bowling = Scene.Hub.BowlerManager!;
        bowling.BowlerAnimator = Fielding.Bowler;
        bowling.BowlerKessumObject = Fielding.Bowler!.Owner;
        Scene.Hub.BallManager!.BallHeldPosition = Fielding.Bowler.BallHeldPosition;
    }

    public MatchScene Scene { get; }

    public FielderManager Fielding { get; }

    public BallManager Ball => Scene.Hub.BallManager!;

    /// <summary>Everybody of the fielding side: the outfielders, then the keeper and the bowler.</summary>
    public IEnumerable<FielderAnimator> Players => Fielding.Fielders.Append(Fielding.WicketKeeper).Append(Fielding.Bowler).OfType<FielderAnimator>();

    /// <summary>The player sent after the ball, if anybody is.</summary>
    public FielderAnimator? Chaser => Players.SingleOrDefault(player => player.IsClosestFielder);

    public FielderAnimator Fielder(string name) => Fielding.Fielders.Single(fielder => fielder!.Name == name)!;

    /// <summary>Moves an outfielder after the field is placed for the delivery, facing the striker as placed fielders do.</summary>
    public void Place(string name, Vector3 position)
    {
        FielderAnimator fielder = Fielder(name);
        fielder.Transform.Position = position;
        fielder.Transform.EulerAngles = new Vector3(0f, Rotation.Yaw(MatchScene.StrikerStart - position), 0f);
    }

    /// <summary>Bowls the delivery and steps until it is about to reach the bat.</summary>
    public void BowlToTheBat() => BallFlight.BowlToTheBat(Scene);

    /// <summary>Bowls the delivery and, as it reaches the bat, plays a stroke of that direction and share of the strongest force.</summary>
    public void Strike(float direction, float forceShare)
    {
        if (Ball.StateCurrent != BallConstants.State.BowlPostbounce)
        {
            BowlToTheBat();
        }

        BallFlight.GiveStroke(Scene.Batter, direction, forceShare * Scene.Batter.MaximumScreensPerSecondSwipeSpeed);
        Ball.SetState(BallConstants.State.Hit);
        Assert.True(Scene.Host.StepUntil(() => Scene.States.StateCurrent == GameConstants.State.PostBowl, 10));
    }

    public void Dispose() => Scene.Dispose();
}
