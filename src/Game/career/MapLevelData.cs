using Engine.Core;

/// <summary>One season page of the career map; its level cards are its children.</summary>
public class MapLevelData : Component
{
    /// <summary>The season's number, from 1.</summary>
    public int seasonNumber = 1;
}
