namespace Kessum.Economy.Catalogue;

/// <summary>One tuning value and its default.</summary>
public sealed record KeyValueDefinition
{
    public string Key { get; init; } = "";

    public int Value { get; init; }
}
