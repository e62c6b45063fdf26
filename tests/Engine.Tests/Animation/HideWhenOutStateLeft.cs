using Engine.Animation;

namespace Engine.Tests.Animation;

/// <summary>What a popup's exit animation relies on: leaving a state tagged "OUT" hides the animated object.</summary>
public sealed class HideWhenOutStateLeft : StateMachineBehaviour
{
    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layerIndex)
    {
        if (state.IsTag("OUT"))
        {
            animator.Owner.SetActive(false);
        }
    }
}
