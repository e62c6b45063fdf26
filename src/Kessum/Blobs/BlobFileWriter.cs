/*
 * Builds the whole file in memory: header, body, then a checksum of both. WriteBody writes items
 * in their stored order, and Encode turns each value into bytes, calling WriteBody again for a
 * nested blob, which therefore has neither header nor checksum of its own. Field order and widths
 * must match BlobFileReader.
 */
using System.Text;
using Engine.Imaging;

namespace Kessum.Blobs;

/// <summary>Writes blob contents in the library's file format (little-endian whatever the machine).</summary>
internal static class BlobFileWriter
{
    public static byte[] Write(BlobContents contents, double writtenAt)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(BlobFileFormat.Magic);
        writer.Write(BlobFileFormat.Version);
        writer.Write((ushort)0);
        writer.Write(writtenAt);
        WriteBody(writer, contents);
        writer.Flush();
        // GetBuffer returns the whole backing array, which can be longer than what was written, so
        // the span stops at stream.Length. The flush above comes first so that all bytes are in
        // the stream.
        writer.Write(Crc32.Compute(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        writer.Flush();
        return stream.ToArray();
    }

    private static void WriteBody(BinaryWriter writer, BlobContents contents)
    {
        writer.Write(contents.DataFormatVersion);
        writer.Write(contents.Items.Count);
        foreach (KeyValuePair<string, BlobItem> item in contents.Items)
        {
            // Both arrays are made first because each length goes ahead of its bytes. Key "hp"
            // with an int takes 1 + 4 + 2 + 4 + 4 = 15 bytes.
            byte[] key = Encoding.UTF8.GetBytes(item.Key);
            byte[] value = Encode(item.Value);
            writer.Write((byte)item.Value.Type);
            writer.Write((uint)key.Length);
            writer.Write(key);
            writer.Write((uint)value.Length);
            writer.Write(value);
        }
    }

    private static byte[] Encode(BlobItem item)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            // Picks by the value's runtime type; byte[] covers both UTF-8 text and raw bytes, told
            // apart by the type byte that WriteBody writes.
            switch (item.Value)
            {
                case byte b:
                    writer.Write(b);
                    break;
                case int i:
                    writer.Write(i);
                    break;
                case float f:
                    writer.Write(f);
                    break;
                case string units:
                    foreach (char unit in units)
                    {
                        // The cast writes two bytes for each UTF-16 unit; Write(char) would encode
                        // it as UTF-8 and throw on a surrogate.
                        writer.Write((ushort)unit);
                    }

                    break;
                case byte[] bytes:
                    writer.Write(bytes);
                    break;
                case int[] values:
                    foreach (int v in values)
                    {
                        writer.Write(v);
                    }

                    break;
                case BlobContents nested:
                    WriteBody(writer, nested);
                    break;
                default:
                    throw new InvalidOperationException($"An item of type {item.Type} holds a {item.Value.GetType().Name}.");
            }
        }

        return stream.ToArray();
    }
}
