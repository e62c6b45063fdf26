using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Engine.Rig;

/// <summary>
/// Our cricketer template: on a character that stands on the humanoid rig it hangs every optional part at each level
/// of detail, "LOD0" to "LOD2" children holding one skinned part object "NAME_LODn" each, and gives the root a
/// level-of-detail group. The part meshes are built once from their lathed pieces (coarser at each level) and shared.
/// </summary>
public static class CricketerTemplate
{
    public const int kLevels = SkinnerCricketPlayers.kNumberOfLODs;

    private static readonly Dictionary<(string Part, int Level), (Mesh Mesh, string[] Bones)> PartMeshes = new();

    /// <summary>
    /// Hangs the parts on a character whose rig is built, each drawn with the kit, skin or bat material, at the first
    /// <paramref name="levels"/> levels of detail.
    /// </summary>
    public static void Dress(SceneObject character, Material kit, Material skin, Material bat, int levels = kLevels)
    {
        for (int level = 0; level < levels; level++)
        {
            var levelObject = new SceneObject($"{SkinnedMeshCombiner.kLODString}{level}", character.Scene);
            levelObject.Transform.SetParent(character.Transform, keepWorldPose: false);
            foreach (string part in CricketerParts.Names)
            {
                (Mesh mesh, string[] bones) = PartMesh(part, level);
                var partObject = new SceneObject($"{part}{SkinnedMeshCombiner.kLODObjectName}{level}", character.Scene);
                partObject.Transform.SetParent(levelObject.Transform, keepWorldPose: false);
                SkinnedMeshRenderer renderer = partObject.AddComponent<SkinnedMeshRenderer>();
                renderer.SharedMesh = mesh;
                renderer.Bones = bones.Select(bone => BoneOf(character, bone)).ToArray();
                renderer.RootBone = renderer.Bones[0];
                renderer.Material = CricketerParts.IsBat(part) ? bat : CricketerParts.IsSkin(part) ? skin : kit;
            }
        }

        if (character.GetComponent<LodGroup>() is null)
        {
            character.AddComponent<LodGroup>();
        }
    }

    /// <summary>A template standing alone and hidden, to be copied: the rig, an animator and every part.</summary>
    public static SceneObject Build(string name, Material kit, Material skin, Material bat)
    {
        var template = new SceneObject(name);
        template.SetActive(false);
        HumanoidRig.Build(template);
        template.AddComponent<Animator>();
        Dress(template, kit, skin, bat);
        return template;
    }

    /// <summary>One part's mesh at one level of detail and the rig bones of its bind poses, in order.</summary>
    public static (Mesh Mesh, string[] Bones) PartMesh(string part, int level)
    {
        if (!PartMeshes.TryGetValue((part, level), out var built))
        {
            var builder = new CricketerMeshBuilder();
            foreach (CricketerPiece piece in CricketerParts.PiecesOf(part))
            {
                builder.Add(piece, level);
            }

            built = (builder.Build($"{part}{SkinnedMeshCombiner.kLODObjectName}{level}"), builder.Bones.ToArray());
            PartMeshes[(part, level)] = built;
        }

        return built;
    }

    private static Transform BoneOf(SceneObject character, string bone) =>
        character.Transform.Find(HumanoidRig.PathOf(bone)) ?? throw new InvalidOperationException($"'{character.Name}' has no rig bone '{bone}'.");
}
