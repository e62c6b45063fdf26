namespace SoundGenerator;

/// <summary>
/// A small Schroeder reverberator (four combs into two all-passes): the open-air echo of the stands that puts the
/// crowd and the players in a ground rather than in the listener's ear.
/// </summary>
public sealed class Reverb
{
    private static readonly int[] CombDelays = [1116, 1188, 1277, 1356];
    private static readonly int[] AllPassDelays = [556, 441];

    private readonly float[][] combs;
    private readonly float[][] allPasses;
    private readonly int[] combAt;
    private readonly int[] allPassAt;
    private readonly double feedback;
    private readonly double damping;
    private readonly double[] combLow;

    /// <param name="size">Scales the delays: 1 is a large stand, below 1 a nearer wall.</param>
    /// <param name="decay">Comb feedback, 0 to just below 1: how long the echo rings.</param>
    public Reverb(double size, double decay, double damping = 0.35)
    {
        combs = CombDelays.Select(d => new float[Math.Max(1, (int)(d * size * Track.SampleRate / 44100.0))]).ToArray();
        allPasses = AllPassDelays.Select(d => new float[Math.Max(1, (int)(d * size * Track.SampleRate / 44100.0))]).ToArray();
        combAt = new int[combs.Length];
        allPassAt = new int[allPasses.Length];
        combLow = new double[combs.Length];
        feedback = decay;
        this.damping = damping;
    }

    /// <summary>The echo alone of one input sample.</summary>
    public double Process(double x)
    {
        double sum = 0.0;
        for (int i = 0; i < combs.Length; i++)
        {
            float[] line = combs[i];
            double delayed = line[combAt[i]];
            combLow[i] = (delayed * (1.0 - damping)) + (combLow[i] * damping);
            line[combAt[i]] = (float)(x + (combLow[i] * feedback));
            combAt[i] = (combAt[i] + 1) % line.Length;
            sum += delayed;
        }

        double y = sum / combs.Length;
        for (int i = 0; i < allPasses.Length; i++)
        {
            float[] line = allPasses[i];
            double delayed = line[allPassAt[i]];
            line[allPassAt[i]] = (float)(y + (delayed * 0.5));
            y = delayed - (0.5 * y);
            allPassAt[i] = (allPassAt[i] + 1) % line.Length;
        }

        return y;
    }

    /// <summary>Adds the echo of the whole track, at <paramref name="wet"/>, to the dry sound.</summary>
    public static void AddTo(Track track, double size, double decay, double wet)
    {
        var reverb = new Reverb(size, decay);
        track.Apply(x => x + (wet * reverb.Process(x)));
    }
}
