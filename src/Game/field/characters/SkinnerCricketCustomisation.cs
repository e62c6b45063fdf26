using Engine.Core;
using Engine.Rendering;

/// <summary>
/// Builds one cricketer model of the player-creation screen; the profile stores its skin group. It also owns the skin
/// textures of each skin group, which every cricketer's skin material takes.
/// </summary>
public partial class SkinnerCricketCustomisation : Component
{
    public const string ResourcesSkinLocation = "Textures/Player/";
    public const string kNormalTexture = "_BumpTex";

    /// <summary>Skin textures by skin group, in <see cref="PlayerEthnicity"/> order.</summary>
    public static readonly string[] PlayerSkins = ["player_skins_01", "player_skins_02_australia", "player_skins_03_india", "player_skins_06_pakistan", "player_skins_04_west_indies"];

    public static readonly string[] PlayerSkinsNormals = ["player_skins_01_N", "player_skins_02_N", "player_skins_03_N", "player_skins_06_N", "player_skins_04_N"];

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
}
