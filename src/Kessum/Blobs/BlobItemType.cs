namespace Kessum.Blobs;

/// <summary>Item types as getItemType reports them and as the file stores them.</summary>
public enum BlobItemType : byte
{
    Unknown = 0,
    Byte = 1,
    Integer = 2,
    Float = 3,
    KVString = 4,
    UTF8String = 5,
    ByteArray = 6,
    IntArray = 7,
    Blob = 8,
}
