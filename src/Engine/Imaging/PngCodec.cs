/*
 * Converts between RGBA pixel arrays and PNG files held in memory. Encode writes a header, one
 * compressed data chunk and an end chunk, each through WriteChunk. Decode walks the chunks first,
 * collecting the header, palette and compressed bytes, and then passes the image through Inflate,
 * Unfilter and ToRgba in that order. ReadHeader runs before any image buffer is sized, and the
 * later steps rely on the dimensions and colour types it lets through.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Engine.Imaging;

/// <summary>
/// PNG encoding and decoding of 8-bit RGBA images (rows top to bottom). Decoding takes the common 8-bit,
/// non-interlaced colour types and refuses anything else, or anything damaged, with one clear error.
/// </summary>
public static class PngCodec
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    // A cap on decoded size so a hostile header cannot ask for gigabytes.
    private const long MaxPixels = 8192L * 8192L;

    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"An image of {width}x{height} needs {width * height * 4} bytes of RGBA, not {rgba.Length}.");
        }

        using var output = new MemoryStream();
        output.Write(Signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8;
        // Colour type 6 is RGBA, the layout the caller passes in, so rows are copied without
        // conversion.
        header[9] = 6;
        WriteChunk(output, "IHDR", header);

        using (var raw = new MemoryStream())
        {
            // This stream must be disposed before raw is read, because disposal flushes the last
            // compressed bytes and the zlib trailer. Leaving raw open keeps it readable
            // afterwards.
            using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
            {
                int stride = width * 4;
                for (int y = 0; y < height; y++)
                {
                    // Each row starts with a filter byte, and 0 means the bytes are stored
                    // unchanged. A row 2 pixels wide therefore takes 1 + 8 = 9 bytes before
                    // compression.
                    z.WriteByte(0);
                    z.Write(rgba.Slice(y * stride, stride));
                }
            }

            WriteChunk(output, "IDAT", raw.ToArray());
        }

        WriteChunk(output, "IEND", ReadOnlySpan<byte>.Empty);
        return output.ToArray();
    }

    public static (int Width, int Height, byte[] Rgba) Decode(ReadOnlySpan<byte> png)
    {
        // The extra 12 bytes are the smallest possible chunk: a length, a type and a checksum of 4
        // bytes each, with no data.
        if (png.Length < Signature.Length + 12 || !png[..Signature.Length].SequenceEqual(Signature))
        {
            throw new InvalidDataException("not a PNG file (bad signature)");
        }

        int width = 0, height = 0, colourType = -1;
        byte[]? palette = null;
        byte[]? paletteAlpha = null;
        using var compressed = new MemoryStream();
        int at = Signature.Length;
        bool ended = false;
        while (!ended)
        {
            if (at + 8 > png.Length)
            {
                throw new InvalidDataException("the PNG ends inside a chunk header");
            }

            uint length = BinaryPrimitives.ReadUInt32BigEndian(png[at..]);
            string type = System.Text.Encoding.ASCII.GetString(png.Slice(at + 4, 4));
            // The length is checked before it is cast to int, and 12L makes the sum a long so that
            // a huge length cannot wrap around and pass.
            if (length > int.MaxValue || at + 12L + length > png.Length)
            {
                throw new InvalidDataException($"chunk {type} runs past the end of the file");
            }

            ReadOnlySpan<byte> data = png.Slice(at + 8, (int)length);
            // Steps over the length, type, data and checksum. A 13-byte header chunk at offset 8
            // has its data at 16, and the next chunk starts at 33. Types the switch does not list
            // are skipped this way too.
            at += 12 + (int)length;
            switch (type)
            {
                case "IHDR":
                    (width, height, colourType) = ReadHeader(data);
                    break;
                case "PLTE":
                    palette = data.ToArray();
                    break;
                case "tRNS":
                    paletteAlpha = data.ToArray();
                    break;
                case "IDAT":
                    // Image data may be split over several chunks that form a single zlib stream,
                    // so the pieces are joined in file order and inflated after the loop.
                    compressed.Write(data);
                    break;
                case "IEND":
                    ended = true;
                    break;
            }
        }

        // The colour type stays -1 until a header chunk has been read.
        if (colourType < 0)
        {
            throw new InvalidDataException("the PNG has no header chunk");
        }

        int channels = colourType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, _ => 4 };
        // Each row has one filter byte on top of its pixels, so a 3x2 RGB image inflates to 2 * (9
        // + 1) = 20 bytes.
        byte[] scanlines = Inflate(compressed, (long)height * ((width * channels) + 1));
        byte[] pixels = Unfilter(scanlines, width, height, channels);
        return (width, height, ToRgba(pixels, width * height, colourType, palette, paletteAlpha));
    }

    private static (int, int, int) ReadHeader(ReadOnlySpan<byte> data)
    {
        if (data.Length != 13)
        {
            throw new InvalidDataException("the PNG header chunk has the wrong size");
        }

        int width = BinaryPrimitives.ReadInt32BigEndian(data);
        int height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
        byte depth = data[8], colourType = data[9], interlace = data[12];
        if (width <= 0 || height <= 0 || (long)width * height > MaxPixels)
        {
            throw new InvalidDataException($"the PNG's size {width}x{height} is out of range");
        }

        // Unfilter and ToRgba count one byte per channel and take rows in plain top-to-bottom
        // order, which holds just for depth 8 without interlacing.
        if (depth != 8 || colourType is not (0 or 2 or 3 or 4 or 6) || interlace != 0)
        {
            throw new InvalidDataException($"unsupported PNG (bit depth {depth}, colour type {colourType}, interlace {interlace}); save it as 8-bit RGBA");
        }

        return (width, height, colourType);
    }

    private static byte[] Inflate(MemoryStream compressed, long expected)
    {
        // Writing left the position at the end, so it must be rewound before decompression.
        compressed.Position = 0;
        var result = new byte[expected];
        try
        {
            using var z = new ZLibStream(compressed, CompressionMode.Decompress);
            // Throws EndOfStreamException, an IOException, when the data runs out early, so short
            // and corrupt streams both reach the caller as InvalidDataException.
            z.ReadExactly(result);
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            throw new InvalidDataException($"the PNG's image data is damaged or short ({e.Message})", e);
        }

        return result;
    }

    /// <summary>
    /// Restores the real bytes by adding a prediction to each stored one. Rows must go top to
    /// bottom and bytes left to right, because predictions come from neighbours already restored.
    /// Neighbours outside the image count as 0.
    /// </summary>
    private static byte[] Unfilter(byte[] scanlines, int width, int height, int channels)
    {
        int stride = width * channels;
        var pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            int filter = scanlines[y * (stride + 1)];
            ReadOnlySpan<byte> line = scanlines.AsSpan((y * (stride + 1)) + 1, stride);
            Span<byte> row = pixels.AsSpan(y * stride, stride);
            ReadOnlySpan<byte> up = y == 0 ? new byte[stride] : pixels.AsSpan((y - 1) * stride, stride);
            for (int x = 0; x < stride; x++)
            {
                // Going back by the channel count reaches the same channel of the previous pixel,
                // so red is predicted from red.
                int left = x >= channels ? row[x - channels] : 0;
                int above = up[x];
                int corner = x >= channels ? up[x - channels] : 0;
                int predicted = filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => above,
                    3 => (left + above) / 2,
                    4 => Paeth(left, above, corner),
                    _ => throw new InvalidDataException($"row {y} has unknown filter {filter}"),
                };
                // PNG filters work modulo 256, and the cast keeps the low eight bits: 200 + 100 =
                // 300 becomes 44.
                row[x] = (byte)(line[x] + predicted);
            }
        }

        return pixels;
    }

    /// <summary>
    /// Picks whichever of left, above and corner is nearest to a + b - c, with ties going to a,
    /// then b, as the PNG format requires. For 50, 80 and 60 the estimate is 70 and the distances
    /// are 20, 10 and 10, so b wins and 80 is returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static byte[] ToRgba(byte[] pixels, int count, int colourType, byte[]? palette, byte[]? paletteAlpha)
    {
        var rgba = new byte[count * 4];
        for (int i = 0; i < count; i++)
        {
            Span<byte> o = rgba.AsSpan(i * 4, 4);
            switch (colourType)
            {
                case 0:
                    o[0] = o[1] = o[2] = pixels[i];
                    o[3] = 255;
                    break;
                case 2:
                    pixels.AsSpan(i * 3, 3).CopyTo(o);
                    o[3] = 255;
                    break;
                case 3:
                    int index = pixels[i];
                    // Checks the entry's last byte, so a partial entry is refused as well. A
                    // 6-byte palette holds indexes 0 and 1; index 2 would need byte 8.
                    if (palette is null || (index * 3) + 2 >= palette.Length)
                    {
                        throw new InvalidDataException($"palette index {index} is missing from the palette");
                    }

                    palette.AsSpan(index * 3, 3).CopyTo(o);
                    // The transparency table may be shorter than the palette, and entries beyond
                    // its end are opaque.
                    o[3] = paletteAlpha is not null && index < paletteAlpha.Length ? paletteAlpha[index] : (byte)255;
                    break;
                case 4:
                    o[0] = o[1] = o[2] = pixels[i * 2];
                    o[3] = pixels[(i * 2) + 1];
                    break;
                default:
                    pixels.AsSpan(i * 4, 4).CopyTo(o);
                    break;
            }
        }

        return rgba;
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers type and data but not the
    /// length. Both numbers are big-endian.
    /// </summary>
    private static void WriteChunk(Stream output, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        byte[] typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.Compute(typeBytes, data));
        output.Write(word);
    }
}
