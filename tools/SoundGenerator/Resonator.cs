namespace SoundGenerator;

/// <summary>
/// A two-pole resonance of unit gain at 0 Hz (the formant filter of a vocal tract): cascaded, several of them shape
/// a glottal pulse into a vowel.
/// </summary>
public sealed class Resonator
{
    private readonly double rate;
    private double a;
    private double b;
    private double c;
    private double y1;
    private double y2;

    public Resonator(double sampleRate, double frequency, double bandwidth)
    {
        rate = sampleRate;
        Tune(frequency, bandwidth);
    }

    public void Tune(double frequency, double bandwidth)
    {
        double r = Math.Exp(-Math.PI * bandwidth / rate);
        c = -(r * r);
        b = 2.0 * r * Math.Cos(2.0 * Math.PI * Math.Min(frequency, rate * 0.45) / rate);
        a = 1.0 - b - c;
    }

    public double Process(double x)
    {
        double y = (a * x) + (b * y1) + (c * y2);
        y2 = y1;
        y1 = y;
        return y;
    }
}
