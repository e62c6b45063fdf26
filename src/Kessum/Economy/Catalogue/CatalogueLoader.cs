using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kessum.Economy.Catalogue;

/// <summary>Reads a catalogue file strictly (an unknown field is an error, so a misspelt one is not silently ignored) and validates it.</summary>
public static class CatalogueLoader
{
    public const string FileName = "economy/catalogue.json";

    internal static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static EconomyCatalogue Load(string path)
    {
        EconomyCatalogue? catalogue;
        try
        {
            using FileStream stream = File.OpenRead(path);
            catalogue = JsonSerializer.Deserialize<EconomyCatalogue>(stream, Options);
        }
        catch (JsonException e)
        {
            string where = string.IsNullOrEmpty(e.Path) ? "" : $" at {e.Path}";
            throw new CatalogueException($"{path}{where}: {e.Message}", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new CatalogueException($"{path}: {e.Message}", e);
        }

        if (catalogue is null)
        {
            throw new CatalogueException($"{path}: the file holds null");
        }

        if (CatalogueValidator.FirstFault(catalogue) is { } fault)
        {
            throw new CatalogueException($"{path}: {fault}");
        }

        return catalogue;
    }
}
