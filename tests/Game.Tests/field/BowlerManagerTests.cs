/*
 * Checks how BowlerManager picks a delivery, places the bowler, times the release and returns him
 * to idle. Entering BowlingPreRelease is the step that does the picking: it reads the over's bowl
 * type from the level if there is one, chooses a delivery and passes it to the ball's motion.
 * Stepping the field then runs the clock until the manager moves itself to BowlingPostRelease and
 * the ball flies. Tests that need a known list of deliveries swap in their own manager through
 * Replace.
 */
using System.Numerics;
using Engine.Core;
using Engine.Maths;
using Engine.UI;
using Type = BowlerConstants.BowlType;

namespace Game.Tests.Field;

public class BowlerManagerTests
{
    [Fact]
    public void Each_bowl_types_deliveries_are_found_by_their_first_index_and_count()
    {
        using var field = new MatchField();

        Assert.Equal([8, 8, 8], field.Bowling.BowlTypeCount);
        // A type starts where the counts before it end: 0, then 8, then 8 + 8 = 16.
        Assert.Equal([0, 8, 16], field.Bowling.BowlTypeStartIndex);
    }

    [Fact]
    public void A_level_gets_deliveries_of_the_kind_it_asks_for_and_a_kind_without_any_gets_the_first_delivery()
    {
        using var field = new MatchField(withLevel: true, overs: [LevelSetup.BowlerTypes.FastBowl, LevelSetup.BowlerTypes.SpinBowl]);
        // There are three fast deliveries to choose from and no spin one, though the second over
        // asks for spin.
        BowlConfigurationData[] deliveries = [Delivery(Type.Medium, 4f), Delivery(Type.Fast, 5f), Delivery(Type.Fast, 6f), Delivery(Type.Fast, 7f)];
        BowlerManager bowling = Replace(field, deliveries);

        var bowled = new List<BowlConfigurationData>();
        // Twelve deliveries make two overs of six: the first six are asked for as fast, the rest
        // as spin.
        for (int ball = 1; ball <= 12; ball++)
        {
            field.States.BowlsCurrent = ball;
            bowling.SetState(BowlerConstants.State.BowlingPreRelease);
            bowled.Add(bowling.CurrentBowlConfiguration!);
        }

        // The range from index 1 leaves out the medium delivery, so a medium ball in the fast over
        // would fail here.
        Assert.All(bowled.Take(6), d => Assert.Contains(d, deliveries[1..]));
        Assert.True(bowled.Take(6).Distinct().Count() > 1);
        Assert.All(bowled.Skip(6), d => Assert.Same(deliveries[0], d));
        // The current type follows the delivery really bowled, which is the medium fallback, and
        // not the spin the level asked for.
        Assert.Equal(Type.Medium, bowling.CurrentBowlType);
    }

    [Fact]
    public void Without_a_level_any_delivery_may_be_bowled_and_a_replayed_ball_is_the_same_delivery_again()
    {
        using var field = new MatchField();
        // A fixed seed makes the count below repeatable. With even, unseeded draws, 200 balls over
        // 24 deliveries would miss at least one in roughly one run out of 200.
        SharedRandom.Seed(5);
        var bowled = new HashSet<BowlConfigurationData>();
        for (int ball = 0; ball < 200; ball++)
        {
            field.Bowling.SetState(BowlerConstants.State.BowlingPreRelease);
            bowled.Add(field.Bowling.CurrentBowlConfiguration!);
        }

        Assert.Equal(24, bowled.Count);

        BowlConfigurationData last = field.Bowling.CurrentBowlConfiguration!;
        // With this flag set, entering the same state keeps the current delivery instead of
        // drawing a new one.
        field.Hub.ReplayBowlInProgress = true;
        for (int replay = 0; replay < 5; replay++)
        {
            field.Bowling.SetState(BowlerConstants.State.BowlingPreRelease);
            Assert.Same(last, field.Bowling.CurrentBowlConfiguration);
        }
    }

