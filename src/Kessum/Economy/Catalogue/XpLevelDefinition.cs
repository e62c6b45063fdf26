namespace Kessum.Economy.Catalogue;

/// <summary>A level of the experience track, reached at <see cref="Xp"/>; its bonuses are granted on reaching it.</summary>
public sealed record XpLevelDefinition
{
    public string Id { get; init; } = "";

    public int Xp { get; init; }

    public LevelBonusDefinition[] Bonuses { get; init; } = [];
}
