/*
 * Checks when animation events fire as an animator plays: on each loop, during a fade, after a
 * direct switch, at the end of a clip and on disabled handlers. Each test builds a controller,
 * lets StateMachineTests.Character put it on an object, adds recorders, steps a set number of
 * frames and compares the recorded names. Event times are fractions of the clip, and the expected
 * counts rest on 60 frames making one second.
 */
using Engine.Animation;
using Engine.Core;
using Engine.Tests.Physics;

namespace Engine.Tests.Animation;

public sealed class EventTests
{
    /// <summary>
    /// The clip lasts one second. 150 frames make 2.5 passes: an event at 0 fires at 0, 1 and 2,
    /// three times, while one at 1 fires only at the ends of two passes. At speed 150 each frame
    /// covers 2.5 passes, so one frame has to fire the event several times.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, false, 180, 3)]
    [InlineData(0.5f, 2f, false, 180, 6)]
    [InlineData(0.5f, 2f, true, 180, 6)]
    [InlineData(0f, 1f, false, 150, 3)]
    [InlineData(1f, 1f, false, 150, 2)]
    [InlineData(0.5f, 150f, true, 60, 150)]
    public void LoopingClipFiresItsEventOncePerPass(float at, float speed, bool animatorSpeed, int frames, int expected)
    {
        using var sim = new TestEngine();
        var controller = new AnimatorController("Loop");
        AnimationClip clip = Clips.HoldingX("Loop", 0f).AddEvent(at, "Tick");
        AnimatorState state = controller.BaseLayer.AddState("Loop", clip);
        Animator animator = StateMachineTests.Character(controller, out SceneObject character);
        // The same speed can be set on the animator or on the state, and either must give the same
        // count.
        if (animatorSpeed)
        {
            animator.Speed = speed;
        }
        else
        {
            state.Speed = speed;
        }

        EventRecorder recorder = character.AddComponent<EventRecorder>();

        sim.Step(frames);

        Assert.Equal(expected, recorder.Events.Count);
    }

    /// <summary>
    /// The trigger comes at about 0.5 and the event sits at 0.9. A fade of 0.3 ends near 0.8,
    /// before the event; one of 0.5 ends near 1.0, so the fading state still reaches it.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.3f, false)]
    [InlineData(0.5f, true)]
    public void StateLeftBeforeItsEventFiresOnlyIfTheFadeOutlastsIt(float fade, bool fires)
    {
        using var sim = new TestEngine();
        var controller = new AnimatorController("Shot");
        controller.AddParameter("Stop", AnimatorParameterType.Trigger);
        AnimatorState shot = controller.BaseLayer.AddState("Shot", Clips.HoldingX("Shot", 0f, loop: false).AddEvent(0.9f, "ShotComplete"));
        AnimatorState idle = controller.BaseLayer.AddState("Idle", Clips.HoldingX("Idle", 1f));
        shot.AddTransition(idle).When(ConditionMode.If, "Stop").FadingOver(fade);
        Animator animator = StateMachineTests.Character(controller, out SceneObject character);
        EventRecorder recorder = character.AddComponent<EventRecorder>();

        sim.Step(30);
        animator.SetTrigger("Stop");
        sim.Step(60);

        Assert.Equal(fires ? ["ShotComplete"] : [], recorder.Events);
    }

    [Fact]
    public void PlayingAnotherStateCutsOffTheEventsNotReached()
    {
        using var sim = new TestEngine();
        var controller = new AnimatorController("Shot");
        controller.BaseLayer.AddState("Shot", Clips.HoldingX("Shot", 0f, loop: false).AddEvent(0.2f, "Early").AddEvent(0.9f, "Late"));
        controller.BaseLayer.AddState("Idle", Clips.HoldingX("Idle", 1f));
        Animator animator = StateMachineTests.Character(controller, out SceneObject character);
        EventRecorder recorder = character.AddComponent<EventRecorder>();

        sim.Step(30);
        // Play switches without a fade. The clip stands near 0.5 by now, past "Early" at 0.2 and
        // short of "Late" at 0.9, which therefore never fires.
        animator.Play("Idle");
        sim.Step(60);

        Assert.Equal(["Early"], recorder.Events);
    }

    [Fact]
    public void NonLoopingClipFiresOnceAndHoldsItsEnd()
    {
        using var sim = new TestEngine();
        var controller = new AnimatorController("Once");
        controller.BaseLayer.AddState("Once", Clips.HoldingX("Once", 0f, length: 0.5f, loop: false).AddEvent(1f, "End"));
        Animator animator = StateMachineTests.Character(controller, out SceneObject character);
        EventRecorder recorder = character.AddComponent<EventRecorder>();

        sim.Step(120);

        Assert.Equal(["End"], recorder.Events);
        // 120 frames are two seconds, four lengths of this clip. The normalised time runs on past
        // 1 although the event at the end fires only once.
        Assert.True(animator.GetCurrentStateInfo().NormalisedTime > 3f);
    }

    [Fact]
    public void EveryHandlerOnTheObjectHearsTheEvent()
    {
        using var sim = new TestEngine();
        var controller = new AnimatorController("Loop");
        controller.BaseLayer.AddState("Loop", Clips.HoldingX("Loop", 0f).AddEvent(0.5f, "Footstep"));
        StateMachineTests.Character(controller, out SceneObject character);
        EventRecorder first = character.AddComponent<EventRecorder>();
        EventRecorder second = character.AddComponent<EventRecorder>();
        // A disabled recorder stays on the object but is sent no events.
        second.Enabled = false;

        // One pass of the one-second clip, so the event at 0.5 is reached once.
        sim.Step(60);

        Assert.Equal(["Footstep"], first.Events);
        Assert.Empty(second.Events);
    }
}
