namespace Kessum.Economy.Catalogue;

/// <summary>A feature that a store purchase can unlock.</summary>
public sealed record FeatureDefinition
{
    public string Id { get; init; } = "";
}
