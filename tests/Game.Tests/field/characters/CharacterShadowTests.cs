/*
 * Checks the shadows given to characters: the ground shift worked out from a light's direction,
 * the mesh of the night shadow, and which kind AddCharacterShadow chooses for a device and time of
 * day. The geometry tests call the helpers directly. The others open a CricketerRun and mostly
 * take a character from Built, which merges its parts first, because the shadow pass is then
 * looked for as an extra material on the merged renderers. A blob or night shadow is looked for as
 * a child quad instead.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using static CharacterShadow;

namespace Game.Tests.Field;

public sealed class CharacterShadowTests
{
    /// <summary>
    /// The shift is the horizontal part over the drop: (0.5, -0.5, 0) gives 0.5 / 0.5 = 1 along x.
    /// A drop below kMinimumLightDrop is raised to it, so a level light (1, 0, 0) gives 1 /
    /// kMinimumLightDrop instead of a division by zero.
    /// </summary>
    public static TheoryData<Vector3, float, float> Lights => new()
    {
        // light direction, ground shift per metre of height along x and along z
        { new Vector3(0f, -1f, 0f), 0f, 0f },
        { new Vector3(0.5f, -0.5f, 0f), 1f, 0f },
        { new Vector3(0f, -0.5f, -0.5f), 0f, -1f },
        { new Vector3(0f, 1f, 0f), 0f, 0f },
        { new Vector3(0f, 0f, 0f), 0f, 0f },
        { new Vector3(1f, 0f, 0f), 1f / kMinimumLightDrop, 0f },
        { new Vector3(0f, 0.000001f, -1f), 0f, -1f / kMinimumLightDrop },
    };

    [Theory]
    [MemberData(nameof(Lights))]
    public void The_shadow_falls_along_the_light_and_a_light_with_no_fall_casts_a_long_finite_one(Vector3 light, float x, float z)
    {
        Vector2 shift = ShadowShift(light);

        Assert.Equal(x, shift.X, 4);
        Assert.Equal(z, shift.Y, 4);
        Assert.True(float.IsFinite(shift.X) && float.IsFinite(shift.Y));
    }

    [Fact]
    public void A_character_of_the_player_s_height_under_a_light_along_half_down_and_half_across_reaches_two_metres()
    {
        // The shift here is 1 per metre, so the reach equals kPlayerHeight and the test holds that
        // constant at 2.
        Vector2 reach = ShadowShift(new Vector3(0.5f, -0.5f, 0f)) * kPlayerHeight;

        Assert.Equal(2f, MathF.Max(MathF.Abs(reach.X), MathF.Abs(reach.Y)), 4);
    }

    [Fact]
    public void The_night_mesh_is_the_template_quad_four_times_on_the_ground()
    {
        Mesh night = new CharacterShadow().NightMesh();

        Assert.Equal(16, night.VertexCount);
        Assert.Equal(24, night.Triangles.Count);
        // The second quad's six indices are the pattern 0, 3, 2, 3, 0, 1 plus 4, since a copy has
        // four vertices; without the offset the copies would all draw the first quad.
        Assert.Equal([4, 7, 6, 7, 4, 5], night.Triangles.Skip(6).Take(6));
        Assert.All(night.Vertices, v => Assert.Equal(0f, v.Y));

        // Each quad points its head away from the feet at its light's angle: 60, 120, 240 and 300 degrees.
        float[] angles = Enumerable.Range(0, 4).Select(q => night.Vertices[q * 4] + night.Vertices[(q * 4) + 1]).Select(head => MathF.Atan2(head.X, head.Z) * 180f / MathF.PI).ToArray();
        // Atan2 answers between -180 and 180 degrees, so 240 and 300 read as -120 and -60. The sum
        // of a quad's two head vertices gives its direction.
        Assert.Equal([60f, 120f, -120f, -60f], angles.Select(a => MathF.Round(a)));
        Assert.Equal(CopyFourTimes(new[] { new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, 0f), new Vector2(1f, 0f) }), night.Uvs);
    }

    [Fact]
    public void Four_copies_follow_one_another()
    {
        Assert.Equal([1, 2, 1, 2, 1, 2, 1, 2], CopyFourTimes(new[] { 1, 2 }));
        Assert.Empty(CopyFourTimes(Array.Empty<string>()));
    }

    [Theory]
    [InlineData(DevicePerformance.PerformanceHigh, true, "pass")]
    [InlineData(DevicePerformance.PerformanceMedium, true, "Blob Shadow")]
    [InlineData(DevicePerformance.PerformanceLow, true, "none")]
    [InlineData(DevicePerformance.PerformanceHigh, false, "Night Shadow")]
    [InlineData(DevicePerformance.PerformanceMedium, false, "Night Shadow")]
    [InlineData(DevicePerformance.PerformanceLow, false, "none")]
    public void The_shadow_is_chosen_by_the_time_of_day_and_the_device(DevicePerformance performance, bool isDay, string shadow)
    {
        using var run = new CricketerRun();
        SceneObject character = Built(run);

        AddCharacterShadow(character, performance, isDay, run.Materials.BlobShadow, run.Materials.NightShadow, null);

        SkinnedMeshRenderer kit = Renderer(character, "KitNew_LOD0");
        // The pass shows as a second material on the kit; the quad shadows leave the kit with one.
        Assert.Equal(shadow == "pass" ? 2 : 1, kit.Materials.Count);
        SceneObject? quad = character.Transform.Children.Select(c => c.Owner).FirstOrDefault(o => o.GetComponent<MeshRenderer>() is not null);
        Assert.Equal(shadow is "Blob Shadow" or "Night Shadow" ? shadow : null, quad?.Name);
        if (quad is not null)
        {
            Assert.True(quad.ActiveSelf);
            // The night mesh has four quads of 4 vertices, the blob a single one.
            Assert.Equal(shadow == "Night Shadow" ? 16 : 4, quad.GetComponent<MeshRenderer>()!.Mesh!.VertexCount);
        }
    }

    [Fact]
    public void The_pass_goes_on_the_merged_meshes_and_the_named_parts_and_lays_them_along_the_directional_light()
    {
        using var run = new CricketerRun();
        SceneObject character = Built(run, ignoreBat: true);
        var sun = new SceneObject("Directional Light");
        sun.AddComponent<Light>();
        // The sun is turned to shine along (1, -1, 0): one metre along x per metre of fall, which
        // the projection below repeats as 1 and 0.
        sun.Transform.LookAt(new Vector3(1f, -1f, 0f));

        // Built left the bat out of the merge, so it has to be named here for the pass to reach
        // its separate renderers.
        AddCharacterShadow(character, DevicePerformance.PerformanceHigh, true, null, null, [SkinnerCricketPlayers.kBatIgnore]);

        Material shadow = Renderer(character, "SkinNew_LOD1").Materials[1];
        Assert.Equal(kShadowShader, shadow.Shader.Name);
        Assert.All(character.GetComponentsInChildren<Renderer>(), r => Assert.Same(shadow, r.Materials[^1]));
        Assert.Equal(2, Renderer(character, "BAT_LOD2").Materials.Count);
        Vector4 projection = shadow.GetVector(kProjectionProperty);
        Assert.Equal(1f, projection.X, 3);
        Assert.Equal(0f, projection.Y, 3);
        Assert.Equal(kGroundHeight, projection.Z);
    }

    [Fact]
    public void A_sun_on_the_horizon_gives_the_pass_a_finite_projection()
    {
        using var run = new CricketerRun();
        SceneObject character = Built(run);
        var sun = new SceneObject("Directional Light");
        sun.AddComponent<Light>();
        sun.Transform.LookAt(new Vector3(0f, 0f, 1f));

        AddCharacterShadow(character, DevicePerformance.PerformanceHigh, true, null, null, null);

        Vector4 projection = Renderer(character, "KitNew_LOD0").Materials[1].GetVector(kProjectionProperty);
        Assert.Equal(1f / kMinimumLightDrop, projection.Y, 3);
        Assert.True(float.IsFinite(projection.X));
    }

    [Fact]
    public void Without_templates_or_renderers_the_shadow_is_logged_and_left_out()
    {
        using var run = new CricketerRun();
        var empty = new SceneObject("Nobody");

        AddCharacterShadow(empty, DevicePerformance.PerformanceMedium, true, null, null, null);
        AddCharacterShadow(empty, DevicePerformance.PerformanceHigh, true, null, null, null);

        // Medium asks for the missing blob template and High for skinned renderers that an empty
        // object lacks, so one line is logged for each, in call order.
        Assert.Equal(["Can't find blob shadow", "No skinned renderer"], run.Logged);
        Assert.Equal(0, empty.Transform.ChildCount);
    }

    private static SceneObject Built(CricketerRun run, bool ignoreBat = false)
    {
        SceneObject character = run.Character();
        var definition = new CharacterDefinition { KitMaterial = run.Materials.Kit, SkinMaterial = run.Materials.Skin };
        definition.KitObjectNames.AddRange([SkinnerCricketPlayers.kShirt, SkinnerCricketPlayers.kTrousers]);
        definition.SkinObjectNames.AddRange([SkinnerCricketPlayers.kArms, SkinnerCricketPlayers.kHead01HeadEurope]);
        SkinnedMeshCombiner.CreateCharacterFromParts(character, false, null, definition, SkinnerCricketPlayers.kLODSettings, out _, ignoreBat ? [SkinnerCricketPlayers.kBatIgnore] : null);
        return character;
    }

    /// <summary>
    /// Single throws if the name matches no renderer or several, so a failed merge shows up here.
    /// </summary>
    private static SkinnedMeshRenderer Renderer(SceneObject character, string name) =>
        character.GetComponentsInChildren<SkinnedMeshRenderer>().Single(r => r.Name == name);
}
