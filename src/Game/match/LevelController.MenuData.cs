using Engine.Rendering;

public partial class LevelController
{
    /// <summary>The asset of the survivor tuning's defaults and its bowler pool.</summary>
    public const string SurvivorInfoAssetName = "T20Survivor";

    /// <summary>Reads the menu scene's data: the survivor defaults, the tournament pictures and the bats.</summary>
    private void LoadMenuData()
    {
        T20SurvivorInfo = Runtime.Assets.Load<SurvivorInfo>(SurvivorInfoAssetName).Copy();
        TournamentImages = Runtime.Assets.Load<TournamentImageList>(TournamentImageList.AssetName).InMatchTypeOrder().Select(SpriteAt).ToArray();
        BatData = Runtime.Assets.Load<BatDatabase>(BatDatabase.AssetName);
    }

    /// <summary>The picture at a texture path; none while the app has no such texture.</summary>
    private Sprite? SpriteAt(string path) => Runtime.Textures.TryLoad(path) is { } texture ? Sprite.Whole(texture) : null;
}
