/*
 * Checks the art behind the cricketers' looks: the skin groups' textures, the kit textures named
 * by the team data, and the way a skin material is dressed. Registration is asked of the engine's
 * texture store, which is current only while a CricketerRun is alive, so the tests that need it
 * open one first. The kit paths are gathered from the JSON files under data/teams beside the test
 * binaries, so a newly added side is covered without touching the code.
 */
using System.Text.Json;
using Engine.Core;
using Engine.Rendering;

namespace Game.Tests.Field;

public sealed class CricketerArtTests
{
    [Fact]
    public void Every_skin_group_s_textures_and_every_kit_texture_the_sides_name_are_registered()
    {
        using var run = new CricketerRun();
        var textures = EngineRuntime.Current.Textures;

        // One index serves both arrays, so a skin and its normal map must stand at the same place,
        // and a normals array shorter than the skins array ends the test with an exception.
        for (int e = 0; e < SkinnerCricketCustomisation.PlayerSkins.Length; e++)
        {
            Assert.True(textures.Exists(SkinnerCricketCustomisation.ResourcesSkinLocation + SkinnerCricketCustomisation.PlayerSkins[e]));
            Assert.True(textures.Exists(SkinnerCricketCustomisation.ResourcesSkinLocation + SkinnerCricketCustomisation.PlayerSkinsNormals[e]));
        }

        string[] locations = SideTextureLocations().ToArray();
        // Assert.All passes on an empty list, so without this line team files that yield no path
        // would make the next check succeed having looked at nothing.
        Assert.NotEmpty(locations);
        Assert.All(locations, path => Assert.True(textures.Exists(path), path));
    }

    [Theory]
    [InlineData(SkinnerCricketCustomisation.PlayerEthnicity.kEurope)]
    [InlineData(SkinnerCricketCustomisation.PlayerEthnicity.kAustralia)]
    [InlineData(SkinnerCricketCustomisation.PlayerEthnicity.kIndia)]
    [InlineData(SkinnerCricketCustomisation.PlayerEthnicity.kPakistan)]
    [InlineData(SkinnerCricketCustomisation.PlayerEthnicity.kWestIndies)]
    public void No_skin_texel_is_strong_enough_to_be_taken_for_a_team_colour_mark(SkinnerCricketCustomisation.PlayerEthnicity ethnicity)
    {
        Texture skin = SkinTextures.Skin(ethnicity);

        for (int y = 0; y < skin.Height; y++)
        {
            for (int x = 0; x < skin.Width; x++)
            {
                Colour c = skin.GetPixel(x, y);
                // A texel fails when red or green leads both other channels by 0.35 or more. Red
                // 0.8, green 0.5, blue 0.4 leads by 0.3 and passes; red 0.9 with the same others
                // leads by 0.4 and fails. Blue is not tested.
                Assert.True(c.R - MathF.Max(c.G, c.B) < 0.35f && c.G - MathF.Max(c.R, c.B) < 0.35f, $"{ethnicity} texel {x}, {y}: {c}");
            }
        }
    }

    [Fact]
    public void Skin_tone_dresses_the_skin_material_in_the_group_s_texture_and_normal_map()
    {
        using var run = new CricketerRun();
        var skin = new Material(run.Materials.Skin);

        SkinnerCricketCustomisation.UpdateSkinTone(skin, SkinnerCricketCustomisation.PlayerEthnicity.kPakistan);
        // The value 7 lies outside the named groups. Called second, it must leave the Pakistan
        // textures of the first call in place, which the asserts below confirm.
        SkinnerCricketCustomisation.UpdateSkinTone(skin, (SkinnerCricketCustomisation.PlayerEthnicity)7);

        Assert.Equal("Textures/Player/player_skins_06_pakistan", skin.MainTexture!.Path);
        Assert.Equal("Textures/Player/player_skins_06_N", skin.GetTexture(SkinnerCricketCustomisation.kNormalTexture)!.Path);
    }

    private static IEnumerable<string> SideTextureLocations()
    {
        foreach (string file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "data", "teams"), "*.json"))
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(file), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (!doc.RootElement.TryGetProperty("Teams", out JsonElement teams))
            {
                continue;
            }

            foreach (JsonElement team in teams.EnumerateArray())
            {
                foreach (string field in new[] { "T20TextureLocation", "ODITextureLocation" })
                {
                    // A side may leave out either field or hold null or an empty string there;
                    // such a field yields no path.
                    if (team.TryGetProperty(field, out JsonElement location) && location.GetString() is { Length: > 0 } path)
                    {
                        yield return path;
                    }
                }
            }
        }
    }
}
