using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using Engine.Imaging;

namespace ReaderFuzz;

/// <summary>Seals a changed body again the way the stored files' writers do, so the damage gets past their checksums.</summary>
internal static class Seals
{
    private const int BlobHeaderSize = 16;
    private const int BlobChecksumSize = 4;

    /// <summary>A blob file: its header, a body, and the CRC-32 of both.</summary>
    public static Seed Blob(string name, byte[] file)
    {
        byte[] header = file[..BlobHeaderSize];
        byte[] body = file[BlobHeaderSize..^BlobChecksumSize];
        return Seed.Sealed(name, file, body, changed =>
        {
            byte[] sealedFile = [.. header, .. changed, 0, 0, 0, 0];
            BinaryPrimitives.WriteUInt32LittleEndian(sealedFile.AsSpan(^BlobChecksumSize), Crc32.Compute(sealedFile.AsSpan(0, sealedFile.Length - BlobChecksumSize)));
            return sealedFile;
        });
    }

    /// <summary>A state file: the line "MAGIC 1 crc length", then a JSON body.</summary>
    public static Seed HeaderLine(string name, byte[] file)
    {
        int newline = Array.IndexOf(file, (byte)'\n');
        string magic = Encoding.ASCII.GetString(file, 0, newline).Split(' ')[0];
        return Seed.Sealed(name, file, file[(newline + 1)..], changed =>
        {
            string header = string.Format(CultureInfo.InvariantCulture, "{0} 1 {1:x8} {2}\n", magic, Crc32.Compute(changed), changed.Length);
            return [.. Encoding.ASCII.GetBytes(header), .. changed];
        });
    }
}
