namespace Kessum.Cloud;

/// <summary>What the local cloud keeps of the player's account between runs.</summary>
internal sealed record CloudState
{
    /// <summary>Seconds since 2001-01-01 UTC of the first run.</summary>
    public double InstallTime { get; init; }

    /// <summary>The highest day index ever handed out; moving the clock back never goes below it.</summary>
    public int HighestDayGiven { get; init; }

    public RetainedDay[] RetainedDays { get; init; } = [];

    public string UserId { get; init; } = "";

    public string DisplayUid { get; init; } = "";

    /// <summary>Null until a name is first set; a name set to null is kept as the empty text.</summary>
    public string? GamerName { get; init; }

    public int SaveGamePriority { get; init; }

    /// <summary>The version of the last game state the cloud took in.</summary>
    public int GameStateVersion { get; init; }

    public SocialIdentity? Social { get; init; }
}
