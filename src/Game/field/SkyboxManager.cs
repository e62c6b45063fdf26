using Engine.Core;
using Engine.Platform;
using Engine.Rendering;

/// <summary>
/// Picks the sky and the ambient light for the stadium scene that is loaded under the match, by the stadium's
/// scene name, and puts the sky on the match's main, run and end-game cameras.
/// </summary>
public partial class SkyboxManager : Component
{
    /// <summary>Where the stadium sits among the loaded scenes: the menu scene is first.</summary>
    public const int kStadiumSceneIndex = 1;

    public SkyboxMappingData[] SkyboxMappings = [];
    public Skybox? SkyboxDefaultMaterial;

    protected override void OnFirstFrame()
    {
        SceneManager scenes = Runtime.Scenes;
        if (scenes.LoadedCount < 2)
        {
            Log.Info("Not enough scenes loaded, not applying Skybox material");
            return;
        }

        string stadium = scenes.GetSceneAt(kStadiumSceneIndex).Name;
        Skybox? sky;
        if (SkyboxMappings.FirstOrDefault(mapping => mapping.StadiumName == stadium) is { } found)
        {
            RenderSettings.Of(Runtime).AmbientLight = found.AmbientColour;
            sky = found.SkyboxMaterial;
        }
        else
        {
            Log.Error("Stadium " + stadium + " does not map to a skybox, using default. Please fix this.");
            sky = SkyboxDefaultMaterial;
        }

        if (sky is null)
        {
            Log.Info("Material is null");
            return;
        }

        CameraManager? cameras = GameManager.Instance?.CameraManager;
        foreach (Camera? camera in new[] { cameras?.CameraObject, cameras?.RunCameraObject?.GetComponent<Camera>(), cameras?.EndGameCameraObject?.GetComponent<Camera>() })
        {
            if (camera is not null)
            {
                camera.Sky = sky;
            }
        }

        Enabled = false;
    }
}