    [Fact]
    public void The_bowler_starts_his_run_up_where_it_ends_on_the_release_point_and_the_marker_shows_where_the_ball_pitches()
    {
        using var field = new MatchField();
        var delivery = Delivery(Type.Spin, 5.5f);
        BowlerManager bowling = Replace(field, [delivery]);
        bowling.BouncePositionKessumObject = new SceneObject("Marker");
        bowling.DebugCurrentConfigurationLabel = Label();
        bowling.DebugPreviousConfigurationLabel = Label();
        bowling.DebugBouncePositionLabel = Label();
        bowling.DebugInitialSpeedLabel = Label();
        bowling.DebugLeftRightSpinLabel = Label();

        bowling.SetState(BowlerConstants.State.BowlingPreRelease);
        // Entering the state a second time gives the label for the previous configuration a ball
        // to name. With a single delivery in the list, both labels read 0.
        bowling.SetState(BowlerConstants.State.BowlingPreRelease);

        Vector3 offset = BowlerConstants.GetAnimationReleaseOffset(Type.Spin);
        // The start is worked out backwards: the release point, at the delivery's X and Z -8.84,
        // less the distance the run-up animation covers to reach it. Height stays 0 because he
        // stands on the ground.
        Assert.Equal(new Vector3(delivery.InitialPositionX - offset.X, 0f, -8.84f - offset.Z), field.Bowler.Transform.Position);
        Assert.Equal(delivery.BouncePosition, bowling.BouncePositionKessumObject.Transform.Position);
        Assert.Same(delivery, field.Hub.BallManager!.BallMotion.BowlConfigurationData);
        Assert.Equal(("Bowl Config: 0", "Bowl Config: 0"), (bowling.DebugCurrentConfigurationLabel.Value, bowling.DebugPreviousConfigurationLabel.Value));
        // The bounce label shows X and Z and leaves out the height; the spin label shows the X
        // part of Spin.
        Assert.Equal(("Bounce Position: 0.1, 5.5", "Initial Speed: 22", "Left/Right Spin: 1.5"), (bowling.DebugBouncePositionLabel.Value, bowling.DebugInitialSpeedLabel.Value, bowling.DebugLeftRightSpinLabel.Value));
    }

    private static Text Label() => new SceneObject("label").AddComponent<Text>();

    /// <summary>
    /// Callers vary the type and the Z of the bounce. The speed follows from the type, 22 for spin
    /// and 35 otherwise, and the label test relies on the 22, the 0.1 and the 1.5.
    /// </summary>
    private static BowlConfigurationData Delivery(Type type, float length) => new()
    {
        BowlType = type,
        BouncePosition = new Vector3(0.1f, BallConstants.kRadius, length),
        InitialPositionX = -0.8f,
        InitialSpeed = type == Type.Spin ? 22f : 35f,
        Spin = new Vector3(1.5f, 0f, 0f),
    };

    // The field's bowler with the deliveries given instead of the shipped ones.
    private static BowlerManager Replace(MatchField field, BowlConfigurationData[] deliveries)
    {
        var owner = new SceneObject("Bowling");
        // The object stays inactive until the database and the bowler are assigned, so that the
        // manager does not start up without them.
        owner.SetActive(false);
        BowlerManager bowling = owner.AddComponent<BowlerManager>();
        bowling.BowlConfigurationDatabaseObject = new BowlConfigurationDatabase { ConfigurationList = [.. deliveries] };
        bowling.BowlerAnimator = field.Bowler;
        bowling.BowlerKessumObject = field.Bowler.Owner;
        owner.SetActive(true);
        // The field's own manager is switched off before the hub is pointed at the new one, so
        // that two managers do not drive the same bowler. The step then gives the new one a frame
        // before a test uses it.
        field.Bowling.Owner.SetActive(false);
        field.Hub.BowlerManager = bowling;
        field.Step();
        return bowling;
    }

