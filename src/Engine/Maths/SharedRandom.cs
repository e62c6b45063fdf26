namespace Engine.Maths;

/// <summary>The engine's one shared random generator, seeded by the host (<c>--seed</c>).</summary>
public static class SharedRandom
{
    private static RandomSource Source => Core.EngineRuntime.Current.Random;

    public static void Seed(int seed) => Source.Reseed(seed);

    /// <summary>A whole number in [min, max).</summary>
    public static int Range(int min, int max) => Source.Range(min, max);

    /// <summary>A number in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => Source.Range(min, max);

    public static float Value => Source.Value;
}
