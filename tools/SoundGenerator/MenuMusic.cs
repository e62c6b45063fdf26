/*
 * Loop builds the whole piece by adding short synthesised notes to one Track at times in seconds,
 * then applies reverb and returns the looped samples. The bar number decides everything: bar % 4
 * picks the root, chord and phrase bar, while the bar's place among the sixteen picks quiet or
 * full drums and arpeggio or tune. The Add methods place a bar's notes, and the instrument methods
 * below them each return one note as a fresh array. Only the snare and hi-hat draw random numbers,
 * from a generator shared by all the bars.
 */
namespace SoundGenerator;

/// <summary>
/// The menus' music: sixteen bars of a bright pop loop in C major at 120 beats a minute over C, G, Am and F, with
/// drums, a plucked bass, chord stabs, a bell arpeggio in the first four bars and a lead tune over the other twelve.
/// The last bar leads back into the first, so it repeats without a seam.
/// </summary>
public static class MenuMusic
{
    /// <summary>
    /// Seconds per beat, so a bar lasts 2 s and the sixteen bars 32 s.
    /// </summary>
    private const double Beat = 0.5;
    private const int Bars = 16;

    // Root and chord notes (MIDI) of C, G, Am, F.
    private static readonly int[] Roots = [36, 43, 45, 41];
    /// <summary>
    /// Must keep the same order as Roots and the bars of each phrase, as one index serves all
    /// three. The chords are inverted to stay between notes 59 and 69, so the stabs move little
    /// from bar to bar.
    /// </summary>
    private static readonly int[][] Chords = [[60, 64, 67], [59, 62, 67], [60, 64, 69], [60, 65, 69]];

    // The tune, four bars a phrase: (beat in the bar, length in beats, note).
    private static readonly (double Beat, double Length, int Note)[][] PhraseA =
    [
        [(0, 1, 76), (1, 0.5, 79), (1.5, 0.5, 81), (2, 1.5, 79), (3.5, 0.5, 76)],
        [(0, 1, 74), (1, 1, 79), (2, 1, 71), (3, 1, 74)],
        [(0, 1.5, 76), (1.5, 0.5, 74), (2, 1, 72), (3, 1, 69)],
        [(0, 1, 72), (1, 1, 74), (2, 1.5, 76), (3.5, 0.5, 74)],
    ];

    /// <summary>
    /// As in the other phrases, the lengths in each bar add up to 4 beats, so the tune has no gaps.
    /// </summary>
    private static readonly (double Beat, double Length, int Note)[][] PhraseAnswer =
    [
        [(0, 1, 76), (1, 0.5, 79), (1.5, 0.5, 81), (2, 1, 84), (3, 1, 81)],
        [(0, 1.5, 79), (1.5, 0.5, 76), (2, 2, 74)],
        [(0, 1, 72), (1, 1, 76), (2, 1, 81), (3, 1, 79)],
        [(0, 1, 77), (1, 1, 76), (2, 2, 72)],
    ];

    private static readonly (double Beat, double Length, int Note)[][] PhraseB =
    [
        [(0, 0.5, 84), (0.5, 0.5, 81), (1, 0.5, 79), (1.5, 0.5, 76), (2, 1, 79), (3, 1, 81)],
        [(0, 0.5, 83), (0.5, 0.5, 79), (1, 1, 74), (2, 0.5, 79), (2.5, 0.5, 81), (3, 1, 83)],
        [(0, 1.5, 84), (1.5, 0.5, 83), (2, 1, 81), (3, 1, 76)],
        [(0, 1, 77), (1, 1, 81), (2, 1, 79), (3, 1, 74)],
    ];

