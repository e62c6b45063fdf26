namespace Engine.Rendering;

/// <summary>A gradient sky: the zenith colour blends to the horizon colour above it and to the ground colour below.</summary>
public sealed record Skybox(Colour Zenith, Colour Horizon, Colour Ground)
{
    public static readonly Skybox Day = new(new Colour(0.25f, 0.45f, 0.8f), new Colour(0.75f, 0.85f, 0.95f), new Colour(0.35f, 0.4f, 0.35f));
}
