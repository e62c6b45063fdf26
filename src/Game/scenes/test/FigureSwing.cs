/*
 * Drives a walking motion from one sine wave, with opposite limbs given opposite signs. OnFrame
 * advances the phase by three radians a second, about 2.1 seconds a cycle, and Set writes each
 * angle as an absolute local rotation, so nothing accumulates between frames.
 */
using Engine.Core;
using Engine.Maths;

namespace Game.TestScenes;

/// <summary>Swings the test figure's limbs on game time, bending elbows and knees, so the skinning shows.</summary>
public sealed class FigureSwing : Component
{
    private float phase;

    protected override void OnFrame()
    {
        phase += Runtime.Clock.FrameTime * 3f;
        float swing = MathF.Sin(phase) * 35f;
        Set("Hips/Spine/LUpperArm", swing, 0f, -10f);
        Set("Hips/Spine/RUpperArm", -swing, 0f, 10f);
        Set("Hips/Spine/LUpperArm/LForeArm", -50f - (swing * 0.5f), 0f, 0f);
        Set("Hips/Spine/RUpperArm/RForeArm", -50f + (swing * 0.5f), 0f, 0f);
        Set("Hips/LThigh", -swing * 0.8f, 0f, 0f);
        Set("Hips/RThigh", swing * 0.8f, 0f, 0f);
        // The knee keeps a bend of 20 degrees and adds the positive half of the swing, reaching
        // 55; the other knee takes the negative half, so they bend in turn.
        Set("Hips/LThigh/LShin", 20f + MathF.Max(0f, swing), 0f, 0f);
        Set("Hips/RThigh/RShin", 20f + MathF.Max(0f, -swing), 0f, 0f);
    }

    private void Set(string path, float x, float y, float z)
    {
        // A path with no matching bone is skipped silently, so a renamed bone simply stops moving.
        if (Transform.Find(path) is { } bone)
        {
            bone.LocalRotation = Rotation.FromEuler(x, y, z);
        }
    }
}
