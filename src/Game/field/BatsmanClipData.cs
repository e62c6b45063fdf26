using Engine.Resources;
using Engine.Rig;

/// <summary>
/// The batsmen's clips on the humanoid rig, as designer data: named poses (Euler degrees of the bones, local to
/// their parents; a bone a pose leaves out stands at rest), and clips that move through poses at given seconds,
/// carry the batsman along by root motion and fire the events the batting code listens for.
/// </summary>
public partial class BatsmanClipData : IValidatedAsset
{
    public const string AssetName = "BatsmanClips";

    /// <summary>Pose name to bone name to the bone's (x, y, z) rotation in degrees.</summary>
    public Dictionary<string, Dictionary<string, float[]>> Poses = new(StringComparer.Ordinal);

    public Clip[] Clips = [];

    /// <summary>Every bone any pose turns; each clip drives all of them, so no bone keeps the pose of the clip before.</summary>
    public IEnumerable<string> Bones() => Poses.Values.SelectMany(pose => pose.Keys).Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal);

    /// <summary>The rotation a pose gives a bone, rest when the pose leaves it out.</summary>
    public float[] RotationOf(string pose, string bone) => Poses[pose].GetValueOrDefault(bone) ?? [0f, 0f, 0f];

    public Clip Of(string name) =>
        Clips.FirstOrDefault(clip => clip?.Name == name) ?? throw new InvalidOperationException($"No batsman clip '{name}' is authored.");

    public IEnumerable<(string Field, string Problem)> Validate()
    {
        var rig = HumanoidRig.Bones.Select(bone => bone.Name).ToHashSet(StringComparer.Ordinal);
        foreach (var (pose, bones) in Poses)
        {
            foreach (var (bone, rotation) in bones)
            {
                if (!rig.Contains(bone))
                {
                    yield return ($"{nameof(Poses)}.{pose}.{bone}", "is not a bone of the rig");
                }
                else if (rotation is not { Length: 3 } || !rotation.All(float.IsFinite))
                {
                    yield return ($"{nameof(Poses)}.{pose}.{bone}", "needs three finite angles (x, y, z)");
                }
            }
        }

        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < Clips.Length; i++)
        {
            string at = $"{nameof(Clips)}[{i}]";
            if (Clips[i] is not { } clip)
            {
                yield return (at, "is null");
                continue;
            }

            if (!names.Add(clip.Name))
            {
                yield return ($"{at}.{nameof(Clip.Name)}", $"is '{clip.Name}', which an earlier clip already is");
            }

            foreach (var (field, problem) in clip.Check(Poses))
            {
                yield return ($"{at}.{field}", problem);
            }
        }

        foreach (var (clip, events) in BatsmanClips.RequiredClips)
        {
            if (Clips.FirstOrDefault(c => c?.Name == clip) is not { } found)
            {
                yield return (nameof(Clips), $"has no '{clip}' clip");
                continue;
            }

            foreach (string missing in events.Where(name => !found.Events.Any(e => e?.Name == name)))
            {
                yield return (nameof(Clips), $"'{clip}' has no {missing} event, which the batting code needs from it");
            }
        }
    }
}
