namespace SoundGenerator;

/// <summary>The fielders: a running footstep on grass, their appeal to the umpire, their cheer at a wicket.</summary>
public static class PlayerSounds
{
    /// <summary>A studded boot striking turf: the heel's thud and the crunch of the grass.</summary>
    public static float[] Footstep()
    {
        var random = new SynthRandom(0xF007);
        var track = new Track(0.2);
        track.Add(Impacts.Thud(random, 280, 0.022, 1.0), 0.0);
        track.Add(Impacts.Mode(85, 0.028, 0.6), 0.0);
        track.Add(Impacts.Burst(random, 3200, 0.8, 0.03, 0.3), 0.012);
        for (int i = 0; i < 7; i++)
        {
            track.Add(Impacts.Burst(random, random.Range(2500, 6000), 2.0, 0.002, random.Range(0.1, 0.25)), random.Range(0.01, 0.07));
        }

        Reverb.AddTo(track, 0.5, 0.4, 0.06);
        return track.OneShot();
    }

    /// <summary>Half a dozen fielders shouting "Howzat!" together, a little out of step, their voices cracking high on the "zat".</summary>
    public static float[] Appeal()
    {
        var random = new SynthRandom(0xA77E);
        var track = new Track(1.5);
        for (int i = 0; i < 6; i++)
        {
            SynthRandom own = random.Fork();
            (Voice voice, double pitch) = Voices.Random(own, 0.0, 1.0);
            double stretch = own.Range(0.9, 1.15);
            track.Add(voice.Speak(Howzat(pitch * 0.8, stretch), own), own.Range(0.0, 0.12), own.Range(0.6, 1.0));
        }

        Reverb.AddTo(track, 1.0, 0.55, 0.3);
        return track.OneShot();
    }

    /// <summary>The fielders' "Yeah!" at a wicket, with clapping and one "woo".</summary>
    public static float[] Cheer()
    {
        var random = new SynthRandom(0xC4EE);
        var track = new Track(2.0);
        for (int i = 0; i < 5; i++)
        {
            SynthRandom own = random.Fork();
            (Voice voice, double pitch) = Voices.Random(own, 0.0, 1.0);
            double at = own.Range(0.0, 0.25);
            track.Add(voice.Speak(Yeah(pitch * 0.85, own.Range(0.9, 1.2)), own), at, own.Range(0.6, 1.0));
            if (own.NextDouble() < 0.5)
            {
                track.Add(voice.Speak(Yeah(pitch * 0.9, own.Range(0.8, 1.0)), own), at + own.Range(0.8, 1.0), own.Range(0.4, 0.7));
            }
        }

        (Voice whooper, double high) = Voices.Random(random, 0.0, 1.0);
        track.Add(whooper.Speak(Woo(high), random), 0.35, 0.6);
        for (int i = 0; i < 14; i++)
        {
            track.Add(CrowdSounds.Clap(random, random.Range(1000, 1800)), 0.3 + (i * random.Range(0.09, 0.12)), 0.35);
        }

        Reverb.AddTo(track, 1.0, 0.55, 0.3);
        return track.OneShot();
    }

    // "How-zaaat": a breathy h, the ow glide, the buzz of the z, the long shouted a rising and falling, the t's release.
    private static VoiceFrame[] Howzat(double p, double s) =>
    [
        new(0.00, Vowels.Ah, p * 0.95, 0.0, Aspiration: 0.6),
        new(0.05 * s, Vowels.Ah, p * 1.0, 0.5, Aspiration: 0.4),
        new(0.10 * s, Vowels.Ah, p * 1.07, 1.0, Aspiration: 0.05),
        new(0.22 * s, Vowels.Foot, p * 1.17, 0.9),
        new(0.28 * s, Vowels.Oo, p * 1.2, 0.6),
        new(0.31 * s, Vowels.Sibilant, p * 1.25, 0.25, Frication: 0.8),
        new(0.37 * s, Vowels.Sibilant, p * 1.3, 0.3, Frication: 0.9),
        new(0.42 * s, Vowels.Ae, p * 1.45, 1.0),
        new(0.65 * s, Vowels.Ae, p * 1.5, 1.0),
        new(0.85 * s, Vowels.Ae, p * 1.4, 0.9),
        new(0.95 * s, Vowels.Ae, p * 1.3, 0.5),
        new(0.99 * s, Vowels.Ae, p * 1.25, 0.0),
        new((0.99 * s) + 0.04, Vowels.Sibilant, p * 1.25, 0.0),
        new((0.99 * s) + 0.045, Vowels.Sibilant, p * 1.25, 0.0, Frication: 3.0),
        new((0.99 * s) + 0.08, Vowels.Sibilant, p * 1.25, 0.0),
    ];

    private static VoiceFrame[] Yeah(double p, double s) =>
    [
        new(0.00, Vowels.Yod, p * 1.1, 0.0),
        new(0.05 * s, Vowels.Yod, p * 1.2, 0.8),
        new(0.18 * s, Vowels.Eh, p * 1.4, 1.0),
        new(0.45 * s, Vowels.Ae, p * 1.45, 1.0),
        new(0.70 * s, Vowels.Uh, p * 1.25, 0.7),
        new(0.85 * s, Vowels.Uh, p * 1.1, 0.0),
    ];

    private static VoiceFrame[] Woo(double p) =>
    [
        new(0.00, Vowels.Oo, p * 1.2, 0.0),
        new(0.08, Vowels.Oo, p * 1.5, 0.9),
        new(0.50, Vowels.Oo, p * 1.9, 1.0),
        new(0.80, Vowels.Foot, p * 1.6, 0.6),
        new(0.95, Vowels.Foot, p * 1.4, 0.0),
    ];
}
