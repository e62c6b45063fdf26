using Engine.Animation;
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;

/// <summary>
/// Builds a cricketer from a template that carries every optional part at each level of detail ("LOD0" holding
/// "SHIRT_LOD0" and so on): per level, the chosen kit parts are merged into one skinned mesh "KitNew_LODn" and the
/// chosen skin parts into "SkinNew_LODn" on the shared skeleton, the template's separate parts are destroyed (but those
/// on the ignore list) and the level-of-detail group is rebuilt over the merged meshes.
/// </summary>
public static class SkinnedMeshCombiner
{
    public const string kKitName = "KitNew";
    public const string kSkinName = "SkinNew";
    public const string kLODString = "LOD";
    public const string kLODObjectName = "_LOD";

    /// <summary>The starting capacity of a part list, not a limit.</summary>
    public const int kMaxParts = 10;

    /// <param name="template">The template object, or the character itself when it carries the parts.</param>
    /// <param name="isTemplate">Build on a copy of the template, put under <paramref name="parent"/> and named as the definition says.</param>
    /// <param name="definition">Its materials are replaced by the copies the merged meshes draw with.</param>
    /// <param name="lodSettings">The screen-height share at which each level of detail starts.</param>
    /// <param name="kitRenderer">The last kit mesh built, none when no level had kit parts.</param>
    /// <param name="ignoreList">Parts that are neither merged nor destroyed.</param>
    public static SceneObject CreateCharacterFromParts(SceneObject template, bool isTemplate, Transform? parent, CharacterDefinition definition, IReadOnlyList<float> lodSettings, out SkinnedMeshRenderer? kitRenderer, IReadOnlyList<string>? ignoreList)
    {
        kitRenderer = null;
        SceneObject character = isTemplate ? Copy(template) : template;
        IReadOnlyList<string> ignored = ignoreList ?? [];
        List<SkinnedMeshRenderer> initial = GetInitialRenderers(character, ignored);
        definition.KitMaterial = new Material(definition.KitMaterial);
        definition.SkinMaterial = new Material(definition.SkinMaterial);

        var levels = new Transform?[lodSettings.Count];
        for (int level = 0; level < lodSettings.Count; level++)
        {
            if (FindLevel(character, level) is not { } levelTransform)
            {
                continue;
            }

            levels[level] = levelTransform;
            List<SkinnedMeshRenderer> kit = CollectRenderers(levelTransform, level, definition.KitObjectNames, ignored);
            List<SkinnedMeshRenderer> skin = CollectRenderers(levelTransform, level, definition.SkinObjectNames, ignored);

            SceneObject kitObject = Child(levelTransform, $"{kKitName}{kLODObjectName}{level}");
            SceneObject skinObject = Child(levelTransform, $"{kSkinName}{kLODObjectName}{level}");
            if (kit.Count > 0)
            {
                kitRenderer = Build(character, kit, kitObject, definition.KitMaterial);
            }
            else
            {
                Log.Warning("No Kit Meshes found");
            }

            if (skin.Count > 0)
            {
                Build(character, skin, skinObject, definition.SkinMaterial);
            }
            else
            {
                Log.Warning("No Skin Meshes found");
            }
        }

        if (isTemplate)
        {
            character.Transform.SetParent(parent, keepWorldPose: false);
            character.Name = definition.Name;
        }

        foreach (SkinnedMeshRenderer part in initial)
        {
            SceneObject.DestroyImmediate(part.Owner);
        }

        RebuildLodGroup(character, levels, lodSettings);
        return character;
    }

    // A scene keeps its templates hidden; the copy is a character of its own and shows.
    private static SceneObject Copy(SceneObject template)
    {
        SceneObject copy = SceneObject.Instantiate(template);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Every active skinned mesh of the character whose part name is not ignored: the template's separate parts.</summary>
    private static List<SkinnedMeshRenderer> GetInitialRenderers(SceneObject character, IReadOnlyList<string> ignored) =>
        character.GetComponentsInChildren<SkinnedMeshRenderer>()
            .Where(r => !ignored.Contains(PartName(r.Name)))
            .ToList();

    // "SHIRT_LOD0" is part "SHIRT".
    private static string PartName(string objectName) => objectName.LastIndexOf('_') is int cut and >= 0 ? objectName[..cut] : objectName;

    // The first direct child whose name holds "LOD" and the level's number.
    private static Transform? FindLevel(SceneObject character, int level)
    {
        string levelName = $"{kLODString}{level}";
        Transform? found = character.Transform.Children.FirstOrDefault(c => c.Owner.Name.Contains(levelName, StringComparison.Ordinal));
        if (found is null)
        {
            Log.Error($"Can't find LOD object for LOD: {level}");
        }

        return found;
    }

    private static List<SkinnedMeshRenderer> CollectRenderers(Transform levelTransform, int level, IReadOnlyList<string> partNames, IReadOnlyList<string> ignored)
    {
        var found = new List<SkinnedMeshRenderer>(kMaxParts);
        foreach (string part in partNames.Where(p => !ignored.Contains(p)))
        {
            string childName = $"{part}{kLODObjectName}{level}";
            Transform? child = levelTransform.Children.FirstOrDefault(c => c.Owner.Name == childName);
            if (child is null)
            {
                Log.Error($"Can't find child: {childName}");
                Log.Error($"Could not find object: {childName}");
                continue;
            }

            if (child.Owner.GetComponentInChildren<SkinnedMeshRenderer>(includeInactive: true) is { } renderer)
            {
                found.Add(renderer);
            }
        }

        return found;
    }

    // The animator lets go of the skeleton while its meshes are merged, then takes it up again.
    private static SkinnedMeshRenderer Build(SceneObject character, List<SkinnedMeshRenderer> parts, SceneObject target, Material material)
    {
        Animator? animator = character.GetComponent<Animator>();
        AnimatorController? controller = animator?.Controller;
        if (animator is not null)
        {
            animator.Controller = null;
        }

        SkinnedMeshRenderer merged = SkinnedMeshMerger.Merge(parts, target, material, target.Name);
        if (animator is not null)
        {
            animator.Controller = controller;
        }

        return merged;
    }

    private static void RebuildLodGroup(SceneObject character, Transform?[] levels, IReadOnlyList<float> lodSettings)
    {
        if (character.GetComponent<LodGroup>() is not { } group)
        {
            Log.Error("Can't find a LOD group");
            return;
        }

        var rebuilt = new List<LodLevel>(levels.Length);
        for (int level = 0; level < levels.Length; level++)
        {
            if (levels[level] is not { } levelTransform)
            {
                Log.Error($"Invalid game object: {kLODString}{level}");
                return;
            }

            rebuilt.Add(new LodLevel(lodSettings[level], levelTransform.Owner.GetComponentsInChildren<Renderer>(includeInactive: true)));
        }

        group.SetLevels(rebuilt);
        group.RecalculateBounds();
    }

    private static SceneObject Child(Transform parent, string name)
    {
        var child = new SceneObject(name, parent.Owner.Scene);
        child.Transform.SetParent(parent, keepWorldPose: false);
        return child;
    }
}
