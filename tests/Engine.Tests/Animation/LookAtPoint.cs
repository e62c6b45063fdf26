using System.Numerics;
using Engine.Animation;
using Engine.Core;

namespace Engine.Tests.Animation;

/// <summary>Turns the character's head toward a point during the animator's IK pass.</summary>
public sealed class LookAtPoint : Component, IAnimatorIKHandler
{
    public Vector3? Target { get; set; }

    public void OnAnimatorIK(int layerIndex)
    {
        if (Target is { } target)
        {
            Animator animator = GetComponent<Animator>()!;
            animator.SetLookAtPosition(target);
            animator.SetLookAtWeight(1f);
        }
    }
}
