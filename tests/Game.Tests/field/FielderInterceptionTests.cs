using System.Numerics;
using Game.Tests.Match;
using Sample = BallMotionFreePath.ElementData;

namespace Game.Tests.Field;

/// <summary>The interception search over made-up free paths, one sample per 1/60 s.</summary>
public sealed class FielderInterceptionTests : IDisposable
{
    private static readonly Vector3 Striker = new(0f, 0f, 9.5f);

    private readonly EngineRun _run = new();

    public FielderInterceptionTests() => BatsmanAnimator.SetBatsmanStartPositions(Striker, Vector3.Zero, new Vector3(1.2f, 0f, -10.5f), Vector3.Zero);

    public void Dispose() => _run.Dispose();

    // A ball standing still at a distance: the first sample he can reach is the first one after 0.35 s plus the
    // distance at his assumed speed, strafing below 3.9 m/s (2.5 for the bowler), else running at up to 2.9 m/s rising
    // to 5.2 m/s at 25 m (2.0 to 4.5 m/s at 15 m for the bowler).
    [Theory]
    [InlineData(false, 3f, 68, true)] // 3 m at 3.9 m/s: sidestep to it after 1.12 s
    [InlineData(false, 20f, 275, false)] // 20 m: too far to strafe in time, he runs at 4.74 m/s
    [InlineData(false, 30f, 368, false)] // beyond 25 m he is assumed to run at 5.2 m/s
    [InlineData(true, 3f, 94, true)] // the bowler strafes at 2.5 m/s
    [InlineData(true, 10f, 185, false)] // and runs at 3.67 m/s over 10 m
    public void He_meets_the_ball_at_the_first_sample_his_assumed_speed_reaches_in_time(bool bowler, float distance, int sample, bool strafes)
    {
        FielderAnimator player = Player(Vector3.Zero, bowler);
        Sample[] path = Path(400, i => new Vector3(0f, 0.5f, distance));

        bool strafe = player.CalculateBallInterceptionPoint(path, path.Length, 0.1f);

        Assert.Equal((strafes, false), (strafe, player.FielderWillSlide));
        Assert.Equal(path[sample].Position, player.BallInterceptionPoint);
        Assert.Equal(sample / 60f, player.BallInterceptionTime, 3);
    }

    [Theory]
    [InlineData(2.1f, 22)] // at the catching height: taken as soon as the pick-up allows
    [InlineData(2.1001f, 399)] // higher never: he makes for where the ball ends
    public void A_ball_is_taken_no_higher_than_his_reach(float height, int sample)
    {
        FielderAnimator player = Player(Vector3.Zero, bowler: false);
        Sample[] path = Path(400, i => new Vector3(0f, height, 0.001f * i));

        player.CalculateBallInterceptionPoint(path, path.Length, 0.1f);

        Assert.Equal(path[sample].Position, player.BallInterceptionPoint);
        Assert.Equal(sample / 60f, player.BallInterceptionTime, 3);
    }

    [Fact]
    public void A_path_of_one_sample_is_met_there_at_once()
    {
        FielderAnimator player = Player(new Vector3(30f, 0f, 0f), bowler: false);
        Sample[] path = Path(1, i => new Vector3(0f, 0.2f, 40f));

        bool strafe = player.CalculateBallInterceptionPoint(path, 1, 0f);

        Assert.Equal((false, path[0].Position, 0f), (strafe, player.BallInterceptionPoint, player.BallInterceptionTime));
    }

    // A ball in the air until its bounce at 4.5 s, then far off until 5 s, then along the ground 20 m beyond him on his
    // line from the batsman, 4 m wide of it: he runs to it and slides, taking it earlier the faster it runs, but never
    // before it has bounced, where a slide would be booked as a catch and a fast ball's sample index fell before the path.
    [Theory]
    [InlineData(0.5f, 286)] // 5.0 s less 0.2 s and 0.03 s for being off the line
    [InlineData(1.75f, 274)] // and 0.2 s more for its speed
    [InlineData(10f, 270)] // the cut for its speed would reach into its flight: held at the bounce
    [InlineData(40f, 270)] // and before the start of the path
    public void A_slide_takes_a_running_ball_earlier_but_never_before_it_bounced(float ballSpeed, int sample)
    {
        FielderAnimator player = Player(new Vector3(4f, 0f, -10.5f), bowler: false);
        Sample[] path = SlidePath(ballSpeed, groundHeight: 0.03f);

        bool strafe = player.CalculateBallInterceptionPoint(path, path.Length, 4.5f);

        Assert.Equal((false, true), (strafe, player.FielderWillSlide));
        Assert.Equal(path[sample].Position, player.BallInterceptionPoint);
        Assert.True(player.BallInterceptionTime >= 4.5f, $"taken at {player.BallInterceptionTime} s, before the bounce");
        Assert.Equal(Math.Max(sample / 60f, 4.5f), player.BallInterceptionTime, 2);
    }

    [Theory]
    [InlineData(4f, 0.03f, false, 4.5f)] // he slides to it
    [InlineData(4f, 0.4f, false, 4.5f)] // a ball 0.4 m up is not slid for
    [InlineData(4f, 0.03f, true, 4.5f)] // the bowler never slides
    [InlineData(20f, 0.03f, false, 4.5f)] // he stands too wide of the ball's line to the batsman
    [InlineData(4f, 0.03f, false, 4.9f)] // the slide would take it before it bounced
    public void He_slides_only_for_a_low_ball_on_his_line_that_has_bounced(float wide, float height, bool bowler, float firstBounce)
    {
        FielderAnimator player = Player(new Vector3(wide, 0f, -10.5f), bowler);
        Sample[] path = SlidePath(0.5f, height);

        player.CalculateBallInterceptionPoint(path, path.Length, firstBounce);

        bool slides = wide == 4f && height < 0.4f && !bowler && firstBounce < 4.77f;
        Assert.Equal(slides, player.FielderWillSlide);
        if (!slides)
        {
            Assert.Equal(height, player.BallInterceptionPoint.Y);
            Assert.True(player.BallInterceptionTime >= 5f);
        }
    }

    private static Sample[] SlidePath(float ballSpeed, float groundHeight) => Path(400, i => i switch
    {
        < 270 => new Vector3(0f, 5f, 0f),
        < 300 => new Vector3(-100f + i, groundHeight, 0f),
        _ => new Vector3(0f, groundHeight, -30.5f),
    }, new Vector3(0f, 0f, -ballSpeed));

    private static Sample[] Path(int count, Func<int, Vector3> position, Vector3 velocity = default) =>
        Enumerable.Range(0, count).Select(i => new Sample { Position = position(i), Velocity = velocity }).ToArray();

    private FielderAnimator Player(Vector3 position, bool bowler)
    {
        FielderAnimator player = MatchField.NewFielder("Player", position);
        player.IsBowler = bowler;
        _run.Host.Step();
        return player;
    }
}
