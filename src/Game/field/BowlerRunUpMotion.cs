using System.Numerics;
using Engine.Curves;
using Engine.Maths;
using Engine.Rig;

/// <summary>
/// A run-up as its clip plays it: each bone's angles through the run-up's poses, the hips' height and the body's
/// travel as curves over the clip's seconds, and where they put the ball in the bowling hand.
/// </summary>
public sealed class BowlerRunUpMotion
{
    private const float MaxSlopeRatio = 2f;

    private readonly Dictionary<string, Curve[]> _rotations = new(StringComparer.Ordinal);
    private readonly Vector3 _grip;

    public BowlerRunUpMotion(BowlerRunUpData data, BowlerRunUpData.RunUp runUp)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(runUp);
        _grip = data.Grip;
        foreach (string bone in data.Bones())
        {
            Vector3[] angles = runUp.Keys.Select(key => data.RotationOf(key.Pose, bone)).ToArray();
            _rotations[bone] =
            [
                Through(runUp.Keys, angles.Select(a => a.X).ToArray()),
                Through(runUp.Keys, angles.Select(a => a.Y).ToArray()),
                Through(runUp.Keys, angles.Select(a => a.Z).ToArray()),
            ];
        }

        Height = BowlerRunUpData.RunUp.CurveOf(runUp.Height);
        Forward = BowlerRunUpData.RunUp.CurveOf(runUp.Forward);
        Right = BowlerRunUpData.RunUp.CurveOf(runUp.Right);
    }

    /// <summary>The (x, y, z) angle curves of every bone the poses turn.</summary>
    public IReadOnlyDictionary<string, Curve[]> Rotations => _rotations;

    /// <summary>The hips' height (the rig's root bone above the bowler's object).</summary>
    public Curve Height { get; }

    /// <summary>How far the body has gone forward, carried as root motion.</summary>
    public Curve Forward { get; }

    /// <summary>How far the body has gone to the right, carried as root motion.</summary>
    public Curve Right { get; }

    /// <summary>A bone's turn at a time of the clip; rest for a bone no pose turns.</summary>
    public Quaternion RotationOf(string bone, float time) => _rotations.TryGetValue(bone, out Curve[]? curves)
        ? Rotation.FromEuler(curves[0].Evaluate(time), curves[1].Evaluate(time), curves[2].Evaluate(time))
        : Quaternion.Identity;

    /// <summary>The ball in the bowling hand, in the bowler's own frame, at a time of the clip.</summary>
    public Vector3 HandAt(float time) =>
        HumanoidPose.PointOn(BowlerRunUpData.BowlingHand, _grip, bone => RotationOf(bone, time), new Vector3(0f, Height.Evaluate(time), 0f));

    /// <summary>The ball's offset from where the bowler's object stood when the run-up began, at a time of the clip.</summary>
    public Vector3 BallAt(float time) => new Vector3(Right.Evaluate(time), 0f, Forward.Evaluate(time)) + HandAt(time);

    /// <summary>
    /// A curve through the poses' values that never overshoots them: flat where a value turns back, still between two
    /// keys of the same value, and a held value reached and left at speed, so that a held pose stands still without
    /// the limbs slowing into it and out of it. Slopes are at most twice the steeper neighbour's, which keeps every
    /// segment between its keys' values.
    /// </summary>
    private static Curve Through(BowlerRunUpData.PoseKey[] keys, float[] values)
    {
        var frames = new Keyframe[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            float arriving = 0f;
            float leaving = 0f;
            if (i > 0 && i < keys.Length - 1)
            {
                float before = (values[i] - values[i - 1]) / (keys[i].Time - keys[i - 1].Time);
                float after = (values[i + 1] - values[i]) / (keys[i + 1].Time - keys[i].Time);
                if (before == 0f)
                {
                    leaving = MaxSlopeRatio * after;
                }
                else if (after == 0f)
                {
                    arriving = MaxSlopeRatio * before;
                }
                else if (before * after > 0f)
                {
                    float across = (values[i + 1] - values[i - 1]) / (keys[i + 1].Time - keys[i - 1].Time);
                    arriving = leaving = MathF.Sign(across) * MathF.Min(MathF.Abs(across), MaxSlopeRatio * MathF.Min(MathF.Abs(before), MathF.Abs(after)));
                }
            }

            frames[i] = new Keyframe(keys[i].Time, values[i], arriving, leaving);
        }

        return new Curve(frames);
    }
}
