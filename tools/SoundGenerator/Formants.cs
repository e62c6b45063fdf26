namespace SoundGenerator;

/// <summary>The first three formants of a vowel in Hz, as an adult man's voice has them.</summary>
public readonly record struct Formants(double F1, double F2, double F3)
{
    public static Formants Lerp(Formants a, Formants b, double t) =>
        new(a.F1 + ((b.F1 - a.F1) * t), a.F2 + ((b.F2 - a.F2) * t), a.F3 + ((b.F3 - a.F3) * t));
}
