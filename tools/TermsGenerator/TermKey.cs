namespace TermsGenerator;

/// <summary>One term key split at its first slash; a key without a slash has no category.</summary>
public sealed record TermKey(string Key, string? Category, string Name)
{
    public static TermKey Parse(string key)
    {
        int slash = key.IndexOf('/');
        return slash < 0 ? new TermKey(key, null, key) : new TermKey(key, key[..slash], key[(slash + 1)..]);
    }
}
