using Engine.Core;
using Engine.Maths;
using Engine.Platform;
using Engine.Rendering;
using Engine.Rig;

/// <summary>
/// Dresses one player of the match from the template parts he carries: his role decides what he wears (some of it at
/// random), his side's skin-group mix (or the player's own choice, for the player's batsman) his head and skin, and the
/// level's match type his kit, coloured with his side's colours. He is merged into a kit mesh and a skin mesh per
/// level of detail when he is created, and given his shadow.
/// </summary>
public partial class SkinnerCricketPlayers : Component
{
    public const string kShirt = "SHIRT";
    public const string kShoes = "SHOES";
    public const string kTrousers = "TROUSERS";
    public const string kHelmet = "HELMET";
    public const string kGloves = "GLOVES";
    public const string kGlovesWicket = "GLOVES_WICKET";
    public const string kShinPads = "SHIN_PADS";
    public const string kArmPad = "ARM_PAD";
    public const string kCap = "CAP";
    public const string kCapGlasses = "CAP_GLASSES";
    public const string kGlasses = "GLASSES";
    public const string kHat = "HAT";
    public const string kArms = "ARMS";
    public const string kHands = "HANDS";
    public const string kBatIgnore = "BAT";
    public const string kHead01HeadEurope = "HEAD_01_FACIAL_HAIR_02";
    public const string kHead02HeadAustralia = "HEAD_02_FACIAL_HAIR_00";
    public const string kHead03HeadIndia = "HEAD_03_FACIAL_HAIR_01";
    public const string kHead04HeadWestIndies = "HEAD_04_FACIAL_HAIR_01";
    public const string kHead06HeadPakistan = "HEAD_06_FACIAL_HAIR_01";

    public const int kNumberOfLODs = 3;

    /// <summary>The screen-height share at which each level of detail starts.</summary>
    public static readonly float[] kLODSettings = [0.25f, 0.125f, 0.01f];

    public PlayerType TypeOfPlayer;
    public SceneObject? BlobShadowTemplate;
    public SceneObject? NightShadowTemplate;
    public Material? KitMaterial;
    public Material? T20KitMaterial;
    public Material? ODIKitMaterial;
    public Material? SkinMaterial;

    private static readonly string SpineBonePath = HumanoidRig.PathOf(HumanoidRig.Spine);

    private readonly List<string> kitAlwaysAdd = [kShirt, kShoes, kTrousers];
    private readonly List<string> skinAlwaysAdd = new();
    private readonly List<string> kitRandomlyAdd = new();
    private readonly List<string> kitChooseOne = new();
    private readonly List<string> skinChooseOne = new();
    private readonly List<string> ignoreList = new();
    private float _randomFrequency;
    private Material? _kitMaterial;
    private Material? _skinMaterial;
    private int _colourChangeID;
    private int _colourChangeRID;
    private int _colourChangeGID;
    private SkinnerCricketCustomisation.PlayerEthnicity _ethnicity;

    /// <summary>What he was built from, with the material copies his meshes draw with; none before he is built.</summary>
    public CharacterDefinition? Definition { get; private set; }

    public SkinnerCricketCustomisation.PlayerEthnicity Ethnicity => _ethnicity;

