using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Serialization;

namespace Engine.Resources;

/// <summary>
/// Typed JSON data assets under the data folder, found by file name without extension anywhere below it,
/// loaded once and cached.
/// </summary>
public sealed class DataAssets
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly string root;
    private readonly Dictionary<(string, Type), object> cache = new();
    private Dictionary<string, string>? index;

    public DataAssets(string root)
    {
        this.root = root;
    }

    public string Root => root;

    public bool Exists(string name) => Index().ContainsKey(name);

    /// <summary>The asset's file path, or null when there is none of that name.</summary>
    public string? PathOf(string name) => Index().GetValueOrDefault(name);

    /// <summary>Loads the named asset, or throws <see cref="DataAssetException"/> naming the file and field.</summary>
    public T Load<T>(string name)
        where T : class
    {
        if (cache.TryGetValue((name, typeof(T)), out object? cached))
        {
            return (T)cached;
        }

        string file = PathOf(name) ?? throw new DataAssetException(name, null, null, $"no file '{name}.json' under {root}");
        T asset = Parse<T>(name, file);
        cache[(name, typeof(T))] = asset;
        return asset;
    }

    /// <summary>Loads the named asset, or gives null when the app has none of that name.</summary>
    public T? TryLoad<T>(string name)
        where T : class => Exists(name) ? Load<T>(name) : null;

    private static T Parse<T>(string name, string file)
        where T : class
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataAssetException(name, file, null, e.Message, e);
        }

        T asset = StrictJson.Read<T>(bytes, Options, (field, problem, inner) => new DataAssetException(name, file, field, problem, inner));
        if (asset is IValidatedAsset validated)
        {
            foreach ((string field, string problem) in validated.Validate())
            {
                throw new DataAssetException(name, file, field, problem);
            }
        }

        return asset;
    }

    private Dictionary<string, string> Index()
    {
        if (index is not null)
        {
            return index;
        }

        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        if (Directory.Exists(root))
        {
            foreach (string file in Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                string name = Path.GetFileNameWithoutExtension(file);
                if (!found.TryAdd(name, file))
                {
                    throw new DataAssetException(name, file, null, $"two data assets share this name (the other is {found[name]})");
                }
            }
        }

        index = found;
        return index;
    }
}
