/*
 * Checks the bowlers' run-ups from the data file to the match. The data is loaded and validated,
 * BowlerRunUpClips builds an animation clip from it, and RunUpPlay records that clip frame by
 * frame on the humanoid rig, so the tests can measure hands, feet and body. Tests of refused data
 * edit the asset through LevelFiles, while those on the rig load it from the running engine. The
 * match test adds a rigged bowler to a full scene and follows the ball until it leaves his hand,
 * where clip, delivery and flight have to agree on one release point.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Resources;
using Engine.Rig;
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
    public void Each_run_up_clip_turns_the_limbs_carries_the_ball_and_keeps_the_authored_events(Type type, string state, string trigger)
    {
        BowlerRunUpData data = _files.Assets().Load<BowlerRunUpData>(Asset);
        BowlerRunUpData.RunUp runUp = data.Of(type);

        AnimationClip clip = BowlerRunUpClips.Build(data, type);

        Assert.Equal((state, trigger), (clip.Name, BowlerRunUpClips.TriggerName(type)));
        string[] limbs = [HumanoidRig.LeftThigh, HumanoidRig.RightCalf, HumanoidRig.Spine, HumanoidRig.LeftUpperArm, HumanoidRig.RightUpperArm, HumanoidRig.RightForearm];
        // Single throws if a bone has no track or more than one, so this also proves that the clip
        // has exactly one track for each of these limbs.
        Assert.All(limbs, bone => Assert.NotNull(clip.Tracks.Single(t => t.Path == HumanoidRig.PathOf(bone))[AnimatedProperty.RotationX]));
        // HandPath names the object that carries the ball. It has a track of its own, apart from
        // the bones, which is why later tests compare it with the hand.
        Assert.NotNull(clip.Tracks.Single(t => t.Path == data.HandPath)[AnimatedProperty.PositionY]);
        // The clip stores event times as fractions of its length, so they are multiplied back to
        // seconds. That can round, hence the comparer with a tolerance. The order of the events
        // counts as well.
        Assert.Equal(runUp.Events.Select(e => (e.Name, e.Time)), clip.Events.Select(e => (e.FunctionName, e.NormalisedTime * clip.Length)), new EventComparer());
    }

    [Theory]
    [InlineData(Type.Medium)]
    [InlineData(Type.Spin)]
    [InlineData(Type.Fast)]
    public void On_the_rig_the_ball_stays_in_the_bowling_hand_at_every_frame_of_the_run_up(Type type)
    {
        using var run = new EngineRun();
        BowlerRunUpData data = run.Host.Runtime.Assets.Load<BowlerRunUpData>(Asset);
        var played = RunUpPlay.Record(run, data, type);

        // Testing the worst frame covers them all and lets the message tell when and by how much
        // the ball left the hand.
        RunUpFrame worst = played.Frames.MaxBy(f => Vector3.Distance(f.Ball, f.Grip))!;
        Assert.True(Vector3.Distance(worst.Ball, worst.Grip) < 0.02f, $"at {worst.Time} s the ball's point is {Vector3.Distance(worst.Ball, worst.Grip)} m from the hand");
        // Too short a recording could meet the distance check without showing the whole run-up. At
        // 60 frames a second a clip of 4 s gives about 240 frames, and more than 200 are asked
        // for.
        Assert.True(played.Frames.Count > data.Of(type).Length * 50, "the run-up was played through");
    }

    // The feet take turns in front once a footstep, up to the front foot's landing, and the bowling hand comes from the
    // hip over the head before it lets go.
    [Theory]
    [InlineData(Type.Medium)]
    [InlineData(Type.Spin)]
    [InlineData(Type.Fast)]
    public void On_the_rig_the_bowler_runs_on_his_legs_and_brings_the_arm_over_the_top(Type type)
    {
        using var run = new EngineRun();
        BowlerRunUpData data = run.Host.Runtime.Assets.Load<BowlerRunUpData>(Asset);
        float release = data.Of(type).ReleaseTime;
        // Footsteps after the release belong to the follow-through and are left out, as the frames
        // compared with them also end at the release.
        int footsteps = data.Of(type).Events.Count(e => e.Name == FielderAnimator.kFootstepEvent && e.Time < release);
        var played = RunUpPlay.Record(run, data, type);

        var toRelease = played.Frames.Where(f => f.Time <= release).ToList();
        // LeftFootAhead changes sign when one foot passes the other, so comparing neighbouring
        // frames counts the changes of leading foot. That number must equal the footstep events,
        // which ties the authored sounds to the legs' motion.
        int turns = toRelease.Zip(toRelease.Skip(1)).Count(pair => MathF.Sign(pair.First.LeftFootAhead) != MathF.Sign(pair.Second.LeftFootAhead));
        // Looking at the last 0.4 s alone keeps out the arm swings of the run. Height is taken
        // relative to the head, so the bobbing of the body does not count.
        RunUpFrame highest = toRelease.Where(f => f.Time > release - 0.4f).MaxBy(f => f.Grip.Y - f.Head.Y)!;

        Assert.Equal(footsteps, turns);
        Assert.True(highest.Grip.Y > highest.Head.Y + 0.1f, $"the ball is at most {highest.Grip.Y - highest.Head.Y} m above the head before the release");
        Assert.True(Vector3.Distance(toRelease[0].Grip, highest.Grip) > 0.8f, "the bowling hand travels up from the hip");
    }

    // The free arm swings back and forth over each stride; it swings wider once the run is up to pace than in the first strides.
    [Theory]
    [InlineData(Type.Medium)]
    [InlineData(Type.Fast)]
    public void On_the_rig_the_arms_swing_wider_as_the_run_gathers_pace(Type type)
    {
        using var run = new EngineRun();
        BowlerRunUpData data = run.Host.Runtime.Assets.Load<BowlerRunUpData>(Asset);
        BowlerRunUpData.RunUp runUp = data.Of(type);
        var played = RunUpPlay.Record(run, data, type);
        // Footsteps from the stance event onwards are dropped, because the delivery stride moves
        // the arms in another way than the run does.
        float[] steps = runUp.Events.Where(e => e.Name == FielderAnimator.kFootstepEvent && e.Time < StanceTime(runUp)).Select(e => e.Time).ToArray();

        (float Speed, float Swing) Stride(float from, float to)
        {
            // Measures one stride, from one footstep to the next. The swing is the distance
            // between the left hand's furthest point in front and its furthest behind.
            var frames = played.Frames.Where(f => f.Time >= from && f.Time <= to).ToList();
            // The times come from the recorded frames and not from the two arguments, since frames
            // rarely fall exactly on an event. At least two frames are needed, or the division
            // would be by zero.
            float speed = (frames[^1].Body.Z - frames[0].Body.Z) / (frames[^1].Time - frames[0].Time);
            return (speed, frames.Max(f => f.LeftHandAhead) - frames.Min(f => f.LeftHandAhead));
        }

        // The first and the last pair of footsteps stand for the start of the run and for full
        // pace.
        var first = Stride(steps[0], steps[1]);
        var last = Stride(steps[^2], steps[^1]);

        Assert.True(last.Speed > first.Speed * 1.3f, $"the run goes from {first.Speed} to {last.Speed} m/s");
        Assert.True(last.Swing > first.Swing * 1.2f, $"the arm swings {first.Swing} m in the first strides and {last.Swing} m at pace");
    }

    // Over the last strides before the release, the ball in the spinner's hand swings round his shoulder slower than a
    // seamer's.
    [Theory]
    [InlineData(Type.Medium)]
    [InlineData(Type.Fast)]
    public void On_the_rig_the_spinners_arm_comes_over_slower_than_a_seamers(Type seamer)
    {
        using var run = new EngineRun();
        BowlerRunUpData data = run.Host.Runtime.Assets.Load<BowlerRunUpData>(Asset);

        float spin = ArmSpeed(RunUpPlay.Record(run, data, Type.Spin), data.Of(Type.Spin).ReleaseTime);
        float seam = ArmSpeed(RunUpPlay.Record(run, data, seamer), data.Of(seamer).ReleaseTime);

        // The spinner must be clearly slower, not just a little: against a seamer's arm at 10 m/s
        // his may reach no more than 7.5.
        Assert.True(spin < seam * 0.75f, $"the spinner's arm comes over at up to {spin} m/s, the {seamer} bowler's at {seam} m/s");
    }

    /// <summary>
    /// The indices and limits belong to the shipped file. Key 19 at 3.68, for example, is 0.01 s
    /// after the medium release at 3.67 and so breaks the still 0.03 s around it. The case for
    /// Height gives two neighbouring keys the same wrong value, where the spin release needs 1.76.
    /// </summary>
    [Theory]
    [InlineData("HandPath=\"\"", "HandPath", "is empty")]
    [InlineData("Grip={\"X\":0,\"Y\":-0.4,\"Z\":0}", "Grip", "within 0.15 m of the wrist")]
    [InlineData("Poses.Gather={\"Bip001 Tail\":[0,0,0]}", "Poses.Gather.Bip001 Tail", "not a bone of the rig")]
    [InlineData("Poses.Gather={\"Bip001 R Thigh\":[0,0]}", "Poses.Gather.Bip001 R Thigh", "three finite angles")]
    [InlineData("RunUps[2]=null", "RunUps[2]", "is null")]
    [InlineData("RunUps[1].BowlType=\"Medium\"", "RunUps[1].BowlType", "already is")]
    [InlineData("RunUps[0].Length=3.5", "RunUps[0].Length", "past the release at 3.67")]
    [InlineData("RunUps[0].Keys[3].Pose=\"Cartwheel\"", "RunUps[0].Keys[3].Pose", "which no pose is")]
    [InlineData("RunUps[0].Keys[3].Time=0.5", "RunUps[0].Keys[3].Time", "not after the key before it")]
    [InlineData("RunUps[1].Keys[0].Time=0.1", "RunUps[1].Keys", "from a pose at 0")]
    [InlineData("RunUps[0].Forward[4].Value=10.347;RunUps[0].Forward[5].Value=10.347", "RunUps[0].Forward", "needs 10.347")]
    [InlineData("RunUps[2].Right[2].Value=0.2", "RunUps[2].Right", "needs 0.136")]
    [InlineData("RunUps[1].Height[16].Value=1.0;RunUps[1].Height[17].Value=1.0", "RunUps[1].Height", "needs 1.76")]
    [InlineData("RunUps[0].Keys[19].Time=3.68", "RunUps[0].Keys", "held still for 0.03 s either side")]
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
        // The event is found by name, so the test does not depend on its place in the list. Moving
        // its time leaves the rest of the run-up as shipped.
        var stance = events.First(e => (string?)e!["Name"] == "BeginBowlingAction")!;
        stance["Time"] = time;
        _files.Write(Asset, root);

        Exception? error = Record.Exception(() => _files.Assets().Load<BowlerRunUpData>(Asset));

        // Record.Exception gives null when the load succeeds, and null does not match the pattern,
        // so one comparison serves both the accepted and the refused case.
        Assert.Equal(refused, error is DataAssetException { Field: "RunUps[0].Events" });
    }

    [Fact]
    public void A_missing_bowl_type_is_refused()
    {
        var root = _files.Read(Asset);
        // Entry 1 is the spin run-up. With the entry gone there is no index to report, so the
        // error names the whole list.
        root["RunUps"]!.AsArray().RemoveAt(1);
        _files.Write(Asset, root);

        DataAssetException error = Assert.Throws<DataAssetException>(() => _files.Assets().Load<BowlerRunUpData>(Asset));

        Assert.Equal("RunUps", error.Field);
        Assert.Contains("no run-up for Spin deliveries", error.Message, StringComparison.Ordinal);
    }

    // The delivery leaves from the release point the flight is tuned for: 8.84 m before the pitch's middle at the
    // delivery's release x, at the bowl type's height.
    [Theory]
    [InlineData(Type.Medium, 1.649f)]
    [InlineData(Type.Spin, 1.76f)]
    [InlineData(Type.Fast, 1.675f)]
    public void In_the_match_the_ball_leaves_the_bowlers_hand_at_the_deliverys_release_point_after_the_batsman_took_his_stance(Type type, float height)
    {
        BowlConfigurationData delivery = MatchScene.OutsideOff;
        // The shared delivery is copied before its type is changed, so other tests still get it as
        // it was.
        var bowled = new BowlConfigurationData();
        bowled.Copy(delivery);
        bowled.BowlType = type;
        using var scene = new MatchScene(deliveries: [bowled]);
        BowlerRunUpData data = EngineRuntime.Current.Assets.Load<BowlerRunUpData>(Asset);
        (FielderAnimator bowler, Transform hand) = AddBowler(scene, data);
        var stanceBeforeRelease = false;
        // Counts the frames in which the hand was really checked, so that the test cannot pass
        // without having looked at the run-up.
        var framesInHand = 0;
        Transform grip = bowler.Transform.Find(HumanoidRig.PathOf(BowlerRunUpData.BowlingHand))!;

        scene.StartBowling();
        BallManager ball = scene.Hub.BallManager!;
        while (ball.StateCurrent == BallConstants.State.HeldByBowler)
        {
            // This is overwritten in every frame, so after the loop it tells whether the batter
            // stood in his stance in the last frame before the release.
            stanceBeforeRelease = scene.Batter.StateCurrent == BatterConstants.State.BattingStance;
            // The distance is checked only while the run-up clip is the current state; before that
            // the bowler is in another pose.
            if (bowler.Owner.GetComponent<Animator>()!.GetCurrentStateInfo(0).IsName(BowlerRunUpClips.StateName(type)))
            {
                // The grip is a point in the hand bone's own space, so it is turned into world
                // space before it is compared with the ball.
                Assert.True(Vector3.Distance(scene.BallObject.Transform.Position, grip.TransformPoint(data.Grip)) < 0.02f, "the ball is in the bowling hand");
                framesInHand++;
            }


            scene.Host.Step();
        }

        Vector3 release = ball.GetInitialPosition();
        Assert.True(stanceBeforeRelease);
        // For the medium run-up this asks for more than 3.67 * 50 = 183 of the roughly 220 frames
        // before the release.
        Assert.True(framesInHand > data.Of(type).ReleaseTime * 50, $"the run-up held the ball for {framesInHand} frames");
        Assert.Equal(FielderConstants.State.PrepareForBowl, scene.Hub.FielderManager!.StateCurrent);
        Assert.True(Vector3.Distance(new Vector3(delivery.InitialPositionX, height, -8.84f), release) < 1e-4f, $"the release point is {release}");
        // The hand is read after the step in which the ball left it. It is still at the release
        // point because the run-up data has to hold it still for 0.03 s either side.
        Assert.True(Vector3.Distance(release, hand.Position) < 0.001f, $"the hand is at {hand.Position}, the release at {release}");
        // In flight the ball must no longer hang on the hand, or it would be carried along with
        // the follow-through.
        Assert.Null(scene.BallObject.Transform.Parent);
    }

    /// <summary>The fastest the ball in the hand goes round the shoulder in the 0.4 s before the release, m/s.</summary>
    private static float ArmSpeed(RunUpPlay played, float release)
    {
        // The extra 0.01 s keeps the frame of the release in the window if its time is rounded
        // slightly upwards.
        var frames = played.Frames.Where(f => f.Time > release - 0.4f && f.Time <= release + 0.01f).ToList();
        // Subtracting the shoulder takes out the speed of the run and leaves the arm's own
        // movement. A grip that shifts 0.15 m in 1/60 s gives 9 m/s. Max throws if the window
        // holds fewer than two frames.
        return frames.Zip(frames.Skip(1)).Max(pair => Vector3.Distance(pair.Second.Grip - pair.Second.Shoulder, pair.First.Grip - pair.First.Shoulder) / (pair.Second.Time - pair.First.Time));
    }

    /// <summary>
    /// First can rely on finding the event, because the loader refuses a run-up that lacks it
    /// before the release.
    /// </summary>
    private static float StanceTime(BowlerRunUpData.RunUp runUp) => runUp.Events.First(e => e.Name == BowlerRunUpData.RunUp.BeginBowlingActionEvent).Time;

    // The bowler of the match: a player on the rig whose controller has the run-ups, moved by their root motion, with
    // the hand that carries the ball.
    private static (FielderAnimator Bowler, Transform Hand) AddBowler(MatchScene scene, BowlerRunUpData data)
    {
        AnimatorController controller = MatchField.FielderController();
        BowlerRunUpClips.AddTo(controller, data);
        var player = new SceneObject("Bowler");
        HumanoidRig.Build(player);
        // The object is named after HandPath and hangs directly under the player, so that the
        // clip's track for that path finds it and moves it. Under another name or parent it would
        // stay where it is put here.
        var hand = new SceneObject(data.HandPath);
        hand.Transform.SetParent(player.Transform, keepWorldPose: false);
        hand.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        Animator animator = player.AddComponent<Animator>();
        animator.Controller = controller;
        animator.ApplyRootMotion = true;
        FielderAnimator bowler = player.AddComponent<FielderAnimator>();
        bowler.IsBowler = true;
        // The same bowler goes to both managers, and the ball manager gets the hand, so that the
        // run-up, the fielders' states and the held ball all refer to one player.
        scene.Hub.BowlerManager!.BowlerAnimator = bowler;
        scene.Hub.BowlerManager.BowlerKessumObject = player;
        scene.Hub.FielderManager!.Bowler = bowler;
        scene.Hub.BallManager!.BallHeldPosition = hand.Transform;
        return (bowler, hand.Transform);
    }

    private sealed class EventComparer : IEqualityComparer<(string Name, float Time)>
    {
        public bool Equals((string Name, float Time) x, (string Name, float Time) y) => x.Name == y.Name && MathF.Abs(x.Time - y.Time) < 1e-4f;

        /// <summary>
        /// Times that count as equal can differ slightly, so the hash uses the name alone; with the
        /// time in it, equal events could get different hashes.
        /// </summary>
        public int GetHashCode((string Name, float Time) obj) => obj.Name.GetHashCode(StringComparison.Ordinal);
    }
}
