/*
 * Checks how an animator moves between states: conditions, exit times, cross-fades, direct jumps,
 * controller swaps and misuse of parameters. Table builds a shared controller, Character puts it
 * on an object, and stepping the engine advances it. In the scenario test, Act changes one
 * parameter just before a chosen frame and the state is read after the last one. The state names
 * and clip positions in Table are relied on by several tests, so a change there reaches them as
 * well.
 */
using Engine.Animation;
using Engine.Core;
using Engine.Tests.Physics;

namespace Engine.Tests.Animation;

public sealed class StateMachineTests
{
    // frames: 1/60 s each; the action runs before frame actionFrame.
    [Theory]
    [InlineData("trigger is consumed by one transition", 6, "Shot", false)]
    [InlineData("clip reaches its exit time", 40, "Idle", false)]
    [InlineData("clip short of its exit time", 20, "Shot", false)]
    [InlineData("looping exit time waits for the next pass", 72, "Idle", false)]
    [InlineData("looping exit time taken on the next pass", 96, "Walk", false)]
    [InlineData("cross-fade under way", 12, "Idle", true)]
    [InlineData("cross-fade finished", 20, "Fade", false)]
    [InlineData("any-state transition", 3, "Appeal", false)]
    [InlineData("reset trigger takes nothing", 10, "Idle", false)]
    public void TransitionsFollowTheirConditions(string scenario, int frames, string expected, bool inTransition)
    {
        using var sim = new TestEngine();
        Animator animator = Character(Table(), out _);

        for (int frame = 0; frame < frames; frame++)
        {
            Act(scenario, frame, animator);
            sim.Step();
        }

        // During a cross-fade the current state is still the one being left; the target is
        // reported as the next state.
        Assert.True(animator.GetCurrentStateInfo().IsName(expected), $"in {animator.GetCurrentStateInfo().Name}");
        Assert.Equal(inTransition, animator.IsInTransition());
        if (inTransition)
        {
            Assert.True(animator.GetNextStateInfo().IsName("Fade"));
        }

        // Holds for every scenario: Go is consumed by a transition, reset, or not set at all.
        Assert.False(animator.GetBool("Go"));
    }

    [Fact]
    public void CrossFadeLeavesTheOldStateWhenItEnds()
    {
        using var sim = new TestEngine();
        AnimatorController controller = Table();
        // One recorder sits on both states, so its single list also shows the order of calls
        // between them.
        var recorder = new StateRecorder();
        controller.BaseLayer.FindState("Idle")!.AddBehaviour(recorder);
        controller.BaseLayer.FindState("Fade")!.AddBehaviour(recorder);
        Animator animator = Character(controller, out SceneObject character);

        // This step enters Idle before Speed changes, so the fade starts from a running state.
        sim.Step();
        animator.SetFloat("Speed", 3f);
        sim.Step();
        // The target is entered as soon as the fade starts, while Idle has not been left yet.
        Assert.Equal(["enter Idle", "enter Fade"], recorder.Calls);
        sim.Step(6);
        float midFade = character.Transform.Position.X;

        sim.Step(9);

        Assert.Equal(["enter Idle", "enter Fade", "exit Idle"], recorder.Calls);
        // The step that starts the fade adds no fade time, so six more give 0.1 s of 0.25 s, a
        // weight of 0.4. Idle holds X at 0 and Fade at 4, hence 1.6.
        Assert.Equal(4f * 6f / 60f / 0.25f, midFade, 3);
        Assert.Equal(4f, character.Transform.Position.X, 4);
    }

    /// <summary>
    /// The parameter multiplies the state's own speed: 1.5 * 2 = 3. Six frames are 0.1 s, so 0.1 *
    /// 3 / 0.5 = 0.6 of a pass, while Length stays at the clip's 0.5 s whatever the speed.
    /// </summary>
    [Fact]
    public void StateInfoReportsLengthTimeTagAndSpeedParameter()
    {
        using var sim = new TestEngine();
        var controller = new AnimatorController("Info");
        controller.AddParameter("Pace", AnimatorParameterType.Float, 2f);
        AnimatorState run = controller.BaseLayer.AddState("Run", Clips.HoldingX("Run", 0f, length: 0.5f));
        run.Tag = "Moving";
        run.Speed = 1.5f;
        run.SpeedParameter = "Pace";
        Animator animator = Character(controller, out _);

        sim.Step(6);

        AnimatorStateInfo info = animator.GetCurrentStateInfo();
        Assert.True(info.IsTag("Moving"));
        Assert.Equal(0.5f, info.Length);
        Assert.Equal(3f, info.Speed);
        Assert.Equal(6f / 60f * 3f / 0.5f, info.NormalisedTime, 4);
        Assert.True(info.IsLooping);
    }

    [Fact]
    public void SwappingTheControllerRestartsWithItsDefaults()
    {
        using var sim = new TestEngine();
        Animator animator = Character(Table(), out _);
        animator.SetBool("Run", true);
        sim.Step(3);

        var other = new AnimatorController("Other");
        // The new controller declares Run too, so a value carried over from the old one would show
        // up as true.
        other.AddParameter("Run", AnimatorParameterType.Bool);
        other.BaseLayer.AddState("Tapping_Ground_Idle", Clips.HoldingX("Tap", 7f));
        animator.Controller = other;
        sim.Step();

        Assert.True(animator.GetCurrentStateInfo().IsName("Tapping_Ground_Idle"));
        Assert.False(animator.GetBool("Run"));
        Assert.Equal(7f, animator.Transform.Position.X);
    }

