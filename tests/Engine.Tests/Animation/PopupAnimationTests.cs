/*
 * Checks a popup built from an entry clip, a resting state and an exit clip whose end hides the
 * object. Popup builds the object tree and controller, and the tests then step the engine at 1/60
 * s a frame and read the popup's flags, alpha and scale. Hiding takes three parts together: the
 * "OUT" tag, the HideWhenOutStateLeft behaviour on that state, and a transition that leaves it.
 */
using Engine.Animation;
using Engine.Core;
using Engine.UI;
using Engine.Curves;
using Engine.Tests.Physics;

namespace Engine.Tests.Animation;

public sealed class PopupAnimationTests
{
    /// <summary>
    /// Thirty frames are 0.5 s, enough for the 0.3 s exit clip on unscaled time. In Normal mode a
    /// time scale of 0 stops the clip short of its exit time, so the state is not left and the
    /// popup stays shown.
    /// </summary>
    [Theory]
    [InlineData(AnimatorUpdateMode.UnscaledTime, false)]
    [InlineData(AnimatorUpdateMode.Normal, true)]
    public void OutStateHidesThePopupWhenLeftEvenWhileTheGameIsPaused(AnimatorUpdateMode mode, bool stillShown)
    {
        using var sim = new TestEngine();
        Animator animator = Popup(out SceneObject popup, out _);
        animator.UpdateMode = mode;
        sim.Step(30);
        sim.Runtime.Clock.TimeScale = 0f;

        animator.Play("Anim_OUT");
        sim.Step(30);

        Assert.Equal(stillShown, popup.ActiveSelf);
    }

    [Fact]
    public void ShownAgainThePopupStartsFromItsEntryAnimation()
    {
        using var sim = new TestEngine();
        Animator animator = Popup(out SceneObject popup, out CanvasGroup fade);
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        sim.Step(30);
        animator.Play("Anim_OUT");
        sim.Step(30);
        Assert.False(popup.ActiveSelf);

        // Reactivation restarts the state machine: six frames are 0.1 s, half of Anim_IN, so alpha
        // is 0.5 and scale is 1.2 - 0.5 * 0.2 = 1.1.
        popup.SetActive(true);
        sim.Step(6);

        Assert.True(animator.GetCurrentStateInfo().IsName("Anim_IN"));
        Assert.Equal(0.5f, fade.Alpha, 3);
        Assert.Equal(1.1f, popup.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void ClipDrivesAChildsActiveFlagAndOtherStatesRestoreIt()
    {
        using var sim = new TestEngine();
        Animator animator = Popup(out SceneObject popup, out _);
        SceneObject badge = popup.Transform.Find("Badge")!.Owner;

        // Nine frames reach 0.15 s, past the badge's switch-off just after 0.1 s.
        sim.Step(9);
        Assert.False(badge.ActiveSelf);

        // A state that does not animate the flag writes the value it had when bound.
        sim.Step(21);
        Assert.True(animator.GetCurrentStateInfo().IsName("Shown"));
        Assert.True(badge.ActiveSelf);
    }

    // Anim_IN (0.2 s: alpha 0 to 1, scale 1.2 to 1, badge switched off half way) -> Shown -> on play, Anim_OUT (tag OUT, 0.3 s) -> Hidden.
    private static Animator Popup(out SceneObject popup, out CanvasGroup fade)
    {
        popup = new SceneObject("EnergyPopup");
        fade = popup.AddComponent<CanvasGroup>();
        // The badge is in place before the animator is added, so the "Badge" path can bind without
        // a call to Rebind.
        var badge = new SceneObject("Badge");
        badge.Transform.SetParent(popup.Transform, keepWorldPose: false);

        var controller = new AnimatorController("Popup");
        // The badge keys at 0.1 and 0.1001 make an almost vertical drop from 1 to 0, which acts as
        // a switch.
        AnimationClip animIn = new AnimationClip("Anim_IN", 0.2f)
            .SetCurve("", AnimatedProperty.Alpha, Curve.Linear(0f, 0f, 0.2f, 1f))
            .SetCurve("", AnimatedProperty.ScaleX, Curve.Linear(0f, 1.2f, 0.2f, 1f))
            .SetCurve("Badge", AnimatedProperty.Active, Curve.Through((0f, 1f), (0.1f, 1f), (0.1001f, 0f), (0.2f, 0f)));
        AnimationClip animOut = new AnimationClip("Anim_OUT", 0.3f).SetCurve("", AnimatedProperty.Alpha, Curve.Linear(0f, 1f, 0.3f, 0f));
        // The first state added is the one the animator starts in, so this must stay ahead of the
        // others.
        AnimatorState inState = controller.BaseLayer.AddState("Anim_IN", animIn);
        AnimatorState shown = controller.BaseLayer.AddState("Shown");
        AnimatorState outState = controller.BaseLayer.AddState("Anim_OUT", animOut);
        AnimatorState hidden = controller.BaseLayer.AddState("Hidden");
        outState.Tag = "OUT";
        outState.AddBehaviour(new HideWhenOutStateLeft());
        inState.AddTransition(shown).AfterExitTime(1f);
        outState.AddTransition(hidden).AfterExitTime(1f);
        Animator animator = popup.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }
}
