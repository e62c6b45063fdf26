using Engine.Core;

/// <summary>One season page of the career map; its level cards are its children.</summary>
public class MapLevelData : Component
{
    /// <summary>The season's number, from 1.</summary>
    public int seasonNumber = 1;

    /// <summary>The overall level number of the card at <paramref name="index"/> of this page, counting earlier pages as full.</summary>
    public int GetLevelNumber(int index) => index + CardCount() * (seasonNumber - 1) + 1;

    private int CardCount() => Transform.Children.Count(child => child.Owner.GetComponent<LevelCardData>() is not null);
}
