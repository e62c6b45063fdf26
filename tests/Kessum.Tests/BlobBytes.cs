/*
 * Assembles blob files by hand so that tests can produce malformed ones that still carry a
 * matching checksum. Item and Raw append to a body that starts with the format version and item
 * count, and return the builder for chaining. File wraps that body in a header and checksum, while
 * BodyBytes gives it bare for nesting. The item count is written as given and not checked against
 * the items added.
 */
using System.Text;
using Engine.Imaging;
using Kessum.Blobs;

namespace Kessum.Tests;

/// <summary>Builds blob files byte by byte, with a correct checksum, to reach the checks behind it.</summary>
internal sealed class BlobBytes
{
    private readonly MemoryStream body = new();
    private readonly BinaryWriter writer;

    public BlobBytes(int itemCount, int dataFormatVersion = 0)
    {
        writer = new BinaryWriter(body, Encoding.UTF8, leaveOpen: true);
        writer.Write(dataFormatVersion);
        writer.Write(itemCount);
    }

    public BlobBytes Item(byte type, byte[] key, byte[] value, uint? valueLength = null)
    {
        writer.Write(type);
        writer.Write((uint)key.Length);
        writer.Write(key);
        // An explicit valueLength replaces the true length, which lets a test claim 1000 bytes
        // while supplying 2.
        writer.Write(valueLength ?? (uint)value.Length);
        writer.Write(value);
        return this;
    }

    public BlobBytes Item(BlobItemType type, string key, byte[] value, uint? valueLength = null) => Item((byte)type, Encoding.UTF8.GetBytes(key), value, valueLength);

    public BlobBytes Raw(params byte[] bytes)
    {
        writer.Write(bytes);
        return this;
    }

    public byte[] BodyBytes()
    {
        writer.Flush();
        return body.ToArray();
    }

    public byte[] File(ushort version = BlobFileFormat.Version, ushort flags = 0)
    {
        using var file = new MemoryStream();
        using var w = new BinaryWriter(file);
        w.Write("KVKB"u8);
        w.Write(version);
        w.Write(flags);
        w.Write(0.0);
        w.Write(BodyBytes());
        w.Flush();
        // Computed over header and body before it is appended, so it doesn't cover itself.
        w.Write(Crc32.Compute(file.ToArray()));
        w.Flush();
        return file.ToArray();
    }
}
