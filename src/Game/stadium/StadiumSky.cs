using Engine.Rendering;

namespace Game;

/// <summary>A stadium's weather: the sky's gradient, the ambient light, the key light and its angles, and the crowd's shade under it.</summary>
public sealed class StadiumSky
{
    public string Name = "";
    public Colour Zenith;
    public Colour Horizon;
    public Colour Ground;
    public Colour Ambient;
    public Colour Light;

    /// <summary>Degrees below the horizontal that the key light shines down.</summary>
    public float LightPitch = 50f;

    /// <summary>Degrees about the vertical of the key light's heading; 0 shines along +z.</summary>
    public float LightYaw;

    /// <summary>The crowd is drawn without lighting, so it takes this tint instead.</summary>
    public Colour CrowdTint = Colour.White;

    public Skybox ToSkybox() => new(Zenith, Horizon, Ground);
}
