using Engine.Core;
using Engine.Platform;
using Engine.Input;

/// <summary>
/// The physical screen diagonal in inches, which scales swipe speeds so that the same flick of the wrist plays the
/// same on a small phone and a large tablet.
/// </summary>
public static class KXDisplay
{
    public const float kReferenceDiagonalInches = 5.1f;
    public const float kMinimumDiagonalInches = 3.5f;
    public const float kMaximumDiagonalInches = 10.5f;

    private static float _diagonalInches;

    /// <summary>0 until <see cref="Initialise"/> has run.</summary>
    public static float DiagonalInches => _diagonalInches;

    /// <summary>Works the diagonal out for the running platform and screen; the input manager calls it once per match scene.</summary>
    public static void Initialise()
    {
        EngineRuntime runtime = EngineRuntime.Current;
        InputState input = runtime.Input;
        _diagonalInches = CalculateDiagonalInches(
            runtime.App.Platform, input.ScreenWidth, input.ScreenHeight, input.Dpi, KXAndroidDisplay.XDPI, KXAndroidDisplay.YDPI);
    }

    /// <summary>
    /// The diagonal from the screen's pixels and dots per inch: Android's own x and y densities, the engine's dpi on
    /// iOS, the reference size where either is unknown (0) and on every other platform; kept within the sizes phones
    /// and tablets come in.
    /// </summary>
    public static float CalculateDiagonalInches(RuntimePlatform platform, int widthPixels, int heightPixels, float screenDpi, float xdpi, float ydpi)
    {
        float diagonal = platform switch
        {
            RuntimePlatform.Android when xdpi != 0f && ydpi != 0f => Hypotenuse(widthPixels / xdpi, heightPixels / ydpi),
            RuntimePlatform.IPhonePlayer when screenDpi != 0f => Hypotenuse(widthPixels / screenDpi, heightPixels / screenDpi),
            _ => kReferenceDiagonalInches,
        };
        return Math.Clamp(diagonal, kMinimumDiagonalInches, kMaximumDiagonalInches);
    }

    private static float Hypotenuse(float width, float height) => MathF.Sqrt((width * width) + (height * height));
}