    [Fact]
    public void Each_delivery_takes_the_overs_bowl_type_and_a_replayed_ball_bowls_the_same_kind_without_moving_the_level_on()
    {
        using var field = new MatchField(withLevel: true, overs: [LevelSetup.BowlerTypes.FastBowl, LevelSetup.BowlerTypes.SpinBowl, LevelSetup.BowlerTypes.MediumBowl]);
        var raised = new List<BowlerConstants.BowlType>();
        field.Hub.onBowlerChange += raised.Add;
        field.Bowling.DebugBowlTypeLabel = new Engine.Core.SceneObject("label").AddComponent<Text>();

        // Balls 1 to 6 and the replay of the sixth make seven fast deliveries. The next ball 1,
        // its replay and ball 2 make three of spin. If a replay moved the level on, the change to
        // spin would come too early.
        foreach (var (ball, replay) in new[] { (1, false), (2, false), (3, false), (4, false), (5, false), (6, false), (6, true), (1, false), (1, true), (2, false) })
        {
            field.States.BowlsCurrent = ball;
            field.Hub.ReplayBowlInProgress = replay;
            field.Bowling.SetState(BowlerConstants.State.BowlingPreRelease);
        }

        BowlerConstants.BowlType[] expected =
        [
            .. Enumerable.Repeat(BowlerConstants.BowlType.Fast, 7),
            .. Enumerable.Repeat(BowlerConstants.BowlType.Spin, 3),
        ];
        // The event is raised once for every entry into the state, replays and unchanged types
        // included, hence ten entries.
        Assert.Equal(expected, raised);
        Assert.Equal(BowlerConstants.BowlType.Spin, field.Bowling.CurrentBowlType);
        Assert.Equal("Bowl Type: Spin", field.Bowling.DebugBowlTypeLabel.Value);
        // The trigger is read straight after SetState, with no frame stepped in between that could
        // use it up.
        Assert.True(MatchField.AnimatorOf(field.Bowler).GetBool("BeginSpinBowl"));
    }

    [Theory]
    [InlineData(LevelSetup.BowlerTypes.MediumBowl, 3.67f)]
    [InlineData(LevelSetup.BowlerTypes.SpinBowl, 4.5f)]
    [InlineData(LevelSetup.BowlerTypes.FastBowl, 4.5f)]
    public void The_ball_leaves_the_hand_once_the_run_up_of_its_kind_has_passed(LevelSetup.BowlerTypes type, float preRelease)
    {
        using var field = new MatchField(withLevel: true, overs: [type]);
        field.States.BowlsCurrent = 1;
        field.Bowling.SetState(BowlerConstants.State.BowlingPreRelease);
        // At 60 frames a second, 3.67 s is 220.2 frames, rounded up to 221. After 220 frames the
        // ball must still be held, and after 222 it must be gone; the second extra step leaves a
        // frame of slack for rounding.
        var runUpFrames = (int)MathF.Ceiling(preRelease * 60f);

        field.Step(runUpFrames - 1);
        Assert.Equal(BowlerConstants.State.BowlingPreRelease, field.Bowling.StateCurrent);
        Assert.Equal(BallConstants.State.Inactive, field.Hub.BallManager!.StateCurrent);

        field.Step(2);
        Assert.Equal(BowlerConstants.State.BowlingPostRelease, field.Bowling.StateCurrent);
        Assert.Equal(BallConstants.State.BowlPrebounce, field.Hub.BallManager.StateCurrent);
        // Letting go of the ball also counts it for the striker, under the bowl type of this
        // delivery.
        var striker = field.Hub.BattingTeam.GetPlayer(0)!.BattingStats;
        Assert.Equal(LevelManager.ToBowlType(type), striker.CurrentBowlType);
        Assert.Equal(1, striker.GetStatsForBowlType().BallsCount);
    }

    [Fact]
    public void A_paused_run_up_keeps_the_ball_in_the_hand()
    {
        using var field = new MatchField(withLevel: true);
        field.States.BowlsCurrent = 1;
        field.Bowling.SetState(BowlerConstants.State.BowlingPreRelease);
        Engine.Core.Time.TimeScale = 0f;

        // 600 frames would be ten seconds of unpaused play, more than twice the longest run-up of
        // 4.5 s.
        field.Step(600);

        Assert.Equal(BowlerConstants.State.BowlingPreRelease, field.Bowling.StateCurrent);
    }

    [Fact]
    public void A_new_ball_puts_the_bowler_back_in_his_idle_pose_facing_down_the_pitch()
    {
        using var field = new MatchField();
        // He is set moving and then turned to 120 degrees, so that the idle state has both a
        // movement and a rotation to undo.
        field.Bowler.MoveToPosition(new System.Numerics.Vector3(5f, 0f, 0f), force: true);
        field.Step();
        field.Bowler.Transform.EulerAngles = new(0f, 120f, 0f);

        field.Bowling.SetState(BowlerConstants.State.Idle);
        // The animator needs a frame to arrive in the idle state that is checked below.
        field.Step();

        Assert.Equal(FielderConstants.MovementState.Idle, field.Bowler.MovementState);
        Assert.Equal(System.Numerics.Quaternion.Identity, field.Bowler.Transform.Rotation);
        Assert.True(MatchField.AnimatorOf(field.Bowler).GetCurrentStateInfo().IsName("InitialIdle"));
    }
}
