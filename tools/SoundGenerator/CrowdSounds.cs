namespace SoundGenerator;

/// <summary>
/// The crowd in the stands: many synthesised people at different distances, each with a voice of their own, put in
/// the ground by its echo. Chatter and applause loop; the cheer and the "oooh" are single reactions.
/// </summary>
public static class CrowdSounds
{
    private const double WomenShare = 0.35;

    /// <summary>A full ground between balls: the chatter of a few hundred people, its roar, and now and then a shout or a whistle.</summary>
    public static float[] Murmur()
    {
        var random = new SynthRandom(0xC0D1);
        var track = new Track(12.0);
        for (int talker = 0; talker < 70; talker++)
        {
            AddChatter(track, random.Fork());
        }

        AddRoar(track, random.Fork(), 0.08, 3);
        for (int i = 0; i < 3; i++)
        {
            SynthRandom own = random.Fork();
            (Voice voice, double pitch) = Voices.Random(own, WomenShare, 1.0);
            track.Add(Distant(voice.Speak(Shout(pitch, own.Pick(new[] { Vowels.Ae, Vowels.Eh, Vowels.Ah }), own.Range(0.4, 0.7)), own), 2500), own.Range(0.5, 11.0), 0.35);
        }

        track.Add(Whistle(random.Fork(), 0.6), 4.3, 0.12);
        track.Add(Whistle(random.Fork(), 0.4), 9.1, 0.08);
        Reverb.AddTo(track, 1.0, 0.8, 0.5);
        return track.Loop();
    }

    /// <summary>A small cheer for a boundary or a good shot: voices rising together with applause, then falling away.</summary>
    public static float[] Cheer()
    {
        var random = new SynthRandom(0xC0D2);
        var track = new Track(3.6);
        for (int i = 0; i < 45; i++)
        {
            SynthRandom own = random.Fork();
            (Voice voice, double pitch) = Voices.Random(own, WomenShare, 1.0);
            Formants vowel = own.Pick(new[] { Vowels.Ae, Vowels.Eh, Vowels.Ah, Vowels.Oo });
            double onset = 0.05 + (0.3 * Math.Pow(own.NextDouble(), 1.5));
            track.Add(Distant(voice.Speak(Shout(pitch, vowel, own.Range(1.2, 2.4)), own), own.Range(2500, 6000)), onset, own.Range(0.3, 1.0));
        }

        AddApplause(track, random.Fork(), 0.2, 3.2, 40, 0.25);
        AddRoar(track, random.Fork(), 0.06, 0);
        Reverb.AddTo(track, 1.0, 0.8, 0.45);
        return track.OneShot();
    }

    /// <summary>Scattered, polite applause that can run on as long as it is wanted.</summary>
    public static float[] Clapping()
    {
        var random = new SynthRandom(0xC0D3);
        var track = new Track(8.0);
        AddApplause(track, random, 0.0, 8.0, 35, 0.0);
        Reverb.AddTo(track, 1.0, 0.7, 0.35);
        return track.Loop();
    }

    /// <summary>The crowd's "oooh" at a near miss: a rising, then falling, rounded vowel from every side.</summary>
    public static float[] Oooh()
    {
        var random = new SynthRandom(0xC0D4);
        var track = new Track(2.4);
        for (int i = 0; i < 45; i++)
        {
            SynthRandom own = random.Fork();
            (Voice voice, double pitch) = Voices.Random(own, WomenShare, 0.7);
            double length = own.Range(1.3, 1.9);
            VoiceFrame[] frames =
            [
                new(0.0, Vowels.Oo, pitch * 0.95, 0.0),
                new(0.12, Vowels.Oo, pitch * 1.05, 0.8),
                new(0.35, Vowels.Foot, pitch * 1.25, 1.0),
                new(length * 0.6, Vowels.Aw, pitch * 1.0, 0.8),
                new(length, Vowels.Oo, pitch * 0.78, 0.0),
            ];
            track.Add(Distant(voice.Speak(frames, own), own.Range(2500, 5000)), own.Range(0.0, 0.25), own.Range(0.3, 1.0));
        }

        AddRoar(track, random.Fork(), 0.04, 0);
        Reverb.AddTo(track, 1.0, 0.8, 0.45);
        return track.OneShot();
    }

    /// <summary>One pair of hands: a short crack of noise whose colour depends on how the palms meet.</summary>
    public static float[] Clap(SynthRandom random, double centre)
    {
        var clap = Impacts.Burst(random, centre, random.Range(1.2, 2.5), random.Range(0.005, 0.011), 1.0);
        var body = Impacts.Burst(random, 420, 1.0, 0.004, 0.4);
        for (int i = 0; i < body.Length && i < clap.Length; i++)
        {
            clap[i] += body[i];
        }

        return clap;
    }

