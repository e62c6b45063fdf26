namespace Engine.Resources;

/// <summary>A data asset that is missing or malformed; the message names the file and, where known, the field.</summary>
public sealed class DataAssetException : Exception
{
    public DataAssetException(string assetName, string? file, string? field, string problem, Exception? inner = null)
        : base(Describe(assetName, file, field, problem), inner)
    {
        AssetName = assetName;
        File = file;
        Field = field;
    }

    public string AssetName { get; }

    public string? File { get; }

    public string? Field { get; }

    private static string Describe(string assetName, string? file, string? field, string problem)
    {
        string where = file is null ? $"data asset '{assetName}'" : $"data asset '{assetName}' ({file})";
        return field is null ? $"{where}: {problem}" : $"{where}, field '{field}': {problem}";
    }
}