    /// <summary>The side's skin group for a draw r from 0 to 99: the first whose running total of percentages exceeds r, else the first.</summary>
    public static int EthnicityIndex(IReadOnlyList<int> percentages, int r)
    {
        int total = 0;
        for (int i = 0; i < percentages.Count; i++)
        {
            total += percentages[i];
            if (total > r)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>The head part of a skin group.</summary>
    public static string HeadOf(SkinnerCricketCustomisation.PlayerEthnicity ethnicity) => ethnicity switch
    {
        SkinnerCricketCustomisation.PlayerEthnicity.kAustralia => kHead02HeadAustralia,
        SkinnerCricketCustomisation.PlayerEthnicity.kIndia => kHead03HeadIndia,
        SkinnerCricketCustomisation.PlayerEthnicity.kPakistan => kHead06HeadPakistan,
        SkinnerCricketCustomisation.PlayerEthnicity.kWestIndies => kHead04HeadWestIndies,
        _ => kHead01HeadEurope,
    };

    /// <summary>
    /// The survivor kit: the side's T20 colours and, when asked, its T20 texture. Only the fielding side changes when
    /// <paramref name="onlyOpponent"/> is set, as at the start of the next survivor game.
    /// </summary>
    public void SetT20SurvivorKitColor(bool onlyOpponent, bool loadTexture)
    {
        if (onlyOpponent && IsBatsman)
        {
            return;
        }

        if (Side() is { } side)
        {
            SwapColours(side.T20TextureLocation, side.T20Color1, side.T20Color2, loadTexture);
        }
    }

    protected override void OnCreated()
    {
        if (KitMaterial is null || T20KitMaterial is null || ODIKitMaterial is null || SkinMaterial is null)
        {
            Log.Error($"'{Name}' has no materials to dress him in.");
            return;
        }

        LevelSetup.MatchType? matchType = MatchType;
        var definition = new CharacterDefinition { KitMaterial = KitMaterialFor(matchType), SkinMaterial = SkinMaterial };
        SetUpRole();
        definition.KitObjectNames.AddRange(kitAlwaysAdd);
        if (SharedRandom.Value > _randomFrequency)
        {
            definition.KitObjectNames.AddRange(kitRandomlyAdd);
        }

        if (kitChooseOne.Count > 0)
        {
            definition.KitObjectNames.Add(kitChooseOne[SharedRandom.Range(0, kitChooseOne.Count)]);
        }

        definition.SkinObjectNames.AddRange(skinAlwaysAdd);
        if (skinChooseOne.Count > 0)
        {
            definition.SkinObjectNames.Add(skinChooseOne[SharedRandom.Range(0, skinChooseOne.Count)]);
        }

        SkinnedMeshCombiner.CreateCharacterFromParts(Owner, isTemplate: false, parent: null, definition, kLODSettings, out _, ignoreList);
        Definition = definition;
        AddShadow();
        SetColourChange(definition);
        if (LevelController.instance is not null && matchType is { } type)
        {
            ColourKit(type);
        }

        SkinnerCricketCustomisation.UpdateSkinTone(_skinMaterial!, _ethnicity);
    }

    private static LevelSetup.MatchType? MatchType => LevelController.instance?.selectedLevelManager?.LevelSetup?.matchType;

    private static bool IsT20(LevelSetup.MatchType type) => type is LevelSetup.MatchType.DomesticSecondT20 or LevelSetup.MatchType.DomesticFirstT20
        or LevelSetup.MatchType.EnglishT20 or LevelSetup.MatchType.IndianT20 or LevelSetup.MatchType.AustralianT20 or LevelSetup.MatchType.InternationalT20;

    private bool IsBatsman => TypeOfPlayer is PlayerType.kBatsman or PlayerType.kPlayerBatsman;

    private Material KitMaterialFor(LevelSetup.MatchType? type) => type switch
    {
        { } t when IsT20(t) || t == LevelSetup.MatchType.T20Survivor => T20KitMaterial!,
        LevelSetup.MatchType.InternationalODI => ODIKitMaterial!,
        _ => KitMaterial!,
    };

    private void SetUpRole()
    {
        switch (TypeOfPlayer)
        {
            case PlayerType.kFielder:
                kitChooseOne.AddRange([kCapGlasses, kCap, kGlasses, kHat]);
                Skin(GetEthnicityIndex(opponent: true), kArms, kHands);
                break;
            case PlayerType.kBatsman:
            case PlayerType.kPlayerBatsman:
                kitAlwaysAdd.AddRange([kHelmet, kGloves, kShinPads]);
                kitRandomlyAdd.Add(kArmPad);
                _randomFrequency = 0.5f;
                ignoreList.Add(kBatIgnore);
                bool chosen = TypeOfPlayer == PlayerType.kPlayerBatsman && UserSaveData.instance is not null;
                Skin(chosen ? (int)UserSaveData.instance!.EthnicitySelected : GetEthnicityIndex(opponent: false), kArms);
                break;
            case PlayerType.kBowlerSlow:
                kitRandomlyAdd.Add(kGlasses);
                _randomFrequency = 0.5f;
                Skin(GetEthnicityIndex(opponent: true), kArms, kHands);
                break;
            case PlayerType.kWicketKeeper:
                kitAlwaysAdd.Add(kGlovesWicket);
                kitRandomlyAdd.Add(kGlasses);
                _randomFrequency = 0.25f;
                kitChooseOne.AddRange([kCap, kHelmet]);
                Skin(GetEthnicityIndex(opponent: true), kArms);
                break;
            default:
                Skin(GetEthnicityIndex(opponent: true), kArms, kHands);
                break;
        }
    }

    private void Skin(int ethnicity, params string[] parts)
    {
        _ethnicity = (SkinnerCricketCustomisation.PlayerEthnicity)ethnicity;
        skinAlwaysAdd.AddRange(parts);
        skinAlwaysAdd.Add(HeadOf(_ethnicity));
    }

    // The draw comes first whether or not there is a side to draw from.
    private static int GetEthnicityIndex(bool opponent)
    {
        int r = SharedRandom.Range(0, 100);
        return LevelController.instance is { } controller ? EthnicityIndex(controller.GetEthnicityDistribution(opponent), r) : 0;
    }

    // In a survivor match the floodlights throw the shadows; a fielder's follow his body as he dives.
    private void AddShadow()
    {
        if (LevelController.instance is { IsSurvivorMode: true })
        {
            SceneObject target = TypeOfPlayer is PlayerType.kFielder or PlayerType.kWicketKeeper ? Transform.Find(SpineBonePath)?.Owner ?? Owner : Owner;
            CharacterShadow.AddCharacterShadow(target, CharacterShadow.DevicePerformance.PerformanceHigh, isDay: false, BlobShadowTemplate, NightShadowTemplate, ignoreList);
            return;
        }

        CharacterShadow.AddCharacterShadow(Owner, CharacterShadow.DevicePerformance.PerformanceHigh, isDay: true, BlobShadowTemplate, NightShadowTemplate, ignoreList);
    }

    private void SetColourChange(CharacterDefinition definition)
    {
        _colourChangeID = ShaderProperty.ToId("_ColorTint");
        _colourChangeRID = ShaderProperty.ToId("_ColorSwapR");
        _colourChangeGID = ShaderProperty.ToId("_ColorSwapG");
        _kitMaterial = definition.KitMaterial;
        _skinMaterial = definition.SkinMaterial;
    }

    private void ColourKit(LevelSetup.MatchType type)
    {
        if (IsT20(type))
        {
            SetT20KitColor();
        }
        else if (type == LevelSetup.MatchType.InternationalODI)
        {
            SetODIKitColor();
        }
        else if (type == LevelSetup.MatchType.T20Survivor)
        {
            SetT20SurvivorKitColor(onlyOpponent: false, loadTexture: true);
        }
        else
        {
            SetKitColor();
        }
    }

    private void SetKitColor()
    {
        if (Side() is { } side)
        {
            _kitMaterial?.SetColour(_colourChangeID, side.Colour);
        }
    }

    private void SetT20KitColor()
    {
        if (Side() is { } side)
        {
            SwapColours(side.T20TextureLocation, side.T20Color1, side.T20Color2, loadTexture: true);
        }
    }

    private void SetODIKitColor()
    {
        if (Side() is { } side)
        {
            SwapColours(side.ODITextureLocation, side.ODIColor1, side.ODIColor2, loadTexture: true);
        }
    }

    // A side without a kit texture of its own keeps the material's colours and texture.
    private void SwapColours(string textureLocation, Colour first, Colour second, bool loadTexture)
    {
        if (_kitMaterial is null || string.IsNullOrEmpty(textureLocation))
        {
            return;
        }

        _kitMaterial.SetColour(_colourChangeRID, first);
        _kitMaterial.SetColour(_colourChangeGID, second);
        if (loadTexture)
        {
            _kitMaterial.MainTexture = Runtime.Textures.TryLoad(textureLocation);
        }
    }

    // The fielding side wears the opponent's colours, the batsmen the player's side's.
    private TeamConfiguration? Side() => IsBatsman ? LevelController.instance?.player : LevelController.instance?.opponent;
}
