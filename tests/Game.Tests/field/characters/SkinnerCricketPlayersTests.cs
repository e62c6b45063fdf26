using Engine.Core;
using Engine.Maths;
using Engine.Rendering;
using static SkinnerCricketPlayers;

namespace Game.Tests.Field;

public sealed class SkinnerCricketPlayersTests
{
    private static readonly string[] Base = [kShirt, kShoes, kTrousers];

    public static TheoryData<PlayerType, string[], string[], string[], bool> Roles => new()
    {
        // role, kit always worn, kit of which exactly one is worn, skin besides the head, keeps his bat
        { PlayerType.kFielder, Base, [kCapGlasses, kCap, kGlasses, kHat], [kArms, kHands], false },
        { PlayerType.kBatsman, [.. Base, kHelmet, kGloves, kShinPads], [], [kArms], true },
        { PlayerType.kPlayerBatsman, [.. Base, kHelmet, kGloves, kShinPads], [], [kArms], true },
        { PlayerType.kBowlerSlow, Base, [], [kArms, kHands], false },
        { PlayerType.kBowlerMedium, Base, [], [kArms, kHands], false },
        { PlayerType.kBowlerFast, Base, [], [kArms, kHands], false },
        { PlayerType.kWicketKeeper, [.. Base, kGlovesWicket], [kCap, kHelmet], [kArms], false },
    };

    [Theory]
    [MemberData(nameof(Roles))]
    public void Each_role_wears_its_parts_and_only_a_batsman_keeps_the_template_s_bat(PlayerType role, string[] always, string[] oneOf, string[] skin, bool keepsBat)
    {
        using var run = new CricketerRun();

        SkinnerCricketPlayers player = run.Player(role);

        List<string> kit = player.Definition!.KitObjectNames;
        Assert.Equal(always, kit.Take(always.Length));
        Assert.Equal(oneOf.Length > 0 ? 1 : 0, kit.Count(oneOf.Contains));
        Assert.Equal([.. skin, HeadOf(player.Ethnicity)], player.Definition.SkinObjectNames);
        Assert.Equal(keepsBat, player.Transform.Find("LOD0/BAT_LOD0") is not null);
        Assert.NotNull(player.Transform.Find("LOD0/KitNew_LOD0"));
        Assert.Equal(keepsBat ? 3 : 2, player.Transform.Find("LOD2")!.ChildCount);
    }

    [Theory]
    [InlineData(PlayerType.kBatsman, kArmPad, 0.5f)]
    [InlineData(PlayerType.kBowlerSlow, kGlasses, 0.5f)]
    [InlineData(PlayerType.kWicketKeeper, kGlasses, 0.25f)]
    public void A_random_part_is_worn_when_the_draw_after_the_skin_group_exceeds_the_role_s_frequency(PlayerType role, string part, float frequency)
    {
        for (int seed = 1; seed <= 8; seed++)
        {
            var expected = new RandomSource(seed);
            expected.Range(0, 100);
            bool worn = expected.Value > frequency;

            using var run = new CricketerRun(seed);
            SkinnerCricketPlayers player = run.Player(role);

            Assert.Equal(worn, player.Definition!.KitObjectNames.Contains(part));
        }
    }

    [Theory]
    [InlineData(new[] { 20, 20, 20, 20, 20 }, 40, 2)]
    [InlineData(new[] { 20, 20, 20, 20, 20 }, 99, 4)]
    [InlineData(new[] { 20, 20, 20, 20, 20 }, 0, 0)]
    [InlineData(new[] { 10, 20, 20, 20, 20 }, 95, 0)]
    [InlineData(new[] { 0, 0, 100, 0, 0 }, 0, 2)]
    [InlineData(new int[0], 50, 0)]
    public void The_skin_group_is_the_first_whose_running_total_exceeds_the_draw(int[] percentages, int r, int index)
    {
        Assert.Equal(index, EthnicityIndex(percentages, r));
    }