    /// <summary>One spectator talking to a neighbour: phrases of syllables at a falling pitch, with pauses between.</summary>
    private static void AddChatter(Track track, SynthRandom random)
    {
        (Voice voice, double pitch) = Voices.Random(random, WomenShare, 0.15);
        double gain = random.Range(0.25, 1.0);
        double cutoff = 2000 + (4000 * gain);
        for (double at = random.Range(-2.0, 0.5); at < track.Seconds;)
        {
            double phrase = random.Range(1.2, 3.5);
            track.Add(Distant(voice.Speak(Phrase(random, pitch, phrase), random), cutoff), at, gain);
            at += phrase + random.Range(0.3, 1.6);
        }
    }

    private static VoiceFrame[] Phrase(SynthRandom random, double pitch, double length)
    {
        var frames = new List<VoiceFrame> { new(0.0, Vowels.Uh, pitch * 1.1, 0.0) };
        double t = 0.02;
        while (t < length)
        {
            double progress = t / length;
            double p = pitch * (1.12 - (0.25 * progress)) * random.Range(0.93, 1.08);
            double onset = random.Range(0.035, 0.07);
            double nucleus = random.Range(0.09, 0.2);
            Formants vowel = random.Pick(Vowels.Chatter);
            bool hissed = random.NextDouble() < 0.3;
            frames.Add(new VoiceFrame(t, hissed ? Vowels.Sibilant : Vowels.Uh, p, 0.12, Frication: hissed ? 0.35 : 0.0));
            frames.Add(new VoiceFrame(t + onset, vowel, p, random.Range(0.7, 1.0)));
            frames.Add(new VoiceFrame(t + onset + (nucleus * 0.8), vowel, p * 0.97, random.Range(0.5, 0.8)));
            t += onset + nucleus;
        }

        frames.Add(new VoiceFrame(t + 0.06, Vowels.Uh, pitch * 0.85, 0.0));
        return frames.ToArray();
    }

    private static VoiceFrame[] Shout(double pitch, Formants vowel, double length) =>
    [
        new(0.0, Vowels.Yod, pitch * 0.9, 0.0, Aspiration: 0.3),
        new(0.08, vowel, pitch * 1.05, 0.9),
        new(0.3, vowel, pitch * 1.25, 1.0),
        new(length * 0.6, vowel, pitch * 1.15, 0.8),
        new(length, vowel, pitch * 0.9, 0.0),
    ];

    /// <summary>The wide noise of a crowd too many to tell apart, swelling and easing a whole number of times per loop.</summary>
    private static void AddRoar(Track track, SynthRandom random, double gain, int swells)
    {
        var low = new BandPass(Track.SampleRate, 450, 0.7);
        var high = new BandPass(Track.SampleRate, 1400, 1.0);
        var sound = new float[track.Length];
        for (int i = 0; i < sound.Length; i++)
        {
            double t = (double)i / sound.Length;
            double swell = swells > 0 ? 1.0 + (0.25 * Math.Sin(2.0 * Math.PI * swells * t)) : Math.Sin(Math.PI * Math.Min(1.0, t * 1.5));
            double noise = random.White();
            sound[i] = (float)(gain * swell * (low.Process(noise) + (0.4 * high.Process(noise))));
        }

        track.Add(sound, 0.0);
    }

    /// <summary>
    /// A crowd clapping from <paramref name="from"/> to <paramref name="until"/>: each clapper at a pace of their own;
    /// with <paramref name="fade"/> above 0 the applause dies away over its last seconds.
    /// </summary>
    private static void AddApplause(Track track, SynthRandom random, double from, double until, int clappers, double fade)
    {
        for (int c = 0; c < clappers; c++)
        {
            SynthRandom own = random.Fork();
            double centre = own.Range(800, 2300);
            double gain = own.Range(0.15, 1.0);
            double cutoff = 1500 + (4000 * gain);
            double interval = own.Range(0.22, 0.36);
            double stop = fade > 0.0 ? until - own.Range(0.0, until - from) * fade * 2.0 : until;
            for (double at = from + own.Range(0.0, interval); at < stop; at += interval * own.Range(0.9, 1.1))
            {
                track.Add(Distant(Clap(own, centre), cutoff), at, gain);
            }
        }
    }

    /// <summary>Someone's two-finger whistle: a bright tone that rises, wavers and falls.</summary>
    private static float[] Whistle(SynthRandom random, double length)
    {
        var sound = new float[Track.Samples(length)];
        double phase = 0.0;
        double pitch = random.Range(2200, 3000);
        for (int i = 0; i < sound.Length; i++)
        {
            double t = Track.TimeOf(i) / length;
            double f = pitch * (0.9 + (0.2 * Math.Sin(Math.PI * t))) * (1.0 + (0.01 * Math.Sin(2.0 * Math.PI * 7.0 * t * length)));
            phase += f / Track.SampleRate;
            sound[i] = (float)(Math.Sin(Math.PI * t) * (Math.Sin(2.0 * Math.PI * phase) + (0.05 * random.White())));
        }

        return sound;
    }

    /// <summary>Farther away is duller: the air and the people between take the highs.</summary>
    private static float[] Distant(float[] sound, double cutoff)
    {
        var filter = new OnePole(Track.SampleRate, cutoff);
        var second = new OnePole(Track.SampleRate, cutoff * 1.5);
        return sound.Select(s => (float)second.LowPass(filter.LowPass(s))).ToArray();
    }
}
