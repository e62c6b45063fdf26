namespace Engine.Animation;

/// <summary>
/// Implemented by components that adjust the pose after the animator has posed the skeleton each update,
/// for example by setting the head's look-at target (<see cref="Animator.SetLookAtPosition"/>).
/// </summary>
public interface IAnimatorIKHandler
{
    void OnAnimatorIK(int layerIndex);
}
