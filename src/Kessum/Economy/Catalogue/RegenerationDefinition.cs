namespace Kessum.Economy.Catalogue;

/// <summary>Every <see cref="Seconds"/> the balance gains <see cref="Amount"/>, while it is below <see cref="Maximum"/>.</summary>
public sealed record RegenerationDefinition
{
    public int Seconds { get; init; }

    public int Amount { get; init; }

    public int Maximum { get; init; }
}
