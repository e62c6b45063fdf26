namespace SoundGenerator;

/// <summary>The leather ball meeting the ground, the boards and the stumps.</summary>
public static class BallSounds
{
    /// <summary>A hard ball on the rolled pitch: a sharp, short thock with some grit.</summary>
    public static float[] BouncePitch()
    {
        var random = new SynthRandom(0xB0C1);
        var track = new Track(0.3);
        Impacts.Strike(track, random, 0.0, 1.0, 3200, 0.8, (165, 0.030, 1.0), (410, 0.018, 0.6), (1050, 0.008, 0.35), (2300, 0.004, 0.25));
        track.Add(Impacts.Thud(random, 900, 0.012, 0.3), 0.0);
        Reverb.AddTo(track, 0.6, 0.5, 0.12);
        return track.OneShot();
    }

    /// <summary>The ball landing on the outfield grass: a duller, softer thump and a swish of blades.</summary>
    public static float[] BounceOutfield()
    {
        var random = new SynthRandom(0xB0C2);
        var track = new Track(0.35);
        track.Add(Impacts.Thud(random, 260, 0.035, 1.0), 0.0);
        track.Add(Impacts.Mode(105, 0.045, 0.8), 0.0);
        track.Add(Impacts.Mode(250, 0.022, 0.35), 0.0);
        track.Add(Impacts.Mode(690, 0.007, 0.12), 0.0);
        track.Add(Impacts.Burst(random, 4200, 0.9, 0.035, 0.18), 0.004);
        Reverb.AddTo(track, 0.6, 0.45, 0.1);
        return track.OneShot();
    }

    /// <summary>The ball into the advertising boards: a hollow knock and the board's rattle.</summary>
    public static float[] HitBoards()
    {
        var random = new SynthRandom(0xB0C3);
        var track = new Track(0.6);
        Impacts.Strike(track, random, 0.0, 1.0, 2600, 0.7, (230, 0.09, 1.0), (580, 0.07, 0.7), (1130, 0.045, 0.5), (1870, 0.03, 0.35), (2950, 0.015, 0.2));
        var rattle = Impacts.Burst(random, 800, 1.5, 0.05, 0.4);
        for (int i = 0; i < rattle.Length; i++)
        {
            rattle[i] *= (float)Math.Max(0.0, Math.Sin(2.0 * Math.PI * 28.0 * Track.TimeOf(i)));
        }

        track.Add(rattle, 0.01);
        Reverb.AddTo(track, 0.9, 0.6, 0.25);
        return track.OneShot();
    }

    /// <summary>The ball into the stumps: the woody clock, a stump knocking its neighbour, the bails clattering down.</summary>
    public static float[] HitStumps()
    {
        var random = new SynthRandom(0xB0C4);
        var track = new Track(0.7);
        Impacts.Strike(track, random, 0.0, 1.0, 3600, 0.9, (620, 0.04, 0.7), (1180, 0.035, 1.0), (2250, 0.025, 0.6), (3500, 0.012, 0.3));
        Impacts.Strike(track, random, 0.045, 0.45, 3000, 0.5, (910, 0.03, 1.0), (1720, 0.022, 0.6), (2900, 0.012, 0.3));
        double[] bails = [0.16, 0.27, 0.39, 0.47, 0.52];
        for (int i = 0; i < bails.Length; i++)
        {
            double frequency = random.Range(2700, 4200);
            Impacts.Strike(track, random, bails[i], 0.35 - (0.05 * i), 5000, 0.6, (frequency, random.Range(0.008, 0.015), 1.0), (frequency * 1.57, 0.006, 0.4));
        }

        track.Add(Impacts.Thud(random, 300, 0.03, 0.35), 0.33);
        track.Add(Impacts.Mode(140, 0.04, 0.3), 0.33);
        Reverb.AddTo(track, 0.7, 0.5, 0.15);
        return track.OneShot();
    }
}
