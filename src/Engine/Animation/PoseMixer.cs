/*
 * Builds a pose in arrays indexed like the binding's targets, then writes it to the objects. The
 * order of calls is Begin once, then for each layer from the lowest up BeginLayer, Add for each
 * playing state and EndLayer, and finally Apply. The plain arrays hold the pose so far; the Sum
 * and weight arrays collect one layer's clips until EndLayer folds them into it.
 */
using System.Numerics;

namespace Engine.Animation;

/// <summary>
/// Mixes the clips of every layer into one pose and writes it. Within a layer the clips' weights add up
/// (an object a clip does not animate keeps what the layers below gave it); each layer then overrides the
/// layers below by its weight. Only properties some clip of the controller drives are written.
/// </summary>
internal sealed class PoseMixer
{
    private readonly PoseBinding binding;
    private readonly Vector3[] position;
    private readonly Quaternion[] rotation;
    private readonly Vector3[] scale;
    private readonly float[] alpha;
    private readonly float[] active;
    private readonly Vector3[] positionSum;
    private readonly Vector4[] rotationSum;
    private readonly Vector3[] scaleSum;
    private readonly float[] alphaSum;
    private readonly float[] activeSum;
    /// <summary>
    /// Weight gathered per target in the current layer: X for position, Y for rotation, Z for
    /// scale, W for alpha. Activity has its own array. They are separate because a clip may animate
    /// one property of an object and not another.
    /// </summary>
    private readonly Vector4[] weight;
    private readonly float[] activeWeight;

    public PoseMixer(PoseBinding binding)
    {
        this.binding = binding;
        // The arrays are sized here once, so the binding's target list must not grow while this
        // mixer is in use.
        int n = binding.Targets.Count;
        position = new Vector3[n];
        rotation = new Quaternion[n];
        scale = new Vector3[n];
        alpha = new float[n];
        active = new float[n];
        positionSum = new Vector3[n];
        rotationSum = new Vector4[n];
        scaleSum = new Vector3[n];
        alphaSum = new float[n];
        activeSum = new float[n];
        weight = new Vector4[n];
        activeWeight = new float[n];
    }

    /// <summary>
    /// Starts from the rest pose rather than the objects' present values, so that a partly weighted
    /// layer does not blend with the result of its own last update.
    /// </summary>
    public void Begin()
    {
        for (int i = 0; i < binding.Targets.Count; i++)
        {
            PoseTarget t = binding.Targets[i];
            position[i] = t.RestPosition;
            rotation[i] = t.RestRotation;
            scale[i] = t.RestScale;
            alpha[i] = t.RestAlpha;
            active[i] = t.RestActive ? 1f : 0f;
        }
    }

    public void BeginLayer()
    {
        // Only the layer's sums are cleared; the pose from the layers below must survive, since
        // EndLayer blends over it.
        Array.Clear(positionSum);
        Array.Clear(rotationSum);
        Array.Clear(scaleSum);
        Array.Clear(alphaSum);
        Array.Clear(activeSum);
        Array.Clear(weight);
        Array.Clear(activeWeight);
    }

    public void Add(StatePlayback state, float stateWeight, bool[] mask)
    {
        if (stateWeight <= 0f)
        {
            return;
        }

        foreach (WeightedClip c in state.Clips)
        {
            // The weights multiply: a state at 0.4 of a fade playing a clip with a 0.25 share of
            // its blend adds that clip at 0.1.
            AddClip(c.Clip, state.ClipTime(c.Clip), stateWeight * c.Weight, mask);
        }
    }

    public void EndLayer(float layerWeight)
    {
        for (int i = 0; i < binding.Targets.Count; i++)
        {
            // Capped at 1 because rounding can push the sum slightly above it, which would make
            // the share left for the pose below negative.
            Vector4 w = Vector4.Min(weight[i], Vector4.One);
            if (w.X > 0f)
            {
                // The weight no clip claimed is filled from the layers below. With 10 below and
                // one clip at 2 with weight 0.25, the layer's value is 0.5 + 7.5 = 8; a layer
                // weight of 0.5 then gives 9.
                position[i] = Vector3.Lerp(position[i], positionSum[i] + (position[i] * (1f - w.X)), layerWeight);
            }

            if (w.Y > 0f)
            {
                Vector4 below = ToVector(rotation[i]);
                // A weighted sum of quaternions is not of unit length, so it is normalised before
                // it can serve as a rotation.
                var mixed = Quaternion.Normalize(ToQuaternion(rotationSum[i] + (below * (1f - w.Y))));
                rotation[i] = Quaternion.Slerp(rotation[i], mixed, layerWeight);
            }

            if (w.Z > 0f)
            {
                scale[i] = Vector3.Lerp(scale[i], scaleSum[i] + (scale[i] * (1f - w.Z)), layerWeight);
            }

            if (w.W > 0f)
            {
                // The same blend as for position, written out for a float: 1 below and a clip at
                // 0.2 with weight 0.5 make 0.6, and a layer weight of 0.5 gives 0.8.
                alpha[i] += (alphaSum[i] + (alpha[i] * (1f - w.W)) - alpha[i]) * layerWeight;
            }

            float wa = MathF.Min(activeWeight[i], 1f);
            if (wa > 0f)
            {
                // Activity is blended as a number between 0 and 1 and becomes on or off only in
                // Apply.
                active[i] += (activeSum[i] + (active[i] * (1f - wa)) - active[i]) * layerWeight;
            }
        }
    }

