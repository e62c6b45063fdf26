using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>One key of the table: its value, the catalogue's default if it has one, and whether a local override set it.</summary>
internal sealed record KeyValueEntry(string Key, int Value, int? Default, bool VariationSet, KessumString KeyObject);
