using Engine.Animation;
using Engine.Core;
using Engine.Curves;

namespace Game.TestScenes;

/// <summary>
/// The animation of a test popup: it grows and fades in, and leaves through "Anim_OUT" (tagged "OUT"), whose
/// end hides it. It runs on real time, since popups close while the game is paused.
/// </summary>
public static class PopupAnimation
{
    public const float InSeconds = 0.2f;
    public const float OutSeconds = 0.2f;

    public static void AddTo(SceneObject popup)
    {
        AnimationClip animIn = new AnimationClip("Anim_IN", InSeconds)
            .SetCurve("", AnimatedProperty.Alpha, Curve.Linear(0f, 0f, InSeconds, 1f))
            .SetCurve("", AnimatedProperty.ScaleX, Curve.Linear(0f, 0.8f, InSeconds, 1f))
            .SetCurve("", AnimatedProperty.ScaleY, Curve.Linear(0f, 0.8f, InSeconds, 1f));
        // The resting state holds the shown pose; a state without curves would write back the pose bound when shown.
        AnimationClip rest = new AnimationClip("Shown", 1f, loop: true)
            .SetCurve("", AnimatedProperty.Alpha, Curve.Linear(0f, 1f, 1f, 1f))
            .SetCurve("", AnimatedProperty.ScaleX, Curve.Linear(0f, 1f, 1f, 1f))
            .SetCurve("", AnimatedProperty.ScaleY, Curve.Linear(0f, 1f, 1f, 1f));
        AnimationClip animOut = new AnimationClip(MenuNavigation.kOutStateName, OutSeconds)
            .SetCurve("", AnimatedProperty.Alpha, Curve.Linear(0f, 1f, OutSeconds, 0f))
            .SetCurve("", AnimatedProperty.ScaleX, Curve.Linear(0f, 1f, OutSeconds, 0.8f))
            .SetCurve("", AnimatedProperty.ScaleY, Curve.Linear(0f, 1f, OutSeconds, 0.8f));

        var controller = new AnimatorController(popup.Name);
        AnimatorState showing = controller.BaseLayer.AddState("Anim_IN", animIn);
        AnimatorState shown = controller.BaseLayer.AddState("Shown", rest);
        AnimatorState leaving = controller.BaseLayer.AddState(MenuNavigation.kOutStateName, animOut);
        AnimatorState gone = controller.BaseLayer.AddState("Gone");
        controller.BaseLayer.DefaultState = showing;
        showing.AddTransition(shown).AfterExitTime(1f);
        leaving.Tag = DisableAnimatorParent.kOutTag;
        leaving.AddBehaviour(new DisableAnimatorParent());
        leaving.AddTransition(gone).AfterExitTime(1f);

        Animator animator = popup.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.Controller = controller;
    }
}
