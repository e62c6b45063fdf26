/*
 * Filters one sample at a time from the last two inputs and outputs, so samples must be passed in
 * order and each sound needs its own instance.
 */
namespace SoundGenerator;

/// <summary>A band-pass biquad with 0 dB at its centre, for noise shaped into hisses, whooshes and claps.</summary>
public sealed class BandPass
{
    private readonly double rate;
    private double b0;
    private double b2;
    private double a1;
    private double a2;
    private double x1;
    private double x2;
    private double y1;
    private double y2;

    public BandPass(double sampleRate, double centre, double q)
    {
        rate = sampleRate;
        Tune(centre, q);
    }

    /// <summary>
    /// Replaces the coefficients but keeps the past samples, so a sweep can retune between samples.
    /// The centre is capped at 0.45 of the rate, below the half-rate limit; q must not be zero.
    /// </summary>
    public void Tune(double centre, double q)
    {
        double w = 2.0 * Math.PI * Math.Min(centre, rate * 0.45) / rate;
        double alpha = Math.Sin(w) / (2.0 * q);
        double a0 = 1.0 + alpha;
        b0 = alpha / a0;
        b2 = -alpha / a0;
        a1 = -2.0 * Math.Cos(w) / a0;
        a2 = (1.0 - alpha) / a0;
    }

    public double Process(double x)
    {
        double y = (b0 * x) + (b2 * x2) - (a1 * y1) - (a2 * y2);
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }
}