    /// <summary>Writes the pose; activity last, since switching the animator's own object off resets it.</summary>
    public void Apply()
    {
        List<PoseTarget> targets = binding.Targets;
        for (int i = 0; i < targets.Count; i++)
        {
            PoseTarget t = targets[i];
            if (t.DrivesPosition)
            {
                t.Transform.LocalPosition = position[i];
            }

            if (t.DrivesRotation)
            {
                t.Transform.LocalRotation = rotation[i];
            }

            if (t.DrivesScale)
            {
                t.Transform.LocalScale = scale[i];
            }

            if (t.DrivesAlpha)
            {
                // Alpha cannot be null here: the binding sets DrivesAlpha only for targets that
                // have an alpha component.
                t.Alpha!.Alpha = alpha[i];
            }
        }

        for (int i = 0; i < targets.Count; i++)
        {
            if (targets[i].DrivesActive)
            {
                // An even mix of on and off counts as on, so an object switched off by a fade
                // stays until the off side outweighs the other.
                targets[i].Transform.Owner.SetActive(active[i] >= 0.5f);
            }
        }
    }

    private static Vector4 ToVector(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    private static Quaternion ToQuaternion(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    private void AddClip(AnimationClip clip, float time, float w, bool[] mask)
    {
        int[]? map = binding.TargetsOf(clip);
        // A clip unknown to the binding has no target map and adds nothing, which leaves its share
        // to the layers below.
        if (map is null || w <= 0f)
        {
            return;
        }

        for (int k = 0; k < map.Length; k++)
        {
            int i = map[k];
            // The missing-path index -1 must be tested first, as it cannot index the mask.
            if (i < 0 || !mask[i])
            {
                continue;
            }

            ClipTrack track = clip.Tracks[k];
            PoseTarget t = binding.Targets[i];
            if (track.HasPosition)
            {
                // An axis without a curve takes its rest value, not the value from below: a clip
                // with only a PositionX curve still pulls Y and Z towards rest.
                positionSum[i] += w * new Vector3(
                    track.Sample(AnimatedProperty.PositionX, time, t.RestPosition.X),
                    track.Sample(AnimatedProperty.PositionY, time, t.RestPosition.Y),
                    track.Sample(AnimatedProperty.PositionZ, time, t.RestPosition.Z));
                weight[i].X += w;
            }

            if (track.HasRotation)
            {
                Quaternion q = Maths.Rotation.FromEuler(
                    track.Sample(AnimatedProperty.RotationX, time, t.RestEuler.X),
                    track.Sample(AnimatedProperty.RotationY, time, t.RestEuler.Y),
                    track.Sample(AnimatedProperty.RotationZ, time, t.RestEuler.Z));

                // q and -q are the same turn; summing needs them on the same side as the pose below.
                Vector4 v = ToVector(q);
                // The reference is the pose below, which stays unchanged until EndLayer, so the
                // layer's clips are all aligned to the same side and do not cancel out.
                if (Vector4.Dot(v, ToVector(rotation[i])) < 0f)
                {
                    v = -v;
                }

                rotationSum[i] += w * v;
                weight[i].Y += w;
            }

            if (track.HasScale)
            {
                scaleSum[i] += w * new Vector3(
                    track.Sample(AnimatedProperty.ScaleX, time, t.RestScale.X),
                    track.Sample(AnimatedProperty.ScaleY, time, t.RestScale.Y),
                    track.Sample(AnimatedProperty.ScaleZ, time, t.RestScale.Z));
                weight[i].Z += w;
            }

            if (track.HasAlpha)
            {
                alphaSum[i] += w * track.Sample(AnimatedProperty.Alpha, time, t.RestAlpha);
                weight[i].W += w;
            }

            if (track.HasActive)
            {
                // Each sample is snapped to 0 or 1 before weighting, so a curve value between them
                // cannot count as partly on; exactly 0.5 is off here.
                activeSum[i] += w * (track.Sample(AnimatedProperty.Active, time, 0f) > 0.5f ? 1f : 0f);
                activeWeight[i] += w;
            }
        }
    }
}
