namespace SoundGenerator;

/// <summary>
/// A source-filter voice: a Rosenberg glottal pulse with jitter, shimmer and vibrato, plus breath noise, through
/// four cascaded formant resonators, and a sibilant hiss beside them. Its pitch and formant scales make one talker
/// differ from the next (a woman's tract is about 15% shorter than a man's).
/// </summary>
public sealed class Voice
{
    private const double OpenPhase = 0.4;
    private const double ClosingPhase = 0.16;
    private const int RetuneEvery = 8;

    public double PitchScale { get; init; } = 1.0;

    public double FormantScale { get; init; } = 1.0;

    /// <summary>Cycle-to-cycle pitch wobble, as a fraction of the pitch.</summary>
    public double Jitter { get; init; } = 0.01;

    /// <summary>Cycle-to-cycle loudness wobble, as a fraction.</summary>
    public double Shimmer { get; init; } = 0.08;

    public double VibratoDepth { get; init; } = 0.0;

    public double VibratoRate { get; init; } = 5.5;

    /// <summary>Breath that is always in the voice, on top of the frames' aspiration.</summary>
    public double Breathiness { get; init; } = 0.03;

    /// <summary>A shout opens the jaw wider and presses the folds harder: the first formant rises and the highs grow.</summary>
    public double Effort { get; init; }

    /// <summary>How much the mouth's radiation lifts the highs over the lows.</summary>
    public double Brightness { get; init; } = 1.0;

    public float[] Speak(IReadOnlyList<VoiceFrame> frames, SynthRandom random)
    {
        double rate = Track.SampleRate;
        int length = Track.Samples(frames[^1].Time) + 1;
        var output = new float[length];
        Resonator[] tract =
        [
            new(rate, 500, 80), new(rate, 1500, 100), new(rate, 2500, 140), new(rate, 3500 * FormantScale, 250),
        ];
        var hiss = new BandPass(rate, 5200, 1.1);
        var amplitudeSmoothing = new OnePole(rate, 40);
        double phase = 0.0;
        double previousFlow = 0.0;
        double previousVoiced = 0.0;
        double cycleJitter = 0.0;
        double cycleShimmer = 1.0;
        double vibratoPhase = random.NextDouble();
        int segment = 0;
        for (int i = 0; i < length; i++)
        {
            double t = Track.TimeOf(i);
            while (segment < frames.Count - 2 && t >= frames[segment + 1].Time)
            {
                segment++;
            }

            VoiceFrame a = frames[segment];
            VoiceFrame b = frames[Math.Min(segment + 1, frames.Count - 1)];
            double span = b.Time - a.Time;
            double k = span > 0.0 ? Math.Clamp((t - a.Time) / span, 0.0, 1.0) : 1.0;
            double pitch = Lerp(a.Pitch, b.Pitch, k) * PitchScale;
            double amplitude = amplitudeSmoothing.LowPass(Lerp(a.Amplitude, b.Amplitude, k));
            if (i % RetuneEvery == 0)
            {
                Formants f = Formants.Lerp(a.Vowel, b.Vowel, k);
                double f1 = f.F1 * (1.0 + (0.25 * Effort));
                tract[0].Tune(f1 * FormantScale, 80);
                tract[1].Tune(f.F2 * FormantScale, 100);
                tract[2].Tune(f.F3 * FormantScale, 140);
            }

            double f0 = pitch * (1.0 + cycleJitter + (VibratoDepth * Math.Sin(2.0 * Math.PI * ((VibratoRate * t) + vibratoPhase))));
            phase += f0 / rate;
            if (phase >= 1.0)
            {
                phase -= 1.0;
                cycleJitter = Jitter * random.White();
                cycleShimmer = 1.0 + (Shimmer * random.White());
            }

            double flow = Flow(phase);
            double pulse = (flow - previousFlow) * (rate / Math.Max(f0, 40.0)) * 0.25 * cycleShimmer;
            previousFlow = flow;
            double breath = (Breathiness + Lerp(a.Aspiration, b.Aspiration, k)) * random.White() * (phase < OpenPhase + ClosingPhase ? 1.0 : 0.5);
            double voiced = (pulse + breath) * amplitude;
            foreach (Resonator formant in tract)
            {
                voiced = formant.Process(voiced);
            }

            double radiated = voiced + ((Brightness + Effort) * 2.0 * (voiced - previousVoiced));
            previousVoiced = voiced;
            double fricative = hiss.Process(random.White()) * Lerp(a.Frication, b.Frication, k) * Math.Max(amplitude, 0.2);
            output[i] = (float)(radiated + fricative);
        }

        return output;
    }

    private static double Lerp(double a, double b, double t) => a + ((b - a) * t);

    // The glottal flow through one cycle: a raised cosine opening, a quarter-cosine closing, then shut.
    private static double Flow(double p)
    {
        if (p < OpenPhase)
        {
            return 0.5 * (1.0 - Math.Cos(Math.PI * p / OpenPhase));
        }

        return p < OpenPhase + ClosingPhase ? Math.Cos(Math.PI * (p - OpenPhase) / (2.0 * ClosingPhase)) : 0.0;
    }
}