    public static float[] Loop()
    {
        // With a fixed seed, the noise depends on the order of the draws: adding or moving a drum
        // hit changes the noise of those after it.
        var random = new SynthRandom(0x4D55);
        var track = new Track(Bars * 4 * Beat);
        for (int bar = 0; bar < Bars; bar++)
        {
            double start = bar * 4 * Beat;
            int chord = bar % 4;
            AddDrums(track, random, start, bar);
            AddBass(track, start, Roots[chord]);
            // A stab lasts 0.6 s plus a 0.1 s release, so it ends before the next one 0.75 s
            // later; the stab on beat 3 runs 0.2 s into the next bar.
            foreach (double stab in new[] { 0.0, 1.5, 3.0 })
            {
                foreach (int note in Chords[chord])
                {
                    track.Add(Keys(Frequency(note), Beat * 1.2), start + (stab * Beat), 0.11);
                }
            }

            if (bar < 4)
            {
                AddArpeggio(track, start, Chords[chord]);
                continue;
            }

            (double Beat, double Length, int Note)[][] phrase = bar < 8 ? PhraseA : bar < 12 ? PhraseAnswer : PhraseB;
            // Each phrase starts on a multiple of four, so the chord index is also the bar within
            // the phrase: bar 9 gives 1, the G bar of PhraseAnswer.
            foreach ((double beat, double length, int note) in phrase[chord])
            {
                track.Add(Lead(Frequency(note), length * Beat), start + (beat * Beat), 0.3);
            }
        }

        // Comes after every note is in the track; a note added later would stay dry.
        Reverb.AddTo(track, 0.8, 0.6, 0.15);
        return track.Loop();
    }

    /// <summary>
    /// Equal temperament from note 69 at 440 Hz: note 60 is nine semitones lower, about 261.6 Hz.
    /// </summary>
    private static double Frequency(int note) => 440.0 * Math.Pow(2.0, (note - 69) / 12.0);

    private static void AddDrums(Track track, SynthRandom random, double start, int bar)
    {
        bool quiet = bar < 2;
        // Beats count from 0. Every fourth bar gets an extra kick on 2.5 to lead into the next
        // group.
        foreach (double beat in bar % 4 == 3 ? new[] { 0.0, 2.0, 2.5 } : new[] { 0.0, 2.0 })
        {
            track.Add(Kick(), start + (beat * Beat), quiet ? 0.5 : 0.9);
        }

        if (!quiet)
        {
            track.Add(Snare(random), start + Beat, 0.45);
            track.Add(Snare(random), start + (3 * Beat), 0.45);
        }

        for (int eighth = 0; eighth < 8; eighth++)
        {
            bool open = eighth % 2 == 1 && !quiet;
            track.Add(HiHat(random, open ? 0.09 : 0.025), start + (eighth * Beat / 2.0), open ? 0.12 : 0.16);
        }
    }

    private static void AddBass(Track track, double start, int root)
    {
        // Semitones above the root, one per eighth: 12 is the octave and 7 the fifth. Over C (36)
        // the last note is 43, the root of the G bar that follows.
        int[] pattern = [0, 0, 12, 0, 0, 12, 0, 7];
        for (int eighth = 0; eighth < pattern.Length; eighth++)
        {
            track.Add(Pluck(Frequency(root + pattern[eighth]), Beat * 0.45), start + (eighth * Beat / 2.0), 0.4);
        }
    }

    private static void AddArpeggio(Track track, double start, int[] chord)
    {
        // Indexes into the chord, which needs at least three notes. For C, an octave up, this
        // plays 72, 76, 79, 76 and repeats.
        int[] order = [0, 1, 2, 1, 0, 1, 2, 1];
        for (int eighth = 0; eighth < order.Length; eighth++)
        {
            track.Add(Bell(Frequency(chord[order[eighth]] + 12)), start + (eighth * Beat / 2.0), 0.12);
        }
    }

    private static float[] Kick()
    {
        var sound = new float[Track.Samples(0.35)];
        double phase = 0.0;
        for (int i = 0; i < sound.Length; i++)
        {
            double t = Track.TimeOf(i);
            // Summing cycles sample by sample keeps the wave continuous while the pitch drops from
            // 155 Hz towards 45 Hz; at 0.03 s it is about 85 Hz.
            phase += (45.0 + (110.0 * Math.Exp(-t / 0.03))) / Track.SampleRate;
            sound[i] = (float)(Math.Exp(-t / 0.16) * Math.Sin(2.0 * Math.PI * phase));
        }

        return sound;
    }

    private static float[] Snare(SynthRandom random)
    {
        float[] noise = Impacts.Burst(random, 1900, 0.6, 0.06, 1.4);
        float[] tone = Impacts.Mode(190, 0.05, 0.6);
        for (int i = 0; i < tone.Length && i < noise.Length; i++)
        {
            noise[i] += tone[i];
        }

        return noise;
    }

