namespace Engine.Animation;

/// <summary>What a state plays: a clip, or a blend of clips weighted by parameters.</summary>
public abstract class Motion
{
    public abstract string Name { get; }

    /// <summary>Every clip this motion can play, for binding.</summary>
    internal abstract IEnumerable<AnimationClip> Clips { get; }

    /// <summary>Adds the clips to play now, with weights summing to <paramref name="weight"/>.</summary>
    internal abstract void Collect(ParameterSet parameters, float weight, List<WeightedClip> into);
}
