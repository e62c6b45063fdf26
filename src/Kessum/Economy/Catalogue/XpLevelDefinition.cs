namespace Kessum.Economy.Catalogue;

/// <summary>A level reached at <see cref="Xp"/> experience, with the reward its bonus grants.</summary>
public sealed record XpLevelDefinition
{
    public int Level { get; init; }

    public long Xp { get; init; }

    public string? Reward { get; init; }
}
