using Kessum.Economy.Catalogue;

namespace Kessum.Economy;

/// <summary>The local override file: values that replace the catalogue's, or add keys it lacks.</summary>
internal sealed record KeyValueOverrides
{
    public KeyValueDefinition[] KeyValues { get; init; } = [];
}
