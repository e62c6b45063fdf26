namespace SoundGenerator;

/// <summary>The willow bat: struck in the middle, edged, and swung through the air.</summary>
public static class BatSounds
{
    /// <summary>The ball out of the middle: a crisp tock of the blade's modes, echoing back off the stands.</summary>
    public static float[] Middle()
    {
        var random = new SynthRandom(0xBA71);
        var strike = new Track(0.25);
        Impacts.Strike(strike, random, 0.0, 1.0, 4200, 1.2, (420, 0.038, 0.55), (880, 0.030, 1.0), (1420, 0.022, 0.7), (2300, 0.014, 0.45), (3350, 0.008, 0.25));
        strike.Add(Impacts.Mode(180, 0.015, 0.4), 0.0);
        float[] dry = strike.OneShot();

        var track = new Track(0.6);
        track.Add(dry, 0.0);
        var far = new OnePole(Track.SampleRate, 1800);
        track.Add(dry.Select(s => (float)far.LowPass(s)).ToArray(), 0.19, 0.12);
        Reverb.AddTo(track, 1.0, 0.6, 0.15);
        return track.OneShot();
    }

    /// <summary>The ball off the edge: a thin, high tick and the buzz of the blade shaking.</summary>
    public static float[] Edge()
    {
        var random = new SynthRandom(0xBA72);
        var track = new Track(0.35);
        Impacts.Strike(track, random, 0.0, 0.9, 5200, 1.0, (1650, 0.010, 0.8), (2450, 0.009, 0.7), (3600, 0.006, 0.4));
        var buzz = new float[Track.Samples(0.12)];
        for (int i = 0; i < buzz.Length; i++)
        {
            double t = Track.TimeOf(i);
            double wave = 0.0;
            for (int n = 1; n <= 9; n += 2)
            {
                wave += Math.Sin(2.0 * Math.PI * 190.0 * n * t) / n;
            }

            buzz[i] = (float)(0.35 * Math.Exp(-t / 0.03) * wave * (1.0 + (0.5 * Math.Sin(2.0 * Math.PI * 37.0 * t))));
        }

        track.Add(buzz, 0.002);
        Reverb.AddTo(track, 0.8, 0.5, 0.12);
        return track.OneShot();
    }

    /// <summary>The bat cutting the air: a whoosh of noise whose pitch rises and falls with the blade's speed.</summary>
    public static float[] Swing()
    {
        var random = new SynthRandom(0xBA73);
        const double length = 0.42;
        var filter = new BandPass(Track.SampleRate, 400, 1.3);
        var body = new OnePole(Track.SampleRate, 500);
        var sound = new float[Track.Samples(length)];
        for (int i = 0; i < sound.Length; i++)
        {
            double t = Track.TimeOf(i) / length;
            double speed = Math.Pow(Math.Sin(Math.PI * Math.Pow(t, 0.8)), 2.0);
            filter.Tune(350 + (1300 * speed), 1.3);
            double noise = random.White();
            sound[i] = (float)(Math.Pow(speed, 1.5) * (filter.Process(noise) + (0.6 * body.LowPass(noise))));
        }

        return sound;
    }
}
