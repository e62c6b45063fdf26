namespace Kessum.Blobs;

/// <summary>A blob file that does not parse; the blob it was read into is left as it was.</summary>
internal sealed class BlobFormatException : Exception
{
    public BlobFormatException(string message)
        : base(message)
    {
    }
}
