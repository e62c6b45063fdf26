namespace Engine.Animation;

/// <summary>
/// Code attached to a state, called when an animator enters the state and when it leaves it (a state left
/// through a fade is left when the fade ends). One instance serves every animator that runs the controller,
/// so keep per-object state on the object, not here.
/// </summary>
public abstract class StateMachineBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state, int layerIndex)
    {
    }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state, int layerIndex)
    {
    }
}
