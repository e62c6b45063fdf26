/*
 * Checks the merging of a character's separate kit and skin parts into one mesh of each kind per
 * level of detail. CricketerRun supplies a dressed character, Definition names the parts and
 * materials, and the combiner works on the character in place or on a copy of a template. Merging
 * takes the source parts away from a character changed in place, so whatever a test wants to
 * compare must be measured before the build. The tests look at vertices and bones, the remaining
 * children, the level-of-detail group, the materials and the logged errors.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Rig;

namespace Game.Tests.Field;

public sealed class SkinnedMeshCombinerTests : IDisposable
{
    /// <summary>
    /// The order matters: Definition hands the names to the combiner in it and PartsPosed measures
    /// in it, and the vertex test compares the two index by index.
    /// </summary>
    private static readonly string[] KitParts = [SkinnerCricketPlayers.kShirt, SkinnerCricketPlayers.kTrousers, SkinnerCricketPlayers.kShinPads, SkinnerCricketPlayers.kGloves];
    private static readonly string[] SkinParts = [SkinnerCricketPlayers.kArms, SkinnerCricketPlayers.kHead03HeadIndia];

    private readonly CricketerRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_vertex_of_the_merged_meshes_stays_on_its_part_s_bone_and_poses_as_the_part_did(int level)
    {
        SceneObject character = _run.Character();
        // The pose is set before measuring and not touched again, so the parts and the merged
        // meshes are skinned by the same bones in the same places.
        Bend(character);
        (Vector3[] kitPosed, Transform[] kitBones) = PartsPosed(character, KitParts, level);
        (Vector3[] skinPosed, Transform[] skinBones) = PartsPosed(character, SkinParts, level);

        Build(character, ignore: [SkinnerCricketPlayers.kBatIgnore]);

        foreach ((string name, Vector3[] posed, Transform[] bones) in new[] { ("KitNew", kitPosed, kitBones), ("SkinNew", skinPosed, skinBones) })
        {
            SkinnedMeshRenderer merged = Merged(character, $"{name}_LOD{level}");
            Mesh mesh = merged.SharedMesh!;
            Assert.Equal(posed.Length, mesh.VertexCount);
            // Each vertex has one bone index, local to its own renderer. Both sides are turned
            // into transforms before comparing, since the merged mesh numbers its bones
            // differently from the parts.
            Assert.Equal(bones, mesh.BoneIndices!.Select(b => merged.Bones[b]));
            // Parts share bones, so the merged list must name a shared bone once instead of once
            // per part.
            Assert.Equal(merged.Bones.Length, merged.Bones.Distinct().Count());
            var now = new Vector3[mesh.VertexCount];
            // Skins the merged mesh anew into world positions; the second array only receives the
            // normals, which are not looked at.
            Skinning.Apply(mesh, merged.Bones, now, new Vector3[mesh.VertexCount]);
            Assert.All(Enumerable.Range(0, now.Length), i => Assert.True(Vector3.Distance(posed[i], now[i]) < 1e-4f, $"vertex {i} moved"));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_merged_meshes_and_the_ignored_parts_are_left_at_each_level(bool ignoreBat)
    {
        SceneObject character = _run.Character();

        // With no ignore list the bat is removed like the other source parts, although it belongs
        // to neither merged mesh.
        Build(character, ignore: ignoreBat ? [SkinnerCricketPlayers.kBatIgnore] : null);

        for (int level = 0; level < CricketerTemplate.kLevels; level++)
        {
            Transform lod = character.Transform.Find($"LOD{level}")!;
            // The order counts: the part left alone keeps its place ahead of the meshes added by
            // the merge, kit before skin.
            string[] expected = ignoreBat ? [$"BAT_LOD{level}", $"KitNew_LOD{level}", $"SkinNew_LOD{level}"] : [$"KitNew_LOD{level}", $"SkinNew_LOD{level}"];
            Assert.Equal(expected, lod.Children.Select(c => c.Owner.Name));
        }
    }

    [Fact]
    public void The_level_of_detail_group_is_rebuilt_over_the_merged_meshes_of_each_level()
    {
        SceneObject character = _run.Character();

        Build(character, ignore: [SkinnerCricketPlayers.kBatIgnore]);

        LodGroup group = character.GetComponent<LodGroup>()!;
        Assert.Equal(SkinnerCricketPlayers.kLODSettings, group.Levels.Select(l => l.ScreenRelativeHeight));
        for (int level = 0; level < group.Levels.Count; level++)
        {
            // Renderers are sorted by name on this side only, so the expected names must be
            // written in ordinal order.
            Assert.Equal(
                new[] { $"BAT_LOD{level}", $"KitNew_LOD{level}", $"SkinNew_LOD{level}" },
                group.Levels[level].Renderers.Select(r => r.Name).Order(StringComparer.Ordinal));
        }

        // The group's size drives the choice of level, so it has to match a standing figure and
        // not a single part.
        Assert.InRange(group.Size, 1.7f, 2.2f);
    }

    /// <summary>
    /// The figure's share of the view falls in proportion to distance: at 100 it is a tenth of what
    /// it is at 10. Past the last threshold the group answers -1, meaning that no level is drawn.
    /// </summary>
    [Theory]
    [InlineData(10f, 0)]
    [InlineData(25f, 1)]
    [InlineData(100f, 2)]
    [InlineData(800f, -1)]
    public void The_level_drawn_is_chosen_by_the_player_s_height_on_the_screen(float distance, int level)
    {
        SceneObject character = _run.Character();
        Build(character, ignore: null);
        Camera camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.FieldOfView = 24f;
        camera.Transform.Position = new Vector3(0f, 1f, -distance);
        // Camera and target are both at height 1, so the view is level and the distance along Z is
        // the whole distance.
        camera.Transform.LookAt(new Vector3(0f, 1f, 0f));

        LodGroup group = character.GetComponent<LodGroup>()!;
        Assert.Equal(level, group.ActiveLevel(camera));
        if (level >= 0)
        {
            Assert.Contains(group.Levels[level].Renderers, r => r.Name == $"KitNew_LOD{level}");
        }
    }

    [Fact]
    public void The_definition_s_materials_are_replaced_by_the_copies_the_merged_meshes_draw_with()
    {
        SceneObject character = _run.Character();
        CharacterDefinition definition = Definition();

        // The combiner writes to the definition it is given, so the test keeps hold of this one in
        // order to read the materials back.
        SkinnedMeshCombiner.CreateCharacterFromParts(character, false, null, definition, SkinnerCricketPlayers.kLODSettings, out SkinnedMeshRenderer? kit, null);

        Assert.NotSame(_run.Materials.Kit, definition.KitMaterial);
        Assert.NotSame(_run.Materials.Skin, definition.SkinMaterial);
        // The same object, not an equal copy: a change made to the definition's material later
        // shows on the merged kit.
        Assert.Same(definition.KitMaterial, kit!.Material);
        Assert.Same(definition.SkinMaterial, Merged(character, "SkinNew_LOD0").Material);
        // The renderer handed back is that of the last level built, here the coarsest.
        Assert.Equal("KitNew_LOD2", kit.Name);
    }

    [Fact]
    public void A_template_is_copied_under_the_parent_with_the_definition_s_name_and_keeps_its_own_parts()
    {
        SceneObject template = CricketerTemplate.Build("Template", _run.Materials.Kit, _run.Materials.Skin, _run.Materials.Bat);
        var parent = new SceneObject("Line-up");
        CharacterDefinition definition = Definition();
        definition.Name = "Player3";

        // The true argument asks for a copy placed under the parent; the other tests pass false
        // and change the character itself.
        SceneObject built = SkinnedMeshCombiner.CreateCharacterFromParts(template, true, parent.Transform, definition, SkinnerCricketPlayers.kLODSettings, out _, null);

        Assert.NotSame(template, built);
        Assert.Equal("Player3", built.Name);
        Assert.Same(parent.Transform, built.Transform.Parent);
        Assert.True(built.ActiveInHierarchy);
        // The template's finest level still has its full count of parts, so it can be used to
        // build further players.
        Assert.Equal(CricketerParts.Names.Count, template.Transform.Find("LOD0")!.ChildCount);
        Assert.NotNull(built.Transform.Find("LOD1/KitNew_LOD1"));
    }

    [Fact]
    public void Missing_parts_and_levels_are_logged_and_the_build_goes_on_without_them()
    {
        SceneObject character = _run.Character();
        // Destroyed at once, not at the end of a frame, because the combiner runs with no frame
        // stepped in between.
        SceneObject.DestroyImmediate(character.Transform.Find("LOD2")!.Owner);
        CharacterDefinition definition = Definition();
        // Put ahead of the real parts, so a merge that stopped at the first missing name would
        // lose all of them and fail the vertex count below.
        definition.KitObjectNames.Insert(0, "SCARF");

        SkinnedMeshCombiner.CreateCharacterFromParts(character, false, null, definition, SkinnerCricketPlayers.kLODSettings, out SkinnedMeshRenderer? kit, null);

        Assert.Contains("Can't find child: SCARF_LOD0", _run.Logged);
        Assert.Contains("Can't find LOD object for LOD: 2", _run.Logged);
        Assert.Contains("Invalid game object: LOD2", _run.Logged);
        // With level 2 gone, the last level that could be built is 1, and its kit renderer is the
        // one returned.
        Assert.Equal("KitNew_LOD1", kit!.Name);
        // A second, unmerged character gives the expected count, since the first one's parts are
        // gone after the build.
        Assert.Equal(PartsPosed(_run.Character("Fresh"), KitParts, 1).Posed.Length, kit.SharedMesh!.VertexCount);
    }

    /// <summary>
    /// Makes a new definition at each call: the combiner replaces its materials, so a shared one
    /// would carry copies from one build into the next.
    /// </summary>
    private CharacterDefinition Definition()
    {
        var definition = new CharacterDefinition { KitMaterial = _run.Materials.Kit, SkinMaterial = _run.Materials.Skin };
        definition.KitObjectNames.AddRange(KitParts);
        definition.SkinObjectNames.AddRange(SkinParts);
        return definition;
    }

    /// <summary>
    /// Builds in place with a throwaway definition, for tests that look only at the character
    /// afterwards.
    /// </summary>
    private void Build(SceneObject character, string[]? ignore) =>
        SkinnedMeshCombiner.CreateCharacterFromParts(character, false, null, Definition(), SkinnerCricketPlayers.kLODSettings, out _, ignore);

    // A pose far from rest, so that a vertex on the wrong bone or with the wrong bind pose lands elsewhere.
    private static void Bend(SceneObject character)
    {
        (string Bone, Vector3 Euler)[] pose =
        [
            (HumanoidRig.Spine1, new Vector3(20f, 30f, 0f)),
            (HumanoidRig.Head, new Vector3(0f, -60f, 10f)),
            (HumanoidRig.LeftUpperArm, new Vector3(-90f, 0f, 20f)),
            (HumanoidRig.RightForearm, new Vector3(-70f, 0f, 0f)),
            (HumanoidRig.LeftCalf, new Vector3(45f, 0f, 0f)),
            (HumanoidRig.RightThigh, new Vector3(-30f, 0f, 5f)),
        ];
        foreach ((string bone, Vector3 euler) in pose)
        {
            character.Transform.Find(HumanoidRig.PathOf(bone))!.LocalEulerAngles = euler;
        }

        // The root is moved and turned as well, so a merge that is right only for a character at
        // the origin is caught.
        character.Transform.Position = new Vector3(3f, 0f, -2f);
        character.Transform.EulerAngles = new Vector3(0f, 120f, 0f);
    }

    // The chosen parts of a level, posed by their own bones, with the bone of each vertex, in merge order.
    private static (Vector3[] Posed, Transform[] Bones) PartsPosed(SceneObject character, string[] parts, int level)
    {
        var posed = new List<Vector3>();
        var bones = new List<Transform>();
        foreach (string part in parts)
        {
            SkinnedMeshRenderer renderer = character.Transform.Find($"LOD{level}/{part}_LOD{level}")!.Owner.GetComponent<SkinnedMeshRenderer>()!;
            Mesh mesh = renderer.SharedMesh!;
            var positions = new Vector3[mesh.VertexCount];
            // World positions come from each part's own bones and bind poses, which makes them the
            // reference for the merged result.
            Skinning.Apply(mesh, renderer.Bones, positions, new Vector3[mesh.VertexCount]);
            posed.AddRange(positions);
            // Indices are resolved to transforms here because the same number means a different
            // bone in each part's own list.
            bones.AddRange(mesh.BoneIndices!.Select(b => renderer.Bones[b]));
        }

        return (posed.ToArray(), bones.ToArray());
    }

    /// <summary>
    /// Single throws when the name is missing or found twice, so a duplicate merged mesh fails the
    /// test too.
    /// </summary>
    private static SkinnedMeshRenderer Merged(SceneObject character, string name) =>
        character.GetComponentsInChildren<SkinnedMeshRenderer>().Single(r => r.Name == name);
}
