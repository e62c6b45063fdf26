/*
 * Checks the character template's geometry and the way it hangs on the humanoid rig. Some tests
 * dress a whole character through CricketerRun and look at its renderers; others take bare meshes
 * from CricketerTemplate.PartMesh or CricketerMeshBuilder, which need no engine run. The list of
 * part names drives both the hanging test and the winding test, at each level of detail, so a part
 * missing from the list is not covered by them.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Rig;

namespace Game.Tests.Field;

public sealed class CricketerTemplateTests
{
    /// <summary>
    /// Names without the level suffix: the tests add it themselves, as in LOD1/name_LOD1. A new
    /// template part has to be added here by hand to be checked.
    /// </summary>
    public static readonly string[] EveryPart =
    [
        SkinnerCricketPlayers.kShirt, SkinnerCricketPlayers.kShoes, SkinnerCricketPlayers.kTrousers, SkinnerCricketPlayers.kHelmet,
        SkinnerCricketPlayers.kGloves, SkinnerCricketPlayers.kGlovesWicket, SkinnerCricketPlayers.kShinPads, SkinnerCricketPlayers.kArmPad,
        SkinnerCricketPlayers.kCap, SkinnerCricketPlayers.kCapGlasses, SkinnerCricketPlayers.kGlasses, SkinnerCricketPlayers.kHat,
        SkinnerCricketPlayers.kArms, SkinnerCricketPlayers.kHands, SkinnerCricketPlayers.kBatIgnore,
        SkinnerCricketPlayers.kHead01HeadEurope, SkinnerCricketPlayers.kHead02HeadAustralia, SkinnerCricketPlayers.kHead03HeadIndia,
        SkinnerCricketPlayers.kHead04HeadWestIndies, SkinnerCricketPlayers.kHead06HeadPakistan, CricketerParts.kHead01FullHead,
    ];

    [Fact]
    public void Every_part_hangs_at_every_level_skinned_to_the_character_s_own_rig_and_coarser_further_away()
    {
        using var run = new CricketerRun();
        SceneObject character = run.Character();

        // The rig's own bones are children of the character too, so the list is narrowed to names
        // starting with LOD before the order is compared.
        Assert.Equal(["LOD0", "LOD1", "LOD2"], character.Transform.Children.Where(c => c.Owner.Name.StartsWith("LOD", StringComparison.Ordinal)).Select(c => c.Owner.Name));
        Assert.NotNull(character.GetComponent<LodGroup>());
        foreach (string part in EveryPart)
        {
            int[] vertices = new int[CricketerTemplate.kLevels];
            for (int level = 0; level < CricketerTemplate.kLevels; level++)
            {
                SkinnedMeshRenderer renderer = character.Transform.Find($"LOD{level}/{part}_LOD{level}")!.Owner.GetComponent<SkinnedMeshRenderer>()!;
                // Each bone must belong to this character's hierarchy; a renderer bound to some
                // other rig would not follow this character's pose.
                Assert.All(renderer.Bones, bone => Assert.True(bone.IsChildOf(character.Transform), $"{part}: {bone.Owner.Name}"));
                // Vertices index bones and bind poses by the same number, so the two lists must be
                // equally long.
                Assert.Equal(renderer.SharedMesh!.BindPoses.Count, renderer.Bones.Length);
                vertices[level] = renderer.SharedMesh.VertexCount;
            }

            // The fall must be strict from level to level: a coarser level with as many vertices
            // as the finer one fails.
            Assert.True(vertices[0] > vertices[1] && vertices[1] > vertices[2], $"{part}: {string.Join(", ", vertices)}");
        }
    }

    [Fact]
    public void Every_triangle_faces_out_the_way_its_corners_normals_point_and_the_rig_at_rest_wears_each_part_where_it_was_made()
    {
        foreach (string part in EveryPart)
        {
            for (int level = 0; level < CricketerTemplate.kLevels; level++)
            {
                (Mesh mesh, string[] bones) = CricketerTemplate.PartMesh(part, level);
                IReadOnlyList<int> t = mesh.Triangles;
                for (int i = 0; i < t.Count; i += 3)
                {
                    Vector3 face = Mesh.FaceNormal(mesh.Vertices[t[i]], mesh.Vertices[t[i + 1]], mesh.Vertices[t[i + 2]]);
                    Vector3 corners = mesh.Normals[t[i]] + mesh.Normals[t[i + 1]] + mesh.Normals[t[i + 2]];
                    // The sum of the three corner normals is left unscaled because only the sign
                    // counts: a positive dot product means the winding order and the normals agree
                    // on which side is out. A triangle with no area gives no positive value and
                    // fails as well.
                    Assert.True(Vector3.Dot(face, corners) > 0f, $"{part} level {level} triangle {i / 3}");
                }

                // A bind pose takes a vertex into its bone's space: the bone's rest place there is the origin.
                for (int b = 0; b < bones.Length; b++)
                {
                    Assert.Equal(Vector3.Zero, Vector3.Transform(CricketerMeshBuilder.RestPosition(bones[b]), mesh.BindPoses[b]));
                }
            }
        }
    }

    [Fact]
    public void A_closed_shape_s_normals_point_away_from_its_middle()
    {
        var builder = new CricketerMeshBuilder();
        // Nine rings run from -90 to 90 degrees in steps of 22.5. The sine places a ring along the
        // axis and the cosine sets its two radii, so ring 0 is a point at -0.1, ring 4 has radius
        // 0.1 at the middle, and the whole is a ball of radius 0.1.
        CricketerRing[] ball = Enumerable.Range(0, 9).Select(i => (i - 4) * MathF.PI / 8f).Select(a => new CricketerRing(0.1f * MathF.Sin(a), 0.1f * MathF.Cos(a), 0.1f * MathF.Cos(a))).ToArray();
        var centre = new Vector3(0.2f, 0.96f, 0f);
        builder.Add(new CricketerPiece(HumanoidRig.RightHand, centre, -Vector3.UnitY, Vector3.UnitX, ball, CricketerAtlas.Hands), level: 0);

        Mesh mesh = builder.Build("Ball");

        Assert.Equal([HumanoidRig.RightHand], builder.Bones);
        // On a ball the line from the centre to a vertex points outward, so a normal turned inside
        // out gives a negative dot product.
        Assert.All(Enumerable.Range(0, mesh.VertexCount), i => Assert.True(Vector3.Dot(mesh.Normals[i], mesh.Vertices[i] - centre) > 0f, $"vertex {i}"));
        Assert.All(mesh.Vertices, v => Assert.InRange(Vector3.Distance(v, centre), 0.0999f, 0.1001f));
    }

    [Fact]
    public void The_grip_holds_the_bat_s_handle_and_the_blade_hangs_below_and_behind_it_at_rest()
    {
        (Mesh bat, string[] bones) = CricketerTemplate.PartMesh(SkinnerCricketPlayers.kBatIgnore, 0);

        Assert.Equal([HumanoidRig.RightHand], bones);
        // The reach from the grip to the furthest vertex stands for the bat's length below the
        // hand.
        float length = bat.Vertices.Max(v => Vector3.Distance(v, CricketerParts.GripPoint));
        Assert.InRange(length, 0.7f, 0.8f);
        // The blade must reach more than 0.3 below the grip and, on the next line, more than 0.5
        // behind it, along negative Z.
        Assert.True(bat.Bounds.Min.Y < CricketerParts.GripPoint.Y - 0.3f);
        Assert.True(bat.Bounds.Min.Z < CricketerParts.GripPoint.Z - 0.5f);
    }
}
