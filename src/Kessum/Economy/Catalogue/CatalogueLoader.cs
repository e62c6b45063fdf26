using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Serialization;

namespace Kessum.Economy.Catalogue;

/// <summary>Reads a catalogue file strictly (an unknown or doubled field is an error, so a misspelt one is not silently ignored) and validates it.</summary>
public static class CatalogueLoader
{
    public const string FileName = "economy/catalogue.json";

    internal static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static EconomyCatalogue Load(string path)
    {
        EconomyCatalogue catalogue = Parse<EconomyCatalogue>(path);
        if (CatalogueValidator.FirstFault(catalogue) is { } fault)
        {
            throw new CatalogueException($"{path}: {fault}");
        }

        return catalogue;
    }

    /// <summary>Reads a file of catalogue entries, or throws <see cref="CatalogueException"/> naming the file and the entry at fault.</summary>
    internal static T Parse<T>(string path)
        where T : class
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new CatalogueException($"{path}: {e.Message}", e);
        }

        return StrictJson.Read<T>(bytes, Options, (entry, problem, inner) => new CatalogueException($"{path}{(entry is null ? "" : $" at {entry}")}: {problem}", inner));
    }
}
