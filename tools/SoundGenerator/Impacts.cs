namespace SoundGenerator;

/// <summary>
/// The parts of a knock: decaying modes (the ringing of wood, leather or board struck) and short bursts of filtered
/// noise (the contact's click, grass, grit).
/// </summary>
public static class Impacts
{
    /// <summary>A sine at <paramref name="frequency"/> that dies away by e every <paramref name="decay"/> seconds.</summary>
    public static float[] Mode(double frequency, double decay, double gain, double phase = 0.0)
    {
        var sound = new float[Track.Samples(decay * 7.0)];
        double attack = 0.0004;
        for (int i = 0; i < sound.Length; i++)
        {
            double t = Track.TimeOf(i);
            double rise = t < attack ? t / attack : 1.0;
            sound[i] = (float)(gain * rise * Math.Exp(-t / decay) * Math.Sin((2.0 * Math.PI * frequency * t) + phase));
        }

        return sound;
    }

    /// <summary>Noise through a band-pass, dying away by e every <paramref name="decay"/> seconds.</summary>
    public static float[] Burst(SynthRandom random, double centre, double q, double decay, double gain)
    {
        var filter = new BandPass(Track.SampleRate, centre, q);
        var sound = new float[Track.Samples(decay * 7.0)];
        for (int i = 0; i < sound.Length; i++)
        {
            double t = Track.TimeOf(i);
            sound[i] = (float)(gain * Math.Exp(-t / decay) * filter.Process(random.White()));
        }

        return sound;
    }

    /// <summary>Noise under a low-pass, for thuds that are felt more than heard.</summary>
    public static float[] Thud(SynthRandom random, double cutoff, double decay, double gain)
    {
        var filter = new OnePole(Track.SampleRate, cutoff);
        var second = new OnePole(Track.SampleRate, cutoff);
        var sound = new float[Track.Samples(decay * 7.0)];
        for (int i = 0; i < sound.Length; i++)
        {
            double t = Track.TimeOf(i);
            sound[i] = (float)(gain * 4.0 * Math.Exp(-t / decay) * second.LowPass(filter.LowPass(random.White())));
        }

        return sound;
    }

    /// <summary>A strike: its click and its modes (frequency, decay, gain), added to <paramref name="track"/> at <paramref name="at"/>.</summary>
    public static void Strike(Track track, SynthRandom random, double at, double gain, double clickCentre, double clickGain, params (double Frequency, double Decay, double Gain)[] modes)
    {
        track.Add(Burst(random, clickCentre, 0.8, 0.0012, clickGain), at, gain);
        foreach ((double frequency, double decay, double modeGain) in modes)
        {
            track.Add(Mode(frequency, decay, modeGain, random.Range(0.0, Math.PI)), at, gain);
        }
    }
}
