namespace SoundGenerator;

/// <summary>Different people: a random man or woman with their own pitch, tract length and roughness.</summary>
public static class Voices
{
    /// <summary>A man's speaking pitch in Hz; a woman speaks about an octave less a tone higher.</summary>
    public const double ManPitch = 115;
    public const double WomanPitch = 205;

    /// <summary>A new voice and the pitch it speaks at, raised for a shout.</summary>
    public static (Voice Voice, double Pitch) Random(SynthRandom random, double womenShare, double effort)
    {
        bool woman = random.NextDouble() < womenShare;
        double pitch = (woman ? WomanPitch : ManPitch) * random.Range(0.85, 1.2) * (1.0 + (0.7 * effort));
        var voice = new Voice
        {
            FormantScale = (woman ? 1.16 : 1.0) * random.Range(0.95, 1.05),
            Jitter = random.Range(0.006, 0.02) * (1.0 + effort),
            Shimmer = random.Range(0.05, 0.12),
            VibratoDepth = random.Range(0.0, 0.012) * effort,
            VibratoRate = random.Range(4.5, 6.5),
            Breathiness = random.Range(0.02, 0.06),
            Effort = effort,
        };
        return (voice, pitch);
    }
}
