namespace Kessum.Blobs;

/// <summary>
/// One stored item. Values are never changed once stored: byte, int, float, string (UTF-16 for a native
/// string), byte[] (UTF-8 text or bytes), int[], or the <see cref="BlobContents"/> of a nested blob.
/// </summary>
internal sealed record BlobItem(BlobItemType Type, object Value)
{
    public static BlobItem Of(byte value) => new(BlobItemType.Byte, value);

    public static BlobItem Of(int value) => new(BlobItemType.Integer, value);

    public static BlobItem Of(float value) => new(BlobItemType.Float, value);

    public static BlobItem NativeString(string units) => new(BlobItemType.KVString, units);

    public static BlobItem Utf8(byte[] bytes) => new(BlobItemType.UTF8String, bytes);

    public static BlobItem Bytes(byte[] bytes) => new(BlobItemType.ByteArray, bytes);

    public static BlobItem Ints(int[] values) => new(BlobItemType.IntArray, values);

    public static BlobItem Nested(BlobContents contents) => new(BlobItemType.Blob, contents);
}
