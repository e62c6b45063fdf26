using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;

/// <summary>
/// The materials and shadow templates a scene gives its cricketers: the whites, T20 and ODI kits on the kit shader,
/// the skin, the bat, and the hidden blob and night shadow objects that each player's shadow is copied from.
/// </summary>
public sealed class CricketerMaterials
{
    public required Material Kit { get; init; }

    public required Material T20Kit { get; init; }

    public required Material OdiKit { get; init; }

    public required Material Skin { get; init; }

    public required Material Bat { get; init; }

    public required SceneObject BlobShadow { get; init; }

    public required SceneObject NightShadow { get; init; }

    /// <param name="trim">The whites' trim colour until a side's colour replaces it.</param>
    public static CricketerMaterials Create(TextureLibrary textures, Colour trim)
    {
        CricketerArt.Register(textures);
        Shader kit = Find(Shader.Kit);
        var whites = new Material(kit, "Kit") { MainTexture = textures.Load(CricketerArt.WhitesKit) };
        whites.SetColour("_ColorTint", trim);
        return new CricketerMaterials
        {
            Kit = whites,
            T20Kit = new Material(kit, "T20 Kit") { MainTexture = textures.Load(CricketerArt.T20Kit) },
            OdiKit = new Material(kit, "ODI Kit") { MainTexture = textures.Load(CricketerArt.OdiKit) },
            Skin = new Material(kit, "Skin") { MainTexture = textures.Load(SkinnerCricketCustomisation.ResourcesSkinLocation + SkinnerCricketCustomisation.PlayerSkins[0]) },
            Bat = new Material(Find(Shader.Lit), "Bat") { MainTexture = textures.Load(CricketerArt.DefaultBat) },
            BlobShadow = ShadowTemplate("Blob Shadow", Find(Shader.Unlit), textures.Load(CricketerArt.BlobShadow), blob: true),
            NightShadow = ShadowTemplate("Night Shadow", Find(CharacterShadow.kShadowShader), textures.Load(CricketerArt.NightShadow), blob: false),
        };
    }

    /// <summary>Hangs the template's parts on the player's rig, to be merged and coloured for his role when the scene starts.</summary>
    public SkinnerCricketPlayers Dress(SceneObject player, SkinnerCricketPlayers.PlayerType role)
    {
        CricketerTemplate.Dress(player, Kit, Skin, Bat);
        SkinnerCricketPlayers dresser = player.AddComponent<SkinnerCricketPlayers>();
        dresser.TypeOfPlayer = role;
        dresser.KitMaterial = Kit;
        dresser.T20KitMaterial = T20Kit;
        dresser.ODIKitMaterial = OdiKit;
        dresser.SkinMaterial = Skin;
        dresser.BlobShadowTemplate = BlobShadow;
        dresser.NightShadowTemplate = NightShadow;
        return dresser;
    }

    private static Shader Find(string name) => Shader.Find(name) ?? throw new InvalidOperationException($"The shader '{name}' is missing.");

    // The blob's quad stands up; its template lays it flat and round under the feet. The night quads already lie flat
    // and the ground-shadow shader keeps them on the ground whatever bone carries them.
    private static SceneObject ShadowTemplate(string name, Shader shader, Texture texture, bool blob)
    {
        var template = new SceneObject(name);
        template.SetActive(false);
        var material = new Material(shader, name) { MainTexture = texture };
        if (blob)
        {
            material.Colour = Colour.White with { A = 0.5f };
            template.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
            template.Transform.LocalScale = new Vector3(1f, 0.45f, 1f);
            template.Transform.LocalPosition = new Vector3(0f, CharacterShadow.kGroundHeight, -0.45f);
        }
        else
        {
            material.Colour = CricketerArt.ShadowColour with { A = 0.45f };
            material.SetVector(CharacterShadow.kProjectionProperty, new Vector4(0f, 0f, CharacterShadow.kGroundHeight, 0f));
        }

        template.AddComponent<MeshRenderer>().Material = material;
        return template;
    }
}