    private static float[] HiHat(SynthRandom random, double decay)
    {
        var filter = new OnePole(Track.SampleRate, 6000);
        // Six decay times bring the level down to about 0.25%, so the cut at the end is hardly
        // heard.
        var sound = new float[Track.Samples(decay * 6.0)];
        for (int i = 0; i < sound.Length; i++)
        {
            sound[i] = (float)(Math.Exp(-Track.TimeOf(i) / decay) * filter.HighPass(random.White()));
        }

        return sound;
    }

    // Harmonics 1 to 8 at 1/n, the higher ones dying first, as a plucked string's do.
    private static float[] Pluck(double frequency, double length)
    {
        var sound = new float[Track.Samples(length + 0.05)];
        for (int i = 0; i < sound.Length; i++)
        {
            double t = Track.TimeOf(i);
            double release = t < length ? 1.0 : Math.Max(0.0, 1.0 - ((t - length) / 0.05));
            double wave = 0.0;
            for (int n = 1; n <= 8; n++)
            {
                // After 0.1 s the first harmonic is still at 55% of its starting level, the eighth
                // at under 1%.
                wave += Math.Exp(-t * n * 6.0) * Math.Sin(2.0 * Math.PI * frequency * n * t) / n;
            }

            sound[i] = (float)(release * Math.Min(1.0, t / 0.003) * wave);
        }

        return sound;
    }

    private static float[] Keys(double frequency, double length)
    {
        double[] partials = [1.0, 0.45, 0.2, 0.1];
        var sound = new float[Track.Samples(length + 0.1)];
        for (int i = 0; i < sound.Length; i++)
        {
            double t = Track.TimeOf(i);
            // A 10 ms rise avoids a click, and the release falls in a straight line to zero over
            // the extra 0.1 s of the buffer.
            double envelope = Math.Min(1.0, t / 0.01) * Math.Exp(-t / 0.5) * (t < length ? 1.0 : Math.Max(0.0, 1.0 - ((t - length) / 0.1)));
            double wave = 0.0;
            for (int n = 0; n < partials.Length; n++)
            {
                wave += partials[n] * Math.Sin(2.0 * Math.PI * frequency * (n + 1) * t);
            }

            sound[i] = (float)(envelope * wave);
        }

        return sound;
    }

    // Odd harmonics, like a soft square wave, with a little vibrato once the note has settled.
    private static float[] Lead(double frequency, double length)
    {
        var sound = new float[Track.Samples(length + 0.08)];
        double phase = 0.0;
        for (int i = 0; i < sound.Length; i++)
        {
            double t = Track.TimeOf(i);
            // The depth grows to 0.6% over 0.3 s, so a half-beat note of 0.25 s is released before
            // reaching it in full.
            double vibrato = 1.0 + (0.006 * Math.Min(1.0, t / 0.3) * Math.Sin(2.0 * Math.PI * 5.5 * t));
            phase += frequency * vibrato / Track.SampleRate;
            double envelope = Math.Min(1.0, t / 0.015) * (0.7 + (0.3 * Math.Exp(-t / 0.15))) * (t < length ? 1.0 : Math.Max(0.0, 1.0 - ((t - length) / 0.08)));
            double wave = 0.0;
            for (int n = 1; n <= 7; n += 2)
            {
                // The weights are 1, 1/5, 1/13 and 1/25 for harmonics 1, 3, 5 and 7, softer than a
                // square wave's 1/n.
                wave += Math.Sin(2.0 * Math.PI * phase * n) / (n * n * 0.5 + 0.5);
            }

            sound[i] = (float)(envelope * wave);
        }

        return sound;
    }

    // Inharmonic partials dying away: a glockenspiel's ring.
    private static float[] Bell(double frequency)
    {
        float[] sound = Impacts.Mode(frequency, 0.35, 1.0);
        float[] upper = Impacts.Mode(frequency * 2.76, 0.12, 0.3);
        // Relies on the upper partial being the shorter array, 0.84 s against 2.45 s, as Mode's
        // length is seven decays. A decay above 0.35 for it would index past the end of sound.
        for (int i = 0; i < upper.Length; i++)
        {
            sound[i] += upper[i];
        }

        return sound;
    }
}
