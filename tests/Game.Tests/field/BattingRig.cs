using System.Numerics;
using System.Reflection;
using Engine.Animation;
using Engine.Core;
using Engine.Maths;
using Engine.Physics;
using Engine.Rig;
using Game.Tests.Match;

namespace Game.Tests.Field;

/// <summary>
/// The batting side as a match scene has it: batsmen on the humanoid rig with the shipped clips and state machines,
/// each looking down the pitch at the other end, the wicket pair the runs are reckoned against, and swipes timed
/// against the delivery in flight.
/// </summary>
internal static class BattingRig
{
    /// <summary>The striker looks down the pitch at the bowler, the non-striker back at him.</summary>
    public static readonly Vector3 StrikerRotation = new(0f, 180f, 0f);

    public static BatsmanClipData ClipData => EngineRuntime.Current.Assets.Load<BatsmanClipData>(BatsmanClipData.AssetName);

    /// <summary>A batsman with the rig below him and the two shipped state machines, not yet on either strike.</summary>
    public static BatsmanAnimator NewBatsman(string name, Vector3 position, Vector3 rotation)
    {
        var owner = new SceneObject(name);
        owner.SetActive(false);
        owner.Transform.SetPositionAndRotation(position, Rotation.FromEuler(rotation));
        HumanoidRig.Build(owner);
        owner.AddComponent<Animator>();
        BatsmanAnimator batsman = owner.AddComponent<BatsmanAnimator>();
        batsman.OnStrikeBatsmanAnimationController = BatsmanClips.OnStrikeController(ClipData);
        batsman.OffStrikeBatsmanAnimationController = BatsmanClips.OffStrikeController(ClipData);
        owner.SetActive(true);
        return batsman;
    }

    /// <summary>
    /// Puts the player's batsman at the striker's end and the partner at the other of a match scene not yet stepped,
    /// so the batter finds both when it first runs.
    /// </summary>
    public static (BatsmanAnimator Hero, BatsmanAnimator Partner) GiveBatsmen(MatchScene scene)
    {
        Vector3 nonStriker = new(1.2f, 0f, -10.5f);
        BatsmanAnimator.SetBatsmanStartPositions(MatchScene.StrikerStart, StrikerRotation, nonStriker, Vector3.Zero);
        BatsmanAnimator hero = NewBatsman("Hero", MatchScene.StrikerStart, StrikerRotation);
        BatsmanAnimator partner = NewBatsman("Partner", nonStriker, Vector3.Zero);
        scene.Batter.BatsmanAnimator = hero;
        scene.Batter.SecondBatsmanAnimator = partner;
        return (hero, partner);
    }

    /// <summary>Builds the rig below the field's two batsmen and gives them the shipped state machines, the player on strike.</summary>
    public static void RigBatsmen(MatchField field)
    {
        foreach (BatsmanAnimator batsman in new[] { field.Hero, field.Partner })
        {
            HumanoidRig.Build(batsman.Owner);
            batsman.OnStrikeBatsmanAnimationController = BatsmanClips.OnStrikeController(ClipData);
            batsman.OffStrikeBatsmanAnimationController = BatsmanClips.OffStrikeController(ClipData);
        }

        field.Batter.SetState(BatterConstants.State.Initialise);
    }

    /// <summary>Gives a field without stumps the wicket pair at both ends, for the throw the runs are reckoned with.</summary>
    public static WicketManager GiveWickets(MatchField field)
    {
        var wickets = new SceneObject("Wicket Manager").AddComponent<WicketManager>();
        wickets.Wickets = [NewWicket("Primary", WicketConstants.kStumpZ), NewWicket("Secondary", -WicketConstants.kStumpZ)];
        field.Hub.WicketManager = wickets;
        return wickets;
    }

    /// <summary>The game time at which a swipe's first direction is off from the ideal by <paramref name="offset"/> s.</summary>
    public static double SwipeTimeFor(BallManager ball, float offset) => ball.TimeAtBatCollisionZ - BatterConstants.kBatHitTime + offset;

    /// <summary>
    /// Bowls the scene's delivery with the batter in his stance, and starts the stroke on the first frame at which
    /// the swipe is at least <paramref name="offset"/> s off the ideal; returns the offset it got.
    /// </summary>
    public static float SwingAt(MatchScene scene, float offset, float direction = -90f)
    {
        scene.StartBowling();
        scene.States.SetBowlerBeginBowlingAction();
        scene.WaitForRelease();
        BallManager ball = scene.Hub.BallManager!;
        Assert.True(scene.Host.StepUntil(() => Time.GameTime >= SwipeTimeFor(ball, offset), 120));
        scene.Batter.StartBatting(direction);
        Assert.Equal(BatterConstants.State.Batting, scene.Batter.StateCurrent);
        return scene.Batter.SwipeCollisionTimeOffsetFromIdeal;
    }

    /// <summary>Steps until the ball has come off the bat or gone past it.</summary>
    public static void PlayOn(MatchScene scene)
    {
        BallManager ball = scene.Hub.BallManager!;
        Assert.True(scene.Host.StepUntil(() => ball.StateCurrent is not (BallConstants.State.BowlPrebounce or BallConstants.State.BowlPostbounce), 120));
    }

    /// <summary>The gameplay summary's record of the ball in progress.</summary>
    public static MetricsSnapshotBowlData CurrentBallMetrics()
    {
        object summary = typeof(Metrics).GetField("_metricsSnapshotData", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!;
        return (MetricsSnapshotBowlData)typeof(MetricsSnapshotData).GetProperty("CurrentBowl", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(summary)!;
    }

    public static Vector3 GroundDirection(float degrees)
    {
        float radians = degrees * MathF.PI / 180f;
        return new Vector3(MathF.Cos(radians), 0f, MathF.Sin(radians));
    }

    private static Wicket NewWicket(string name, float z)
    {
        var trigger = new SceneObject($"{name} Wicket") { Layer = 1 };
        trigger.Transform.Position = new Vector3(0f, 0.36f, z);
        BoxCollider box = trigger.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.23f, 0.72f, 0.05f);
        box.IsTrigger = true;
        Wicket wicket = trigger.AddComponent<Wicket>();
        wicket.Elements = Enum.GetValues<WicketConstants.ElementType>().Select(element =>
        {
            var part = new SceneObject($"{name} {element}");
            part.Transform.SetParent(trigger.Transform);
            part.AddComponent<Rigidbody>().IsKinematic = true;
            return part;
        }).ToArray<SceneObject?>();
        return wicket;
    }
}
