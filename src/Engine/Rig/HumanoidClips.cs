using Engine.Animation;
using Engine.Curves;

namespace Engine.Rig;

/// <summary>
/// Stock clips for the humanoid rig, built from keyframes: a standing idle and a running stride that
/// carries the character forward by root motion. Thighs and arms swing about their x axes (negative
/// swings forward), knees bend positive.
/// </summary>
public static class HumanoidClips
{
    public const string FootstepEvent = "Footstep";

    /// <summary>A two-second breathing loop on the spine and arms, standing still.</summary>
    public static AnimationClip Idle()
    {
        var clip = new AnimationClip("Idle", 2f, loop: true);
        clip.SetCurve(HumanoidRig.PathOf(HumanoidRig.Spine1), AnimatedProperty.RotationX, Wave(2f, 2f, 0f));
        clip.SetCurve(HumanoidRig.PathOf(HumanoidRig.LeftUpperArm), AnimatedProperty.RotationZ, Wave(2f, 1.5f, -4f));
        clip.SetCurve(HumanoidRig.PathOf(HumanoidRig.RightUpperArm), AnimatedProperty.RotationZ, Wave(2f, -1.5f, 4f));
        return clip;
    }

    /// <summary>
    /// One running stride of <paramref name="cycle"/> seconds (a left and a right step) moving forward at
    /// <paramref name="speed"/> m/s, with a <see cref="FootstepEvent"/> as each foot lands.
    /// </summary>
    public static AnimationClip Run(float speed = 5f, float cycle = 0.7f)
    {
        var clip = new AnimationClip("Run", cycle, loop: true);
        clip.SetCurve(HumanoidRig.PathOf(HumanoidRig.LeftThigh), AnimatedProperty.RotationX, Wave(cycle, 35f, 0f, startHigh: false));
        clip.SetCurve(HumanoidRig.PathOf(HumanoidRig.RightThigh), AnimatedProperty.RotationX, Wave(cycle, 35f, 0f));
        clip.SetCurve(HumanoidRig.PathOf(HumanoidRig.LeftCalf), AnimatedProperty.RotationX, Wave(cycle, 35f, 35f));
        clip.SetCurve(HumanoidRig.PathOf(HumanoidRig.RightCalf), AnimatedProperty.RotationX, Wave(cycle, 35f, 35f, startHigh: false));
        clip.SetCurve(HumanoidRig.PathOf(HumanoidRig.LeftUpperArm), AnimatedProperty.RotationX, Wave(cycle, 30f, 0f));
        clip.SetCurve(HumanoidRig.PathOf(HumanoidRig.RightUpperArm), AnimatedProperty.RotationX, Wave(cycle, 30f, 0f, startHigh: false));
        clip.SetCurve(HumanoidRig.PathOf(HumanoidRig.LeftForearm), AnimatedProperty.RotationX, Curve.Through((0f, -60f), (cycle, -60f)));
        clip.SetCurve(HumanoidRig.PathOf(HumanoidRig.RightForearm), AnimatedProperty.RotationX, Curve.Through((0f, -60f), (cycle, -60f)));
        clip.SetCurve(HumanoidRig.PathOf(HumanoidRig.Spine), AnimatedProperty.RotationX, Curve.Through((0f, 8f), (cycle, 8f)));
        float rest = HumanoidRig.Bones[0].Offset.Y;
        clip.SetCurve(HumanoidRig.Root, AnimatedProperty.PositionY, Wave(cycle / 2f, 0.03f, rest - 0.02f, repeats: 2));
        clip.RootMotion = new RootMotionCurves(Z: Curve.Linear(0f, 0f, cycle, speed * cycle));
        clip.AddEvent(0.25f, FootstepEvent);
        clip.AddEvent(0.75f, FootstepEvent);
        return clip;
    }

    // A smooth back-and-forth: mid ± amplitude, starting at its high (or low) point, over each period.
    private static Curve Wave(float period, float amplitude, float mid, bool startHigh = true, int repeats = 1)
    {
        float sign = startHigh ? 1f : -1f;
        var points = new List<(float, float)>();
        for (int r = 0; r < repeats; r++)
        {
            float t0 = r * period;
            points.Add((t0, mid + (sign * amplitude)));
            points.Add((t0 + (period * 0.25f), mid));
            points.Add((t0 + (period * 0.5f), mid - (sign * amplitude)));
            points.Add((t0 + (period * 0.75f), mid));
        }

        points.Add((repeats * period, mid + (sign * amplitude)));
        return Curve.Smooth(points.ToArray());
    }
}
