/// <summary>
/// Android's display metrics, which <see cref="KXDisplay"/> needs for the screen's size. They stay 0 on every other
/// platform, and 0 means unknown to their readers.
/// </summary>
public static class KXAndroidDisplay
{
    public static float Density { get; }

    public static int DensityDPI { get; }

    public static int HeightPixels { get; }

    public static int WidthPixels { get; }

    public static float ScaledDensity { get; }

    public static float XDPI { get; }

    public static float YDPI { get; }
}
