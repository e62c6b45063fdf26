namespace SoundGenerator;

/// <summary>
/// A mono mix being built: sounds are added at their start times and may ring on past the end. A one-shot keeps its
/// tail; a loop folds the tail back onto its start, so the last beat rings on into the first when it repeats.
/// </summary>
public sealed class Track
{
    public const int SampleRate = 22050;

    private float[] samples;

    public Track(double seconds)
    {
        Length = Samples(seconds);
        samples = new float[Length + (SampleRate * 4)];
    }

    /// <summary>The sound's length in samples, without the tail.</summary>
    public int Length { get; }

    public double Seconds => (double)Length / SampleRate;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double TimeOf(int sample) => (double)sample / SampleRate;

    public void Add(float[] sound, double at, double gain = 1.0)
    {
        int start = Samples(at);
        if (start + sound.Length > samples.Length)
        {
            Array.Resize(ref samples, start + sound.Length);
        }

        for (int i = 0; i < sound.Length; i++)
        {
            if (start + i >= 0)
            {
                samples[start + i] += (float)(sound[i] * gain);
            }
        }
    }

    public void Add(Track other, double at, double gain = 1.0) => Add(other.samples, at, gain);

    /// <summary>Runs every sample through <paramref name="effect"/>, the tail included.</summary>
    public void Apply(Func<double, double> effect)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)effect(samples[i]);
        }
    }

    /// <summary>The one-shot: its length and as much tail as still sounds.</summary>
    public float[] OneShot()
    {
        int end = samples.Length;
        while (end > Length && Math.Abs(samples[end - 1]) < 1e-4f)
        {
            end--;
        }

        float[] result = samples[..end];
        FadeEnd(result, Math.Min(result.Length, Samples(0.01)));
        return result;
    }

    /// <summary>The loop: exactly its length, with everything past the end added onto the start.</summary>
    public float[] Loop()
    {
        var result = new float[Length];
        for (int i = 0; i < samples.Length; i++)
        {
            result[i % Length] += samples[i];
        }

        return result;
    }

    private static void FadeEnd(float[] sound, int count)
    {
        for (int i = 0; i < count; i++)
        {
            sound[sound.Length - 1 - i] *= (float)i / count;
        }
    }
}
