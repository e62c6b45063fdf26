using Engine.Core;
using Engine.Maths;
using Engine.Platform;
using Engine.Rendering;

/// <summary>
/// Builds one cricketer model of the player-creation screen; the profile stores its skin group. He wears the whites
/// with pads and an arm guard, bare-headed so his face shows, and holds his bat; he is merged at one level of detail
/// when he is created. It also owns the skin textures of each skin group, which every cricketer's skin material takes.
/// </summary>
public partial class SkinnerCricketCustomisation : Component
{
    public const string ResourcesSkinLocation = "Textures/Player/";
    public const string kNormalTexture = "_BumpTex";
    public const int kNumberOfLODs = 1;

    /// <summary>Skin textures by skin group, in <see cref="PlayerEthnicity"/> order.</summary>
    public static readonly string[] PlayerSkins = ["player_skins_01", "player_skins_02_australia", "player_skins_03_india", "player_skins_06_pakistan", "player_skins_04_west_indies"];

    public static readonly string[] PlayerSkinsNormals = ["player_skins_01_N", "player_skins_02_N", "player_skins_03_N", "player_skins_06_N", "player_skins_04_N"];

    /// <summary>One level of detail, shown at every size: the models stand close to the camera.</summary>
    public static readonly float[] kLODSettings = [0f];

    public PlayerEthnicity TypeOfPlayer;
    public SceneObject? BlobShadowTemplate;
    public SceneObject? NightShadowTemplate;
    public Material? KitMaterial;
    public Material? SkinMaterial;

    private readonly List<string> kitAlwaysAdd = [SkinnerCricketPlayers.kShirt, SkinnerCricketPlayers.kShoes, SkinnerCricketPlayers.kTrousers, SkinnerCricketPlayers.kShinPads, SkinnerCricketPlayers.kArmPad];
    private readonly List<string> skinAlwaysAdd = [SkinnerCricketPlayers.kArms, SkinnerCricketPlayers.kHands];
    private readonly List<string> ignoreList = [SkinnerCricketPlayers.kBatIgnore];
    private Material? _kitMaterial;
    private Material? _skinMaterial;
    private int _colourChangeID;

    /// <summary>Dresses a skin material in the skin group's texture and normal map; an unknown group changes nothing.</summary>
    public static void UpdateSkinTone(Material skinMaterial, PlayerEthnicity ethnicity)
    {
        int e = (int)ethnicity;
        if (e < 0 || e >= PlayerSkins.Length)
        {
            return;
        }

        var textures = EngineRuntime.Current.Textures;
        if (textures.TryLoad(ResourcesSkinLocation + PlayerSkins[e]) is { } skin && textures.TryLoad(ResourcesSkinLocation + PlayerSkinsNormals[e]) is { } normals)
        {
            skinMaterial.MainTexture = skin;
            skinMaterial.SetTexture(kNormalTexture, normals);
        }
    }

    /// <summary>The model's skin group.</summary>
    public PlayerEthnicity GetPlayerType() => TypeOfPlayer;

    /// <summary>Tints his skin and his kit alike: white shows him as he is, grey dims him.</summary>
    public void ChangeKitColour(Colour colour)
    {
        _skinMaterial?.SetColour(_colourChangeID, colour);
        _kitMaterial?.SetColour(_colourChangeID, colour);
    }

    protected override void OnCreated()
    {
        if (KitMaterial is null || SkinMaterial is null)
        {
            Log.Error($"'{Name}' has no materials to dress him in.");
            return;
        }

        var definition = new CharacterDefinition { KitMaterial = KitMaterial, SkinMaterial = SkinMaterial };
        definition.KitObjectNames.AddRange(kitAlwaysAdd);
        definition.SkinObjectNames.AddRange(skinAlwaysAdd);
        definition.SkinObjectNames.Add(SkinnerCricketPlayers.HeadOf(TypeOfPlayer));
        SkinnedMeshCombiner.CreateCharacterFromParts(Owner, isTemplate: false, parent: null, definition, kLODSettings, out SkinnedMeshRenderer? kit, ignoreList);
        CharacterShadow.AddCharacterShadow(Owner, CharacterShadow.DevicePerformance.PerformanceHigh, isDay: true, BlobShadowTemplate, NightShadowTemplate, ignoreList);
        PlayerInfoPanel.setPlayerInformationPanel(Skinner.PanelZone, SharedRandom.Range(0, 2), SharedRandom.Range(0, 2), 2, 2, kit);
        _colourChangeID = ShaderProperty.ToId("_ColorTint");
        _kitMaterial = definition.KitMaterial;
        _skinMaterial = definition.SkinMaterial;
        ChangeKitColour(Colour.White);
        UpdateSkinTone(_skinMaterial, TypeOfPlayer);
    }
}
