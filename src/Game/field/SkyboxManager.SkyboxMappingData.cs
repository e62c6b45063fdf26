using Engine.Rendering;

public partial class SkyboxManager
{
    /// <summary>The sky and the flat ambient light of one stadium scene.</summary>
    public sealed class SkyboxMappingData
    {
        public string StadiumName = "";
        public Skybox? SkyboxMaterial;
        public Colour AmbientColour;
    }
}
