/*
 * Checks how the batsmen's animators play shots and runs: the speed a shot gets from its timing
 * and how long it keeps it, how far a run carries, and what is left when a shot is cut short. The
 * tests take a MatchField, whose batsmen BattingRig fits with clips, and step it frame by frame.
 * Where the animator's state matters, the batter is first put into BattingStance and stepped until
 * the stance has settled. Shots then start runs through the clips' own events, without further
 * calls from the test.
 */
using System.Numerics;
using Engine.Animation;
using Shot = BatterConstants.BattingShots;

namespace Game.Tests.Field;

public class BatsmanAnimatorTests
{
    [Theory]
    [InlineData(1f, 1.25f)] // a perfect swipe: the shots' own speed
    [InlineData(0.75f, 1.25f * 0.5625f)] // 0.05 s early: squared, slower still
    [InlineData(10f, 1.25f * 3f)] // very late: held at the fastest
    [InlineData(0.3f, 1.25f * 0.2f)] // very early: held at the slowest
    public void A_shot_plays_at_the_playback_speed_times_the_squared_timing_speed_within_its_limits(float timingSpeed, float animatorSpeed)
    {
        using var field = new MatchField();
        BattingRig.RigBatsmen(field);

        // The timing speed is squared, held between 0.2 and 3 and multiplied by 1.25: 0.75 gives
        // 0.5625, 10 gives 100 and is held at 3, 0.3 gives 0.09 and is raised to 0.2.
        field.Batter.SetBatsmenBattingAnimationSpeed(timingSpeed);
        field.Hero.PlayShotAnimation(Shot.CutShot);

        Assert.Equal(animatorSpeed, MatchField.AnimatorOf(field.Hero).Speed, 5);
        Assert.True(field.Hero.ShotBeingPlayed);
    }

    [Fact]
    public void Only_the_first_tenth_of_a_second_of_the_swing_plays_at_the_timings_speed()
    {
        using var field = new MatchField();
        BattingRig.RigBatsmen(field);
        Animator animator = MatchField.AnimatorOf(field.Hero);
        field.Batter.SetState(BatterConstants.State.BattingStance);
        field.Step(20);
        field.Hero.SetBattingAnimationSpeed(0.75f);
        field.Hero.PlayShotAnimation(Shot.CutShot);

        // ClipTime is 0 until the shot's state is current, so the frames spent leaving the stance
        // count as before the limit. The cap of 30 frames keeps a shot that never starts from
        // looping for ever; the speed check after the loop then fails.
        for (int frame = 0; frame < 30 && !(ClipTime(animator, Shot.CutShot) > 0.1f); frame++)
        {
            field.Step();
            // Holds for the frame that passes 0.1 s too; the usual 1.25 shows one step later.
            Assert.Equal(1.25f * 0.5625f, animator.Speed, 5);
        }

        field.Step();

        Assert.Equal(1.25f, animator.Speed);
    }

    [Fact]
    public void The_smash_has_no_trigger_of_its_own()
    {
        using var field = new MatchField();
        BattingRig.RigBatsmen(field);
        Animator animator = MatchField.AnimatorOf(field.Hero);
        field.Batter.SetState(BatterConstants.State.BattingStance);
        field.Step(20);

        field.Hero.PlayShotAnimation(Shot.StraightSmash);
        field.Step(5);

        Assert.True(animator.GetCurrentStateInfo().IsName(BatsmanClips.kStanceState));
    }

    [Fact]
    public void One_run_carries_each_batsman_down_the_pitch_the_way_he_faced_and_stops_them_there()
    {
        using var field = new MatchField();
        BattingRig.RigBatsmen(field);
        WicketManager wickets = BattingRig.GiveWickets(field);
        field.Batter.SetState(BatterConstants.State.BattingStance);
        field.Step(60);
        // Taken after the stance has settled, so the distance below measures the run alone.
        Vector3 heroFrom = field.Hero.Transform.Position;
        Vector3 heroForward = field.Hero.Transform.Forward;
        Vector3 partnerFrom = field.Partner.Transform.Position;
        Vector3 partnerForward = field.Partner.Transform.Forward;
        // Four seconds with the ball already at the stumps makes exactly one run to attempt.
        field.Batter.CalculateRunsToAttempt(wickets.Wickets[0]!.Transform.Position, 4f);

        field.Hero.PlayShotAnimation(Shot.CutShot);
        field.Step(60);
        Assert.True(MatchField.AnimatorOf(field.Hero).GetBool("Running") && MatchField.AnimatorOf(field.Partner).GetBool("Running"));
        field.Step(5 * 60);

        Assert.False(MatchField.AnimatorOf(field.Hero).GetBool("Running") || MatchField.AnimatorOf(field.Partner).GetBool("Running"));
        // Each decision takes one off the count: the end of the shot brings it from 1 to 0, and
        // the end of the run asks again and leaves -1, which stops both batsmen.
        Assert.Equal(-1, field.Batter.GetRunsToAttempt());
        // The movement is measured along the way each batsman faced at the start, so one range of
        // lengths serves both ends of the pitch.
        Assert.InRange(Vector3.Dot(field.Hero.Transform.Position - heroFrom, heroForward), 19f, 19.6f);
        Assert.InRange(Vector3.Dot(field.Partner.Transform.Position - partnerFrom, partnerForward), 19f, 19.6f);
    }

    [Fact]
    public void A_shot_cut_off_by_the_next_idle_leaves_the_batsman_at_his_usual_speed()
    {
        using var field = new MatchField();
        BattingRig.RigBatsmen(field);
        field.Batter.SetState(BatterConstants.State.BattingStance);
        field.Step(20);
        field.Hero.SetBattingAnimationSpeed(1.5f);
        field.Hero.PlayShotAnimation(Shot.PullShot);
        field.Step(5);

        // Comes while the shot is still playing, so the speed has to be put right by the change of
        // state and not by the clip reaching its end.
        field.Batter.SetState(BatterConstants.State.Idle);
        field.Step(30);

        Assert.False(field.Hero.ShotBeingPlayed);
        // The shot was playing at 1.25 * 1.5 * 1.5 = 2.8125; left in place, that speed would carry
        // over into the idle clip.
        Assert.Equal(1f, MatchField.AnimatorOf(field.Hero).Speed);
        Assert.True(MatchField.AnimatorOf(field.Hero).GetCurrentStateInfo().IsName(BatsmanClips.kTapGroundIdleState));
    }

    /// <summary>
    /// Seconds into the shot's clip, from its length and the share played, or 0 while another state
    /// is current.
    /// </summary>
    private static float ClipTime(Animator animator, Shot shot) =>
        animator.GetCurrentStateInfo() is { } state && state.IsName(BatsmanClips.ShotState(shot)) ? state.Length * state.NormalisedTime : 0f;
}
