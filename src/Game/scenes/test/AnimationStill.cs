using Engine.Animation;
using Engine.Core;

namespace Game.TestScenes;

/// <summary>Holds its object's animator at one moment of a state, a still of its clip; set before the first frame.</summary>
public sealed class AnimationStill : Component
{
    public string State { get; set; } = "";

    /// <summary>0 at the clip's start, 1 at its end.</summary>
    public float NormalisedTime { get; set; }

    // An animator forgets what it was asked to play before it was created, so the still is asked for on the first frame.
    protected override void OnFirstFrame()
    {
        Animator animator = GetComponent<Animator>() ?? throw new InvalidOperationException($"'{Name}' has no animator to hold still.");
        animator.Speed = 0f;
        animator.Play(State, 0, NormalisedTime);
    }
}
