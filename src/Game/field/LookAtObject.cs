using Engine.Animation;
using Engine.Core;

/// <summary>Turns a character's head toward a target after the animator has posed the body.</summary>
public class LookAtObject : Component, IAnimatorIKHandler
{
    /// <summary>What the head looks at; none leaves the head as the animation has it.</summary>
    public Transform? ViewTarget;

    private Animator? _animator;

    public void OnAnimatorIK(int layerIndex)
    {
        if (ViewTarget is null || _animator is null)
        {
            return;
        }

        _animator.SetLookAtPosition(ViewTarget.Position);
        _animator.SetLookAtWeight(1f);
    }

    protected override void OnCreated() => _animator = GetComponent<Animator>();
}
