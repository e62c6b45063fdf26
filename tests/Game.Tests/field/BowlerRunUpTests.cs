using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Resources;
using Game.Tests.Career;
using Game.Tests.Match;
using Type = BowlerConstants.BowlType;

namespace Game.Tests.Field;

public sealed class BowlerRunUpTests : IDisposable
{
    private const string Asset = BowlerRunUpData.AssetName;

    private readonly LevelFiles _files = new("bowling");

    public void Dispose() => _files.Dispose();

    [Theory]
    [InlineData(Type.Medium, "Medium_Bowl", "BeginMediumBowl")]
    [InlineData(Type.Spin, "Spin_Bowl", "BeginSpinBowl")]
    [InlineData(Type.Fast, "Fast_Bowl", "BeginFastBowl")]
    public void Each_run_up_carries_the_feet_by_the_release_offset_and_the_hand_to_its_height_at_the_release(Type type, string state, string trigger)
    {
        BowlerRunUpData data = _files.Assets().Load<BowlerRunUpData>(Asset);
        Vector3 offset = BowlerConstants.GetAnimationReleaseOffset(type);
        float release = BowlerConstants.GetAnimationPreReleaseDuration(type);

        AnimationClip clip = BowlerRunUpClips.Build(data, type);

        Assert.Equal((state, trigger), (clip.Name, BowlerRunUpClips.TriggerName(type)));
        Assert.Equal(offset.Z, clip.RootMotion!.Z!.Evaluate(release), 3);
        Assert.Equal(offset.X, clip.RootMotion.X!.Evaluate(release), 3);
        ClipTrack hand = Assert.Single(clip.Tracks);
        Assert.Equal(data.HandPath, hand.Path);
        Assert.Equal(offset.Y, hand[AnimatedProperty.PositionY]!.Evaluate(release), 3);
        AnimationEvent stance = Assert.Single(clip.Events, e => e.FunctionName == "BeginBowlingAction");
        Assert.True(stance.NormalisedTime * clip.Length < release);
        Assert.Contains(clip.Events, e => e.FunctionName == "BowlingActionComplete");
    }

    [Theory]
    [InlineData("HandPath=\"\"", "HandPath", "is empty")]
    [InlineData("RunUps[2]=null", "RunUps[2]", "is null")]
    [InlineData("RunUps[1].BowlType=\"Medium\"", "RunUps[1].BowlType", "already is")]
    [InlineData("RunUps[0].Length=3.5", "RunUps[0].Length", "past the release at 3.67")]
    [InlineData("RunUps[0].Forward[4].Value=10.37", "RunUps[0].Forward", "needs 10.347")]
    [InlineData("RunUps[2].Right[2].Value=0.2", "RunUps[2].Right", "needs 0.136")]
    [InlineData("RunUps[1].HandHeight[2].Value=2.0", "RunUps[1].HandHeight", "needs 1.76")]
    [InlineData("RunUps[0].Forward[3].Time=0.5", "RunUps[0].Forward[3].Time", "not after the key before it")]
    [InlineData("RunUps[0].Right[3].Time=9", "RunUps[0].Right[3]", "within the clip")]
    [InlineData("RunUps[1].Events[0].Name=\"\"", "RunUps[1].Events[0]", "has no name")]
    [InlineData("RunUps[1].Events[0].Time=7", "RunUps[1].Events[0].Time", "within the clip")]
    public void A_broken_run_up_file_is_refused_at_load_naming_the_field(string edit, string field, string problem)
    {
        _files.Edit(Asset, edit);

        DataAssetException error = Assert.Throws<DataAssetException>(() => _files.Assets().Load<BowlerRunUpData>(Asset));

        Assert.Equal((Asset, field), (error.AssetName, error.Field));
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(2.7f, false)] // still there, merely moved
    [InlineData(3.8f, true)] // after the ball has gone
    public void A_run_up_needs_the_stance_event_while_the_ball_is_in_the_hand(float time, bool refused)
    {
        var root = _files.Read(Asset);
        var events = root["RunUps"]![0]!["Events"]!.AsArray();
        var stance = events.First(e => (string?)e!["Name"] == "BeginBowlingAction")!;
        stance["Time"] = time;
        _files.Write(Asset, root);

        Exception? error = Record.Exception(() => _files.Assets().Load<BowlerRunUpData>(Asset));

        Assert.Equal(refused, error is DataAssetException { Field: "RunUps[0].Events" });
    }

    [Fact]
    public void A_missing_bowl_type_is_refused()
    {
        var root = _files.Read(Asset);
        root["RunUps"]!.AsArray().RemoveAt(1);
        _files.Write(Asset, root);

        DataAssetException error = Assert.Throws<DataAssetException>(() => _files.Assets().Load<BowlerRunUpData>(Asset));

        Assert.Equal("RunUps", error.Field);
        Assert.Contains("no run-up for Spin deliveries", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(Type.Medium)]
    [InlineData(Type.Spin)]
    [InlineData(Type.Fast)]
    public void In_the_match_the_ball_leaves_the_bowlers_hand_at_the_deliverys_release_point_after_the_batsman_took_his_stance(Type type)
    {
        BowlConfigurationData delivery = MatchScene.OutsideOff;
        var bowled = new BowlConfigurationData();
        bowled.Copy(delivery);
        bowled.BowlType = type;
        using var scene = new MatchScene(deliveries: [bowled]);
        BowlerRunUpData data = EngineRuntime.Current.Assets.Load<BowlerRunUpData>(Asset);
        (FielderAnimator bowler, Transform hand) = AddBowler(scene, data);
        var stanceBeforeRelease = false;

        scene.StartBowling();
        BallManager ball = scene.Hub.BallManager!;
        while (ball.StateCurrent == BallConstants.State.HeldByBowler)
        {
            stanceBeforeRelease = scene.Batter.StateCurrent == BatterConstants.State.BattingStance;
            scene.Host.Step();
        }

        Vector3 release = ball.GetInitialPosition();
        Assert.True(stanceBeforeRelease);
        Assert.Equal(FielderConstants.State.PrepareForBowl, scene.Hub.FielderManager!.StateCurrent);
        Assert.True(Vector3.Distance(release with { Y = 0f }, bowler.Transform.Position) < 0.001f, $"the feet are at {bowler.Transform.Position}");
        Assert.True(Vector3.Distance(release, hand.Position) < 0.001f, $"the hand is at {hand.Position}, the release at {release}");
        Assert.Null(scene.BallObject.Transform.Parent);
    }

    // The bowler of the match: a player whose controller has the run-ups, moved by their root motion, with the hand
    // that carries the ball.
    private static (FielderAnimator Bowler, Transform Hand) AddBowler(MatchScene scene, BowlerRunUpData data)
    {
        AnimatorController controller = MatchField.FielderController();
        BowlerRunUpClips.AddTo(controller, data);
        var player = new SceneObject("Bowler");
        var hand = new SceneObject(data.HandPath);
        hand.Transform.SetParent(player.Transform, keepWorldPose: false);
        hand.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        Animator animator = player.AddComponent<Animator>();
        animator.Controller = controller;
        animator.ApplyRootMotion = true;
        FielderAnimator bowler = player.AddComponent<FielderAnimator>();
        bowler.IsBowler = true;
        scene.Hub.BowlerManager!.BowlerAnimator = bowler;
        scene.Hub.BowlerManager.BowlerKessumObject = player;
        scene.Hub.FielderManager!.Bowler = bowler;
        scene.Hub.BallManager!.BallHeldPosition = hand.Transform;
        return (bowler, hand.Transform);
    }
}
