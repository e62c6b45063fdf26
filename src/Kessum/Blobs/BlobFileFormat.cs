namespace Kessum.Blobs;

/// <summary>Constants of the blob file; docs/kessum-blob-format.md describes the layout.</summary>
internal static class BlobFileFormat
{
    public const ushort Version = 1;

    /// <summary>Magic, version, flags, written-at time.</summary>
    public const int HeaderSize = 16;

    public const int ChecksumSize = 4;

    /// <summary>Data-format version and item count.</summary>
    public const int BodyHeaderSize = 8;

    /// <summary>Type, key length, value length: the smallest item.</summary>
    public const int MinItemSize = 9;

    /// <summary>Larger files are refused before they are read.</summary>
    public const int MaxFileBytes = 64 << 20;

    public static ReadOnlySpan<byte> Magic => "KVKB"u8;
}
