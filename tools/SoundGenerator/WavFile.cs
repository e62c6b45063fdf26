/*
 * Scales a sound to a common peak and writes it as a 44-byte header followed by its samples as
 * 16-bit integers.
 */
using System.Text;

namespace SoundGenerator;

/// <summary>Writes a mono 16-bit PCM RIFF WAVE file, peak-normalised so every sample uses the same headroom.</summary>
public static class WavFile
{
    public const double PeakLevel = 0.89;

    public static void Write(string path, float[] sound, int sampleRate)
    {
        double peak = sound.Length == 0 ? 0.0 : sound.Max(s => Math.Abs(s));
        // Silent or empty sound has no peak to divide by, so it gets scale 0.
        double scale = peak > 0.0 ? PeakLevel / peak : 0.0;
        using var stream = File.Create(path);
        using var w = new BinaryWriter(stream, Encoding.ASCII);
        int bytes = sound.Length * 2;
        w.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36, plus the data.
        w.Write(36 + bytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(sampleRate);
        w.Write(sampleRate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(bytes);
        foreach (float s in sound)
        {
            // The loudest sample lands at 0.89 * 32767, rounded to 29163.
            w.Write((short)Math.Clamp(Math.Round(s * scale * short.MaxValue), short.MinValue, short.MaxValue));
        }
    }
}
