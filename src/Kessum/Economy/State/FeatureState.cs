namespace Kessum.Economy.State;

/// <summary>A feature's access as saved: for good, or until a clock time (0 when never granted).</summary>
internal sealed record FeatureState
{
    public string Id { get; init; } = "";

    public bool Permanent { get; init; }

    public double ExpiresAt { get; init; }
}
