/*
 * Plays clips spaced along a single float parameter by turning its current value into at most two
 * weighted clips. Add keeps the children sorted by threshold, and Collect relies on that order to
 * find the neighbours of the value in one forward scan. The parameter's hash is computed once, in
 * the constructor, and serves each later lookup.
 */
using System.Numerics;

namespace Engine.Animation;

/// <summary>Clips placed along one float parameter; the two around the parameter's value share the weight linearly, and values past the ends play the end clip.</summary>
public sealed class BlendTree1D : Motion
{
    private readonly List<BlendChild> children = new();
    private readonly string name;

    public BlendTree1D(string name, string parameter)
    {
        this.name = name;
        Parameter = parameter;
        ParameterHash = AnimatorHash.Of(parameter);
    }

    public override string Name => name;

    public string Parameter { get; }

    public IReadOnlyList<BlendChild> Children => children;

    internal int ParameterHash { get; }

    internal override IEnumerable<AnimationClip> Clips => children.Select(c => c.Clip);

    /// <summary>Adds a clip at <paramref name="threshold"/>; children stay in threshold order.</summary>
    public BlendTree1D Add(AnimationClip clip, float threshold)
    {
        // With no threshold at or below the new one, FindLastIndex gives -1 and the clip goes
        // first. An equal threshold goes after the existing one: adding 2 to 0, 2, 5 inserts at
        // index 2.
        int index = children.FindLastIndex(c => c.Position.X <= threshold) + 1;
        children.Insert(index, new BlendChild(clip, new Vector2(threshold, 0f)));
        return this;
    }

    internal override void Collect(ParameterSet parameters, float weight, List<WeightedClip> into)
    {
        if (children.Count == 0)
        {
            return;
        }

        float value = parameters.GetFloat(ParameterHash);
        if (value <= children[0].Position.X)
        {
            into.Add(new WeightedClip(children[0].Clip, weight));
            return;
        }

        for (int i = 1; i < children.Count; i++)
        {
            float right = children[i].Position.X;
            if (value <= right)
            {
                float left = children[i - 1].Position.X;
                // The scan stops at the first threshold not below the value, so the value lies
                // between left and right. With thresholds 2 and 6, a value of 3 gives 0.25: the
                // left clip gets 0.75 of the weight, the right one 0.25.
                float share = right > left ? (value - left) / (right - left) : 1f;
                into.Add(new WeightedClip(children[i - 1].Clip, weight * (1f - share)));
                into.Add(new WeightedClip(children[i].Clip, weight * share));
                return;
            }
        }

        into.Add(new WeightedClip(children[^1].Clip, weight));
    }
}
