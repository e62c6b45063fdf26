using Engine.Core;
using Engine.UI;

/// <summary>One level card of the career map, placed under its season page.</summary>
public partial class LevelCardData : Component
{
    /// <summary>The card's 1-based number within its season.</summary>
    public int seasonLevelNumber;

    /// <summary>Shows the level number.</summary>
    public Text? levelText;

    /// <summary>Shown on the card of the next level to play.</summary>
    public SceneObject? highlight;

    /// <summary>The card's button, whose image is the card's marker picture.</summary>
    public Button? button;

    /// <summary>One picture per star: left, middle and right.</summary>
    public Image?[] starImages = [];

    /// <summary>The level's template (its <see cref="LevelManager"/>, definition and objectives), instantiated when the card is chosen.</summary>
    public SceneObject? levelTemplate;

    /// <summary>The page the card belongs to; null for a card outside the map.</summary>
    public MapLevelData? seasonData;

    /// <summary>The page's season number; 0 for a card outside the map.</summary>
    public int getSeasonNumber() => seasonData?.seasonNumber ?? 0;

    /// <summary>The card's overall 1-based level number.</summary>
    public int getTotalLevelNumber() => seasonData?.GetLevelNumber(seasonLevelNumber - 1) ?? seasonLevelNumber;

    public Image?[] getStarImageComponents() => starImages;

    protected override void OnCreated() => seasonData = Owner.Transform.Parent?.Owner.GetComponent<MapLevelData>();
}
