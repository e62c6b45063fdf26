using System.Numerics;

namespace Engine.Animation;

/// <summary>
/// Clips placed on a plane of two float parameters, weighted by gradient bands: each clip's influence
/// falls from 1 at its point to 0 at the points of the others, then the weights are normalised. A point
/// exactly on a clip plays that clip alone.
/// </summary>
public sealed class BlendTree2D : Motion
{
    private readonly List<BlendChild> children = new();
    private readonly string name;
    private float[] influence = [];

    public BlendTree2D(string name, string parameterX, string parameterY)
    {
        this.name = name;
        ParameterX = parameterX;
        ParameterY = parameterY;
        HashX = AnimatorHash.Of(parameterX);
        HashY = AnimatorHash.Of(parameterY);
    }

    public override string Name => name;

    public string ParameterX { get; }

    public string ParameterY { get; }

    public IReadOnlyList<BlendChild> Children => children;

    internal int HashX { get; }

    internal int HashY { get; }

    internal override IEnumerable<AnimationClip> Clips => children.Select(c => c.Clip);

    public BlendTree2D Add(AnimationClip clip, Vector2 position)
    {
        if (children.Any(c => c.Position == position))
        {
            throw new ArgumentException($"Blend '{name}' already has a clip at {position}.", nameof(position));
        }

        children.Add(new BlendChild(clip, position));
        influence = new float[children.Count];
        return this;
    }

    internal override void Collect(ParameterSet parameters, float weight, List<WeightedClip> into)
    {
        var p = new Vector2(parameters.GetFloat(HashX), parameters.GetFloat(HashY));
        float total = 0f;
        for (int i = 0; i < children.Count; i++)
        {
            Vector2 pi = children[i].Position;
            float h = 1f;
            for (int j = 0; j < children.Count; j++)
            {
                if (j == i)
                {
                    continue;
                }

                Vector2 band = children[j].Position - pi;
                h = MathF.Min(h, Math.Clamp(1f - (Vector2.Dot(p - pi, band) / band.LengthSquared()), 0f, 1f));
            }

            influence[i] = h;
            total += h;
        }

        if (total <= 0f)
        {
            // Far outside the clips' points every band can close; the nearest clip plays alone.
            int nearest = 0;
            for (int i = 1; i < children.Count; i++)
            {
                if (Vector2.DistanceSquared(p, children[i].Position) < Vector2.DistanceSquared(p, children[nearest].Position))
                {
                    nearest = i;
                }
            }

            into.Add(new WeightedClip(children[nearest].Clip, weight));
            return;
        }

        for (int i = 0; i < children.Count; i++)
        {
            if (influence[i] > 0f)
            {
                into.Add(new WeightedClip(children[i].Clip, weight * influence[i] / total));
            }
        }
    }
}
