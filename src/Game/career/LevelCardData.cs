using Engine.Core;

/// <summary>One level card of the career map, placed under its season page.</summary>
public class LevelCardData : Component
{
    /// <summary>The page the card belongs to; null for a card outside the map.</summary>
    public MapLevelData? seasonData;

    /// <summary>The page's season number; 0 for a card outside the map.</summary>
    public int getSeasonNumber() => seasonData?.seasonNumber ?? 0;

    protected override void OnCreated() => seasonData = Owner.Transform.Parent?.Owner.GetComponent<MapLevelData>();
}
