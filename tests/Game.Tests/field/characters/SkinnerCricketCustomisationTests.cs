using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using static SkinnerCricketCustomisation;
using static SkinnerCricketPlayers;

namespace Game.Tests.Field;

/// <summary>One batsman of the player-creation screen, built from the template's parts at one level of detail.</summary>
public sealed class SkinnerCricketCustomisationTests
{
    private static readonly string[] Kit = [kShirt, kShoes, kTrousers, kShinPads, kArmPad];

    public static TheoryData<PlayerEthnicity> Groups => new(Enum.GetValues<PlayerEthnicity>());

    [Theory]
    [MemberData(nameof(Groups))]
    public void A_batsman_is_merged_from_his_kit_and_his_group_s_head_at_one_level_in_full_colour_and_keeps_his_bat(PlayerEthnicity group)
    {
        using var run = new CricketerRun();

        SkinnerCricketCustomisation batsman = Batsman(run, group);

        Transform model = batsman.Transform;
        Assert.Equal(VerticesOf(Kit), Merged(model, "KitNew_LOD0").SharedMesh!.VertexCount);
        Assert.Equal(VerticesOf([kArms, kHands, HeadOf(group)]), Merged(model, "SkinNew_LOD0").SharedMesh!.VertexCount);
        Assert.Equal(["BAT_LOD0", "KitNew_LOD0", "SkinNew_LOD0"], model.Find("LOD0")!.Children.Select(c => c.Owner.Name).Order());
        LodLevel level = Assert.Single(batsman.GetComponent<LodGroup>()!.Levels);
        Assert.Equal(0f, level.ScreenRelativeHeight);

        Material skin = Merged(model, "SkinNew_LOD0").Material!;
        Material kit = Merged(model, "KitNew_LOD0").Material!;
        Assert.Equal(ResourcesSkinLocation + PlayerSkins[(int)group], skin.MainTexture!.Path);
        Assert.Equal(ResourcesSkinLocation + PlayerSkinsNormals[(int)group], skin.GetTexture(kNormalTexture)!.Path);
        Assert.Equal((Colour.White, Colour.White), (skin.GetColour("_ColorTint"), kit.GetColour("_ColorTint")));
        Assert.NotSame(run.Materials.Kit, kit);
        Assert.Equal(group, batsman.GetPlayerType());
        Assert.Empty(run.Logged);
    }

    [Fact]
    public void The_batsman_casts_the_day_shadow_and_shows_a_panel_of_the_sheet_on_his_back()
    {
        using var run = new CricketerRun();

        SkinnerCricketCustomisation batsman = Batsman(run, PlayerEthnicity.kAustralia);

        Renderer kit = Merged(batsman.Transform, "KitNew_LOD0");
        Assert.Equal(2, kit.Materials.Count);
        Assert.Equal(2, Merged(batsman.Transform, "SkinNew_LOD0").Materials.Count);
        Assert.Equal(Skinner.PanelZone, kit.Material!.GetVector(PlayerInfoPanel.kRemapZone));
        Vector2 scale = kit.Material.GetTextureScale(PlayerInfoPanel.kOverlayTexture);
        Assert.Equal(0.5f / (Skinner.PanelZone.Z - Skinner.PanelZone.X), scale.X, 4);
    }

    [Fact]
    public void A_tint_colours_his_skin_and_his_kit_alike()
    {
        using var run = new CricketerRun();
        SkinnerCricketCustomisation batsman = Batsman(run, PlayerEthnicity.kPakistan);
        var grey = new Colour(0.5f, 0.5f, 0.5f);

        batsman.ChangeKitColour(grey);

        Assert.Equal(grey, Merged(batsman.Transform, "SkinNew_LOD0").Material!.GetColour("_ColorTint"));
        Assert.Equal(grey, Merged(batsman.Transform, "KitNew_LOD0").Material!.GetColour("_ColorTint"));
        Assert.Equal(Colour.White, run.Materials.Skin.GetColour("_ColorTint"));
    }

    [Fact]
    public void An_unknown_skin_group_leaves_the_skin_material_as_it_was()
    {
        using var run = new CricketerRun();
        var skin = new Material(run.Materials.Skin);
        Texture? before = skin.MainTexture;

        UpdateSkinTone(skin, (PlayerEthnicity)5);

        Assert.Same(before, skin.MainTexture);
        Assert.Null(skin.GetTexture(kNormalTexture));
    }

    private static SkinnerCricketCustomisation Batsman(CricketerRun run, PlayerEthnicity group)
    {
        var owner = new SceneObject("Batsman");
        owner.SetActive(false);
        Engine.Rig.HumanoidRig.Build(owner);
        CricketerTemplate.Dress(owner, run.Materials.Kit, run.Materials.Skin, run.Materials.Bat, SkinnerCricketCustomisation.kNumberOfLODs);
        SkinnerCricketCustomisation batsman = owner.AddComponent<SkinnerCricketCustomisation>();
        batsman.TypeOfPlayer = group;
        batsman.KitMaterial = run.Materials.Kit;
        batsman.SkinMaterial = run.Materials.Skin;
        batsman.BlobShadowTemplate = run.Materials.BlobShadow;
        batsman.NightShadowTemplate = run.Materials.NightShadow;
        owner.SetActive(true);
        return batsman;
    }

    private static int VerticesOf(IEnumerable<string> parts) => parts.Sum(part => CricketerTemplate.PartMesh(part, 0).Mesh.VertexCount);

    private static SkinnedMeshRenderer Merged(Transform model, string name) =>
        model.Owner.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true).First(r => r.Name == name);
}