    [Fact]
    public void PlayJumpsToANamedStateOnTheNextUpdate()
    {
        using var sim = new TestEngine();
        Animator animator = Character(Table(), out _);
        sim.Step();

        // Play records a request that the next update carries out, so the state read straight
        // after is still Idle.
        animator.Play("Walk", normalisedTime: 0.5f);
        Assert.True(animator.GetCurrentStateInfo().IsName("Idle"));
        sim.Step();

        Assert.True(animator.GetCurrentStateInfo().IsName("Walk"));
        // The update that makes the jump may also advance time: one frame of the 1 s clip adds
        // about 0.017.
        Assert.InRange(animator.GetCurrentStateInfo().NormalisedTime, 0.5f, 0.52f);
    }

    /// <summary>
    /// Setting a parameter that is missing or of another type logs a warning and leaves the values
    /// unchanged; it does not throw.
    /// </summary>
    [Fact]
    public void UnknownParameterIsReportedAndIgnored()
    {
        using var sim = new TestEngine();
        Animator animator = Character(Table(), out _);
        var warnings = new List<string>();
        void Listen(Platform.LogLevel level, string message) => warnings.Add(message);
        Platform.Log.Written += Listen;
        try
        {
            animator.SetBool("Missing", true);
            animator.SetFloat("Run", 1f);
        }
        finally
        {
            // The log event is static, so a handler left attached would go on receiving messages
            // from later tests.
            Platform.Log.Written -= Listen;
        }

        Assert.Equal(2, warnings.Count);
        Assert.Contains("is a Bool, not a Float", warnings[1]);
        Assert.False(animator.GetBool("Run"));
    }

    /// <summary>
    /// A wrong name in a condition throws while the controller is being built, unlike a wrong name
    /// given to an animator, which just warns.
    /// </summary>
    [Fact]
    public void ConditionOnAnUndeclaredParameterIsRefused()
    {
        var controller = new AnimatorController("Bad");
        AnimatorState a = controller.BaseLayer.AddState("A");
        AnimatorState b = controller.BaseLayer.AddState("B");

        var error = Assert.Throws<ArgumentException>(() => a.AddTransition(b).When(ConditionMode.If, "Nope"));
        Assert.Contains("'Nope'", error.Message);
    }

    /// <summary>
    /// Shared with PoseTests. The controller is assigned last, so children added afterwards need a
    /// Rebind.
    /// </summary>
    internal static Animator Character(AnimatorController controller, out SceneObject character)
    {
        character = new SceneObject("Character");
        Animator animator = character.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    private static void Act(string scenario, int frame, Animator animator)
    {
        // Each guard covers all the names joined in its case. The names must match the test data
        // exactly, since an unmatched one does nothing and raises no error.
        switch (scenario)
        {
            case "trigger is consumed by one transition" or "clip reaches its exit time" or "clip short of its exit time" when frame == 1:
                animator.SetTrigger("Go");
                break;
            case "looping exit time waits for the next pass" or "looping exit time taken on the next pass" when frame == 36:
                animator.SetBool("Run", true);
                break;
            case "cross-fade under way" or "cross-fade finished" when frame == 1:
                animator.SetFloat("Speed", 3f);
                break;
            case "any-state transition" when frame == 1:
                animator.SetInt("Count", 3);
                break;
            case "reset trigger takes nothing" when frame == 1:
                // Both calls fall before the same step, so no update sees the trigger set.
                animator.SetTrigger("Go");
                animator.ResetAllTriggers();
                break;
        }
    }

    // Idle (looping, 1 s) -Go-> Shot (0.5 s, once) -exit-> Idle; Shot -Go-> Appeal; Idle -Run at half a pass-> Walk;
    // Idle -Speed > 2, 0.25 s fade-> Fade; any state -Count == 3-> Appeal.
    private static AnimatorController Table()
    {
        var c = new AnimatorController("Table");
        c.AddParameter("Go", AnimatorParameterType.Trigger)
            .AddParameter("Run", AnimatorParameterType.Bool)
            .AddParameter("Speed", AnimatorParameterType.Float)
            .AddParameter("Count", AnimatorParameterType.Int);
        AnimatorLayer layer = c.BaseLayer;
        // Added first, so the animator starts here. The clips hold different X values, which lets
        // a test read from the position which state is in control.
        AnimatorState idle = layer.AddState("Idle", Clips.HoldingX("Idle", 0f));
        AnimatorState shot = layer.AddState("Shot", Clips.HoldingX("Shot", 1f, length: 0.5f, loop: false));
        AnimatorState walk = layer.AddState("Walk", Clips.HoldingX("Walk", 2f));
        AnimatorState fade = layer.AddState("Fade", Clips.HoldingX("Fade", 4f));
        AnimatorState appeal = layer.AddState("Appeal", Clips.HoldingX("Appeal", 5f));
        idle.AddTransition(shot).When(ConditionMode.If, "Go");
        shot.AddTransition(idle).AfterExitTime(1f);
        // Catches a trigger that outlives its transition: if Go were still set on reaching Shot,
        // the animator would move on to Appeal.
        shot.AddTransition(appeal).When(ConditionMode.If, "Go");
        // Both parts must hold: Run is true and playback crosses the middle of a pass.
        idle.AddTransition(walk).When(ConditionMode.If, "Run").AfterExitTime(0.5f);
        idle.AddTransition(fade).When(ConditionMode.Greater, "Speed", 2f).FadingOver(0.25f);
        layer.AddAnyStateTransition(appeal).When(ConditionMode.Equals, "Count", 3f);
        return c;
    }
}
