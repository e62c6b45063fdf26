using Kessum.Economy.Catalogue;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>
/// The key/values: the catalogue's in its order, each replaced by the local override file when that sets
/// it, then the keys only the override has. Built once per run; the key strings live as long as the table.
/// </summary>
internal sealed class KeyValueTable
{
    public const string OverrideFile = "economy/keyvalues-override.json";

    private readonly List<KeyValueEntry> entries = new();
    private readonly Dictionary<string, KeyValueEntry> byKey = new(StringComparer.Ordinal);

    private KeyValueTable(IEnumerable<KeyValueDefinition> catalogue, IReadOnlyList<KeyValueDefinition> overrides)
    {
        Dictionary<string, int> overridden = overrides.ToDictionary(o => o.Key, o => o.Value, StringComparer.Ordinal);
        foreach (KeyValueDefinition d in catalogue)
        {
            bool set = overridden.Remove(d.Key, out int value);
            Add(new KeyValueEntry(d.Key, set ? value : d.Value, d.Value, set, new KessumString(d.Key)));
        }

        foreach (KeyValueDefinition o in overrides.Where(o => overridden.ContainsKey(o.Key)))
        {
            Add(new KeyValueEntry(o.Key, o.Value, null, true, new KessumString(o.Key)));
        }
    }

    public int Count => entries.Count;

    public static KeyValueTable Build(IEnumerable<KeyValueDefinition> catalogue, string persistentDataPath, Action<KessumLogLevel, string> report) =>
        new(catalogue, ReadOverrides(Path.Combine(Path.GetFullPath(persistentDataPath), OverrideFile), report));

    public KeyValueEntry? Get(string key) => byKey.GetValueOrDefault(key);

    public KeyValueEntry? At(int index) => index >= 0 && index < entries.Count ? entries[index] : null;

    private static IReadOnlyList<KeyValueDefinition> ReadOverrides(string path, Action<KessumLogLevel, string> report)
    {
        if (!File.Exists(path))
        {
            return [];
        }

        try
        {
            KeyValueDefinition[] values = CatalogueLoader.Parse<KeyValueOverrides>(path).KeyValues;
            if (CatalogueValidator.FirstFault(new EconomyCatalogue { KeyValues = values }) is { } fault)
            {
                throw new CatalogueException($"{path}: {fault}");
            }

            report(KessumLogLevel.Info, $"{values.Length} key/values overridden by {path}");
            return values;
        }
        catch (CatalogueException e)
        {
            report(KessumLogLevel.Error, $"the key/value override file is not used: {e.Message}");
            return [];
        }
    }

    private void Add(KeyValueEntry entry)
    {
        KessumHandles.Register(entry.KeyObject);
        entries.Add(entry);
        byKey.Add(entry.Key, entry);
    }
}
