namespace Kessum.Blobs;

/// <summary>
/// The items of a blob in the order their keys were first put, and its data-format version. Only a live
/// blob's own contents change; a nested blob's contents are a snapshot and are never changed after.
/// </summary>
internal sealed class BlobContents
{
    /// <summary>How deep blobs may nest, counting the outermost as 1.</summary>
    public const int MaxDepth = 32;

    public OrderedDictionary<string, BlobItem> Items { get; } = new(StringComparer.Ordinal);

    public int DataFormatVersion { get; set; }

    public int Depth => 1 + Items.Values.Select(i => i.Value is BlobContents nested ? nested.Depth : 0).DefaultIfEmpty(0).Max();

    /// <summary>A copy that shares the (unchanging) item values.</summary>
    public BlobContents Snapshot()
    {
        var copy = new BlobContents { DataFormatVersion = DataFormatVersion };
        foreach (KeyValuePair<string, BlobItem> item in Items)
        {
            copy.Items.Add(item.Key, item.Value);
        }

        return copy;
    }
}
