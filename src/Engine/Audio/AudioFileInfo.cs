/*
 * Works out a clip's length, channel count and sample rate from the bytes of a whole file,
 * choosing the parser by extension. The WAV parser walks the chunks from the front until it meets
 * the samples; the Ogg parser reads the header at the front, then searches back from the end for
 * the last page. Input they reject raises InvalidDataException, which AudioClipLibrary wraps in
 * its own error.
 */
using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>Reads a WAV or Ogg Vorbis file's format and length without decoding it.</summary>
internal static class AudioFileInfo
{
    public static (float Length, int Channels, int SampleRate) Read(string file, ReadOnlySpan<byte> data) =>
        Path.GetExtension(file).ToLowerInvariant() switch
        {
            ".wav" => Wav(data),
            ".ogg" => Ogg(data),
            _ => throw new InvalidDataException("only .wav and .ogg clips are read"),
        };

    private static (float, int, int) Wav(ReadOnlySpan<byte> d)
    {
        if (d.Length < 12 || !d[..4].SequenceEqual("RIFF"u8) || !d.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException("not a RIFF WAVE file");
        }

        int channels = 0;
        int rate = 0;
        int blockAlign = 0;
        // Each chunk is a 4-byte id, a 4-byte size and then the body, so the body starts at offset
        // at + 8.
        for (int at = 12; at + 8 <= d.Length;)
        {
            ReadOnlySpan<byte> id = d.Slice(at, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(d.Slice(at + 4, 4));
            if (size < 0)
            {
                break;
            }

            if (id.SequenceEqual("fmt "u8) && at + 24 <= d.Length)
            {
                channels = BinaryPrimitives.ReadUInt16LittleEndian(d.Slice(at + 10, 2));
                rate = BinaryPrimitives.ReadInt32LittleEndian(d.Slice(at + 12, 4));
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(d.Slice(at + 20, 2));
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (rate <= 0 || blockAlign <= 0)
                {
                    throw new InvalidDataException("the data chunk comes before a usable fmt chunk");
                }

                // A size beyond the end of the file is cut to the bytes present. For example,
                // 176400 bytes in blocks of 4 at 44100 Hz last 1 second.
                int bytes = Math.Min(size, d.Length - at - 8);
                return ((float)bytes / blockAlign / rate, channels, rate);
            }

            // Chunk bodies are padded to an even length: a size of 5 moves on by 8 + 5 + 1 = 14
            // bytes.
            at += 8 + size + (size & 1);
        }

        throw new InvalidDataException("no data chunk");
    }

    // The first page carries the identification header; the last page's granule position counts the samples.
    private static (float, int, int) Ogg(ReadOnlySpan<byte> d)
    {
        // Byte 26 counts the segment table entries after the 27-byte page header, so one entry
        // puts the first packet at offset 28.
        int start = d.Length > 27 ? 27 + d[26] : 0;
        if (d.Length < start + 16 || !d[..4].SequenceEqual("OggS"u8) || !d.Slice(start, 7).SequenceEqual("\u0001vorbis"u8))
        {
            throw new InvalidDataException("not an Ogg Vorbis file");
        }

        int channels = d[start + 11];
        int rate = BinaryPrimitives.ReadInt32LittleEndian(d.Slice(start + 12, 4));
        long samples = 0;
        // The marker and the 8-byte position at offset 6 need 14 bytes, so the scan starts at the
        // last place where both fit.
        for (int at = d.Length - 14; at >= 0; at--)
        {
            if (d.Slice(at, 4).SequenceEqual("OggS"u8))
            {
                samples = BinaryPrimitives.ReadInt64LittleEndian(d.Slice(at + 6, 8));
                break;
            }
        }

        if (rate <= 0)
        {
            throw new InvalidDataException("the Vorbis header gives no sample rate");
        }

        return (Math.Max(0L, samples) / (float)rate, channels, rate);
    }
}
