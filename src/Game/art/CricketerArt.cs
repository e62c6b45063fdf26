using Engine.Rendering;
using Engine.Resources;

/// <summary>
/// The cricketers' art, made in code when the game starts: the kit, skin, bat, shadow and panel textures under their
/// resource paths, and the ground-shadow shader. Registering again finds them there and does nothing. The pictures are
/// painted once and shared by every texture library that registers them.
/// </summary>
public static class CricketerArt
{
    private static readonly Dictionary<string, Texture> Painted = new(StringComparer.Ordinal);

    public const string WhitesKit = "textures/kits/whites";
    public const string T20Kit = "textures/kits/t20";
    public const string OdiKit = "textures/kits/odi";
    public const string KitPanels = "textures/kits/panels";
    public const string DefaultBat = "textures/bats/default";
    public const string BlobShadow = "textures/shadows/blob";
    public const string NightShadow = "textures/shadows/night";

    /// <summary>How dark the ground shadows are.</summary>
    public static readonly Colour ShadowColour = new(0f, 0f, 0f, 0.26f);

    public static void Register(TextureLibrary textures)
    {
        if (Shader.Find(CharacterShadow.kShadowShader) is null)
        {
            Shader.Register(new Shader(CharacterShadow.kShadowShader, "unlit", BlendMode.Alpha, ("_Color", ShadowColour)) { VertexFileName = "ground_shadow" });
        }

        Add(textures, WhitesKit, KitTextures.Whites);
        Add(textures, T20Kit, KitTextures.T20);
        Add(textures, OdiKit, KitTextures.Odi);
        Add(textures, KitPanels, AccessoryTextures.Panels);
        Add(textures, DefaultBat, AccessoryTextures.Bat);
        Add(textures, BlobShadow, AccessoryTextures.Blob);
        Add(textures, NightShadow, AccessoryTextures.Night);
        foreach (SkinnerCricketCustomisation.PlayerEthnicity ethnicity in Enum.GetValues<SkinnerCricketCustomisation.PlayerEthnicity>())
        {
            int e = (int)ethnicity;
            Add(textures, SkinnerCricketCustomisation.ResourcesSkinLocation + SkinnerCricketCustomisation.PlayerSkins[e], () => SkinTextures.Skin(ethnicity));
            Add(textures, SkinnerCricketCustomisation.ResourcesSkinLocation + SkinnerCricketCustomisation.PlayerSkinsNormals[e], SkinTextures.FlatNormals);
        }
    }

    private static void Add(TextureLibrary textures, string path, Func<Texture> paint)
    {
        if (textures.Exists(path))
        {
            return;
        }

        if (!Painted.TryGetValue(path, out Texture? texture))
        {
            texture = paint();
            Painted[path] = texture;
        }

        textures.Register(path, texture);
    }
}