    [Theory]
    [InlineData(PlayerType.kFielder, true)]
    [InlineData(PlayerType.kWicketKeeper, true)]
    [InlineData(PlayerType.kBowlerFast, true)]
    [InlineData(PlayerType.kBatsman, false)]
    public void The_skin_group_is_drawn_from_the_percentages_of_the_player_s_side(PlayerType role, bool fielding)
    {
        int[] opponentMix = [5, 5, 30, 30, 30];
        int[] playerMix = [30, 30, 30, 5, 5];
        for (int seed = 1; seed <= 6; seed++)
        {
            int draw = new RandomSource(seed).Range(0, 100);
            var ethnicity = (SkinnerCricketCustomisation.PlayerEthnicity)EthnicityIndex(fielding ? opponentMix : playerMix, draw);

            using var run = new CricketerRun(seed);
            run.Level(LevelSetup.MatchType.AmateurFirst, Side(playerMix), Side(opponentMix));
            SkinnerCricketPlayers player = run.Player(role);

            Assert.Equal(ethnicity, player.Ethnicity);
            Assert.Contains(HeadOf(ethnicity), player.Definition!.SkinObjectNames);
            string skin = SkinnerCricketCustomisation.ResourcesSkinLocation + SkinnerCricketCustomisation.PlayerSkins[(int)ethnicity];
            Assert.Equal(skin, player.Definition.SkinMaterial.MainTexture!.Path);
        }
    }

    [Fact]
    public void The_player_s_batsman_takes_the_saved_skin_group_and_nobody_s_is_drawn_without_a_level()
    {
        using var run = new CricketerRun();
        SkinnerCricketPlayers fielder = run.Player(PlayerType.kFielder, "Fielder");
        UserSaveData save = new SceneObject("Save").AddComponent<UserSaveData>();
        save.EthnicitySelected = SkinnerCricketCustomisation.PlayerEthnicity.kWestIndies;

        SkinnerCricketPlayers hero = run.Player(PlayerType.kPlayerBatsman, "Hero");

        Assert.Equal(SkinnerCricketCustomisation.PlayerEthnicity.kEurope, fielder.Ethnicity);
        Assert.Equal(SkinnerCricketCustomisation.PlayerEthnicity.kWestIndies, hero.Ethnicity);
        Assert.Contains(kHead04HeadWestIndies, hero.Definition!.SkinObjectNames);
    }

    public static TheoryData<LevelSetup.MatchType, string, Colour, Colour, Colour> Kits => new()
    {
        // match type, kit texture, tint, first and second team colour
        { LevelSetup.MatchType.AmateurSecond, CricketerArt.WhitesKit, Red, SwapRDefault, SwapGDefault },
        { LevelSetup.MatchType.InternationalTest, CricketerArt.WhitesKit, Red, SwapRDefault, SwapGDefault },
        { LevelSetup.MatchType.IndianT20, CricketerArt.T20Kit, Colour.White, Gold, Navy },
        { LevelSetup.MatchType.InternationalODI, CricketerArt.OdiKit, Colour.White, Navy, Gold },
        { LevelSetup.MatchType.T20Survivor, CricketerArt.T20Kit, Colour.White, Gold, Navy },
    };

    private static readonly Colour Red = new(0.8f, 0.24f, 0.24f);
    private static readonly Colour Gold = new(0.9f, 0.75f, 0.1f);
    private static readonly Colour Navy = new(0.1f, 0.15f, 0.4f);
    private static readonly Colour Trim = new(0.1f, 0.2f, 0.6f);
    private static readonly Colour SwapRDefault = new(0.8f, 0.1f, 0.1f);
    private static readonly Colour SwapGDefault = new(0.1f, 0.2f, 0.7f);

    [Theory]
    [MemberData(nameof(Kits))]
    public void The_kit_follows_the_match_type_in_the_side_s_colours(LevelSetup.MatchType type, string texture, Colour tint, Colour first, Colour second)
    {
        using var run = new CricketerRun();
        TeamConfiguration side = Side([20, 20, 20, 20, 20]);
        side.Colour = Red;
        (side.T20Color1, side.T20Color2, side.T20TextureLocation) = (Gold, Navy, CricketerArt.T20Kit);
        (side.ODIColor1, side.ODIColor2, side.ODITextureLocation) = (Navy, Gold, CricketerArt.OdiKit);
        run.Level(type, opponent: side);

        Material kit = run.Player(PlayerType.kFielder).Definition!.KitMaterial;

        Assert.Equal(texture, kit.MainTexture!.Path);
        Assert.Equal(tint, kit.GetColour("_ColorTint"));
        Assert.Equal(first, kit.GetColour("_ColorSwapR"));
        Assert.Equal(second, kit.GetColour("_ColorSwapG"));
        Assert.NotSame(run.Materials.Kit, kit);
    }

