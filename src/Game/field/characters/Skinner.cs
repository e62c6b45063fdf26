using System.Numerics;
using Engine.Core;
using Engine.Maths;
using Engine.Rendering;

/// <summary>
/// A line-up of ten random cricketers copied from a character template, one metre apart along the object's z: each in
/// shirt, shoes and trousers, pads half the time and one more piece (gloves, glasses, cap, hat or arm guard), with a
/// random panel of the kit's panel sheet on his back.
/// </summary>
public sealed class Skinner : Component
{
    public const int kPlayers = 10;

    public static readonly float[] kLODSettings = SkinnerCricketPlayers.kLODSettings;

    /// <summary>The kit's panel zone: the upper back of the shirt.</summary>
    public static readonly Vector4 PanelZone = new(0.012f, 0.589f, 0.118f, 0.677f);

    private static readonly string[] OneMore = [SkinnerCricketPlayers.kGloves, SkinnerCricketPlayers.kGlasses, SkinnerCricketPlayers.kCap, SkinnerCricketPlayers.kHat, SkinnerCricketPlayers.kArmPad];

    public SceneObject? CharacterTemplate;
    public Material? KitMaterial;
    public Material? SkinMaterial;
    public SceneObject? BlobShadowTemplate;
    public SceneObject? NightShadowTemplate;

    private readonly List<SceneObject> _players = new();

    public IReadOnlyList<SceneObject> Players => _players;

    protected override void OnFirstFrame()
    {
        if (CharacterTemplate is null || KitMaterial is null || SkinMaterial is null)
        {
            return;
        }

        for (int i = 0; i < kPlayers; i++)
        {
            var definition = new CharacterDefinition { KitMaterial = KitMaterial, SkinMaterial = SkinMaterial, Name = $"Player{i}" };
            definition.KitObjectNames.AddRange([SkinnerCricketPlayers.kShirt, SkinnerCricketPlayers.kShoes, SkinnerCricketPlayers.kTrousers]);
            if (SharedRandom.Value >= 0.5f)
            {
                definition.KitObjectNames.Add(SkinnerCricketPlayers.kShinPads);
            }

            definition.KitObjectNames.Add(OneMore[SharedRandom.Range(0, OneMore.Length)]);
            definition.SkinObjectNames.AddRange([SkinnerCricketPlayers.kArms, SkinnerCricketPlayers.kHands, CricketerParts.kHead01FullHead]);
            SceneObject player = SkinnedMeshCombiner.CreateCharacterFromParts(CharacterTemplate, isTemplate: true, Transform, definition, kLODSettings, out SkinnedMeshRenderer? kit, null);
            player.Transform.LocalPosition = new Vector3(0f, 0f, i - 5f);
            CharacterShadow.AddCharacterShadow(player, CharacterShadow.DevicePerformance.PerformanceHigh, isDay: true, BlobShadowTemplate, NightShadowTemplate, null);
            PlayerInfoPanel.setPlayerInformationPanel(PanelZone, SharedRandom.Range(0, 2), SharedRandom.Range(0, 2), 2, 2, kit);
            _players.Add(player);
        }
    }
}
