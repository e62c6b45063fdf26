using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Picks one level of detail per camera by the group's height on screen: the first level whose threshold the
/// height reaches is drawn, and below the last threshold nothing is.
/// </summary>
public sealed class LodGroup : Component
{
    private List<LodLevel> levels = new();

    public IReadOnlyList<LodLevel> Levels => levels;

    /// <summary>The group's height in its object's space, used to measure it on screen.</summary>
    public float Size { get; set; } = 1f;

    /// <summary>The point, in its object's space, whose distance from the camera is measured.</summary>
    public Vector3 LocalReferencePoint { get; set; }

    public void SetLevels(IEnumerable<LodLevel> newLevels) => levels = newLevels.ToList();

    /// <summary>Fits size and reference point around every renderer of every level.</summary>
    public void RecalculateBounds()
    {
        Bounds? all = null;
        foreach (Renderer r in levels.SelectMany(l => l.Renderers))
        {
            Bounds b = r.WorldBounds;
            all = all is { } a ? a.Encapsulate(b) : b;
        }

        if (all is not { } box)
        {
            return;
        }

        float scale = MathF.Max(Transform.LossyScale.Y, 1e-6f);
        LocalReferencePoint = Transform.InverseTransformPoint(box.Centre);
        Size = MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z)) / scale;
    }

    /// <summary>The group's height on the camera's screen as a share of the screen's height.</summary>
    public float ScreenRelativeHeight(Camera camera)
    {
        Vector3 reference = Transform.TransformPoint(LocalReferencePoint);
        float distance = Vector3.Distance(camera.Transform.Position, reference);
        float tanHalf = MathF.Tan(camera.FieldOfView * Maths.Rotation.DegreesToRadians / 2f);
        Vector3 s = Transform.LossyScale;
        float worldSize = Size * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        return distance <= 1e-6f ? float.PositiveInfinity : worldSize / (2f * distance * tanHalf);
    }

    /// <summary>The level drawn for this camera, or -1 when the group is too small to draw.</summary>
    public int ActiveLevel(Camera camera)
    {
        float height = ScreenRelativeHeight(camera);
        for (int i = 0; i < levels.Count; i++)
        {
            if (height >= levels[i].ScreenRelativeHeight)
            {
                return i;
            }
        }

        return -1;
    }
}