    [Fact]
    public void A_t20_side_without_a_kit_texture_keeps_the_material_s_own_colours_and_texture()
    {
        using var run = new CricketerRun();
        TeamConfiguration side = Side([20, 20, 20, 20, 20]);
        (side.T20Color1, side.T20Color2, side.T20TextureLocation) = (Gold, Navy, "");
        run.Level(LevelSetup.MatchType.DomesticFirstT20, opponent: side);

        Material kit = run.Player(PlayerType.kWicketKeeper).Definition!.KitMaterial;

        Assert.Same(run.Materials.T20Kit.MainTexture, kit.MainTexture);
        Assert.Equal(SwapRDefault, kit.GetColour("_ColorSwapR"));
        Assert.Equal(SwapGDefault, kit.GetColour("_ColorSwapG"));
    }

    [Fact]
    public void In_the_next_survivor_game_only_the_fielding_side_changes_colour_and_no_texture_is_reloaded()
    {
        using var run = new CricketerRun();
        TeamConfiguration batting = Side([20, 20, 20, 20, 20]);
        (batting.T20Color1, batting.T20Color2, batting.T20TextureLocation) = (Gold, Navy, CricketerArt.T20Kit);
        TeamConfiguration first = Side([20, 20, 20, 20, 20]);
        (first.T20Color1, first.T20Color2, first.T20TextureLocation) = (Navy, Gold, CricketerArt.T20Kit);
        LevelController level = run.Level(LevelSetup.MatchType.T20Survivor, batting, first);
        SkinnerCricketPlayers batsman = run.Player(PlayerType.kBatsman, "Batsman");
        SkinnerCricketPlayers fielder = run.Player(PlayerType.kFielder, "Fielder");
        Material fielderKit = fielder.Definition!.KitMaterial;
        fielderKit.MainTexture = null;

        TeamConfiguration next = Side([20, 20, 20, 20, 20]);
        (next.T20Color1, next.T20Color2, next.T20TextureLocation) = (Red, Trim, CricketerArt.OdiKit);
        level.opponent = next;
        level.player = next;
        batsman.SetT20SurvivorKitColor(onlyOpponent: true, loadTexture: false);
        fielder.SetT20SurvivorKitColor(onlyOpponent: true, loadTexture: false);

        Assert.Equal((Red, Trim), (fielderKit.GetColour("_ColorSwapR"), fielderKit.GetColour("_ColorSwapG")));
        Assert.Null(fielderKit.MainTexture);
        Material batsmanKit = batsman.Definition!.KitMaterial;
        Assert.Equal((Gold, Navy), (batsmanKit.GetColour("_ColorSwapR"), batsmanKit.GetColour("_ColorSwapG")));
    }

    [Theory]
    [InlineData(LevelSetup.MatchType.AmateurFirst, PlayerType.kFielder, false)]
    [InlineData(LevelSetup.MatchType.T20Survivor, PlayerType.kBatsman, false)]
    [InlineData(LevelSetup.MatchType.T20Survivor, PlayerType.kFielder, true)]
    public void By_day_the_merged_meshes_cast_the_shadow_pass_under_the_floodlights_the_quads_lie_round_the_player(LevelSetup.MatchType type, PlayerType role, bool onSpine)
    {
        using var run = new CricketerRun();
        run.Level(type, Side([20, 20, 20, 20, 20]), Side([20, 20, 20, 20, 20]));

        SkinnerCricketPlayers player = run.Player(role);

        bool night = type == LevelSetup.MatchType.T20Survivor;
        var kit = (SkinnedMeshRenderer)player.Transform.Find("LOD0/KitNew_LOD0")!.Owner.GetComponent<SkinnedMeshRenderer>()!;
        Assert.Equal(night ? 1 : 2, kit.Materials.Count);
        SceneObject? quads = player.Owner.SelfAndDescendants().FirstOrDefault(o => o.Name.StartsWith("Night Shadow", StringComparison.Ordinal));
        Assert.Equal(night, quads is not null);
        if (quads is not null)
        {
            Assert.Equal(onSpine ? Engine.Rig.HumanoidRig.Spine : player.Name, quads.Transform.Parent!.Owner.Name);
        }
    }

    private static TeamConfiguration Side(int[] mix) => new() { Name = "Side", EthnicityPercentages = mix, Colour = Red };
}
