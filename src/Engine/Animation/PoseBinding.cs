using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// Ties a controller's clip tracks to the objects below one animator: one target per path that exists
/// (tracks whose path is missing are skipped), each clip's tracks mapped to targets, and each layer's mask.
/// </summary>
internal sealed class PoseBinding
{
    private readonly Dictionary<AnimationClip, int[]> trackTargets = new();

    public PoseBinding(Transform root, AnimatorController controller)
    {
        var byPath = new Dictionary<string, int>();
        foreach (AnimationClip clip in controller.AllClips())
        {
            int[] map = new int[clip.Tracks.Count];
            for (int i = 0; i < clip.Tracks.Count; i++)
            {
                ClipTrack track = clip.Tracks[i];
                if (!byPath.TryGetValue(track.Path, out int index))
                {
                    Transform? found = track.Path.Length == 0 ? root : root.Find(track.Path);
                    index = found is null ? -1 : Targets.Count;
                    if (found is not null)
                    {
                        Targets.Add(new PoseTarget(track.Path, found));
                    }

                    byPath[track.Path] = index;
                }

                map[i] = index;
                if (index >= 0)
                {
                    PoseTarget target = Targets[index];
                    target.DrivesPosition |= track.HasPosition;
                    target.DrivesRotation |= track.HasRotation;
                    target.DrivesScale |= track.HasScale;
                    target.DrivesAlpha |= track.HasAlpha && target.Alpha is not null;
                    target.DrivesActive |= track.HasActive;
                }
            }

            trackTargets[clip] = map;
        }

        LayerMasks = controller.Layers.Select(l => Targets.Select(t => InMask(t.Path, l.Mask)).ToArray()).ToArray();
    }

    public List<PoseTarget> Targets { get; } = new();

    /// <summary>Per layer, per target: whether the layer may pose it.</summary>
    public bool[][] LayerMasks { get; }

    /// <summary>Each track's target index (-1 for a missing path); null for a clip the controller did not hold when bound.</summary>
    public int[]? TargetsOf(AnimationClip clip) => trackTargets.GetValueOrDefault(clip);

    private static bool InMask(string path, IReadOnlyCollection<string>? mask) =>
        mask is null || mask.Any(m => path == m || path.StartsWith(m + "/", StringComparison.Ordinal));
}
