namespace Kessum.Social;

/// <summary>An achievement as the local platform's screen shows it.</summary>
internal sealed record LocalAchievementInfo
{
    public string Id { get; init; } = string.Empty;

    public string Title { get; init; } = string.Empty;

    public string? Description { get; init; }
}
