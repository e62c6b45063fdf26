namespace SoundGenerator;

/// <summary>A gentle first-order low-pass; its high-pass is what the low-pass takes away.</summary>
public sealed class OnePole
{
    private readonly double rate;
    private double k;
    private double y;

    public OnePole(double sampleRate, double cutoff)
    {
        rate = sampleRate;
        Tune(cutoff);
    }

    public void Tune(double cutoff) => k = 1.0 - Math.Exp(-2.0 * Math.PI * cutoff / rate);

    public double LowPass(double x) => y += k * (x - y);

    public double HighPass(double x) => x - LowPass(x);
}
