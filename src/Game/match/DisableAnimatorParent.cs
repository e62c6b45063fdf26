using Engine.Animation;

/// <summary>Hides the animated object when it leaves a state tagged "OUT".</summary>
public class DisableAnimatorParent : StateMachineBehaviour
{
    public const string kOutTag = "OUT";

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layerIndex)
    {
        if (state.IsTag(kOutTag))
        {
            animator.Owner.SetActive(false);
        }
    }
}
