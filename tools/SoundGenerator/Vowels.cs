namespace SoundGenerator;

/// <summary>Formant targets of the vowels and glides the voices use (Peterson and Barney's averages, men).</summary>
public static class Vowels
{
    public static readonly Formants Ah = new(730, 1090, 2440);
    public static readonly Formants Ae = new(800, 1700, 2450);
    public static readonly Formants Eh = new(530, 1840, 2480);
    public static readonly Formants Ee = new(270, 2290, 3010);
    public static readonly Formants Aw = new(570, 840, 2410);
    public static readonly Formants Oo = new(300, 870, 2240);
    public static readonly Formants Uh = new(640, 1190, 2390);
    public static readonly Formants Foot = new(440, 1020, 2240);
    public static readonly Formants Er = new(490, 1350, 1690);

    /// <summary>The tongue high and forward, as at the start of "yeah".</summary>
    public static readonly Formants Yod = new(280, 2250, 2900);

    /// <summary>The tongue behind the teeth for a "z" or "s".</summary>
    public static readonly Formants Sibilant = new(320, 1650, 2600);

    /// <summary>The vowels a murmuring crowd's chatter runs through.</summary>
    public static readonly Formants[] Chatter = [Ah, Ae, Eh, Ee, Aw, Oo, Uh, Foot, Er];
}
