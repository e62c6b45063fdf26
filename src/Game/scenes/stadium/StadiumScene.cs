using Engine.Core;
using Engine.Rendering;

namespace Game;

/// <summary>
/// The ground every stadium name loads, dressed by the look data/stadiums gives that name: the outfield, square and
/// pitch, the rope, boards and sight screens, stands all round with their crowd, the pavilion at one end and the
/// big screen at the other, floodlights, trees, and the sky and key light. Everything but the light hangs under one
/// root that turns round at each new over. The match scene brings the stumps, ball, players and cameras.
/// </summary>
public static class StadiumScene
{
    public const string Name = GameController.kDefaultStadiumSceneName;

    /// <summary>The default stadium and every stadium scene a side of the directory names; each loads this ground.</summary>
    public static IEnumerable<string> Names(TeamDirectory directory) =>
        directory.Lists.SelectMany(list => list.Teams)
            .Concat([directory.ProspectTeamA, directory.ProspectTeamB])
            .SelectMany(team => team.InternationalStadiumSceneNames.Append(team.StadiumSceneName))
            .Where(name => !string.IsNullOrEmpty(name))
            .Prepend(Name)
            .Distinct(StringComparer.Ordinal);

    public static void Build(Scene scene)
    {
        EngineRuntime runtime = EngineRuntime.Current;
        StadiumLooks looks = StadiumLooks.Load(runtime.Assets);
        TeamDirectory directory = TeamDirectory.Load(runtime.Assets);
        StadiumLook look = looks.LookOf(scene.Name);
        StadiumSky sky = looks.SkyOf(look);
        KeyLight(sky);

        var root = new SceneObject("Stadium");
        root.AddComponent<Stadium180Rotator>();
        var dressing = new StadiumDressing(scene.Name, root.Transform, look, sky, SeatColours(look, scene.Name, directory), runtime.Textures);
        GroundBuilder.Build(dressing);
        StandBuilder.Build(dressing);
        PavilionBuilder.Build(dressing);
        ScreenBuilder.Build(dressing);
        if (look.Floodlights)
        {
            FloodlightBuilder.Build(dressing);
        }

        if (look.Trees)
        {
            TreeLine.Build(dressing);
        }

        new SceneObject("Crowd Controller").AddComponent<CrowdController>();
        SkyboxManager skies = new SceneObject("Skybox Manager").AddComponent<SkyboxManager>();
        skies.SkyboxMappings = Names(directory).Select(name => Mapping(looks, name)).ToArray();
        skies.SkyboxDefaultMaterial = looks.SkyOf(looks.Default).ToSkybox();
        if (look.Night)
        {
            GlowLayer();
        }
    }

    /// <summary>The sun, or at night the floodlights' wash; it stays put while the stadium turns.</summary>
    private static void KeyLight(StadiumSky sky)
    {
        var light = new SceneObject("Directional Light");
        light.Transform.EulerAngles = new System.Numerics.Vector3(sky.LightPitch, sky.LightYaw, 0f);
        light.AddComponent<Light>().Colour = sky.Light;
    }

    /// <summary>The look's seat colours; a national ground seats its first colour in the home side's.</summary>
    private static Colour[] SeatColours(StadiumLook look, string sceneName, TeamDirectory directory)
    {
        TeamConfiguration? home = directory.Lists.SelectMany(list => list.Teams)
            .FirstOrDefault(team => team.StadiumSceneName == sceneName || team.InternationalStadiumSceneNames.Contains(sceneName));
        return look.HomeColours && home is not null ? look.Seats.Skip(1).Prepend(home.Colour with { A = 1f }).ToArray() : look.Seats;
    }

    private static SkyboxManager.SkyboxMappingData Mapping(StadiumLooks looks, string sceneName)
    {
        StadiumSky sky = looks.SkyOf(looks.LookOf(sceneName));
        return new SkyboxManager.SkyboxMappingData { StadiumName = sceneName, SkyboxMaterial = sky.ToSkybox(), AmbientColour = sky.Ambient };
    }

    private static void GlowLayer()
    {
        var lights = new SceneObject("Render Lights");
        var camera = new SceneObject("Light Camera");
        camera.Transform.SetParent(lights.Transform, keepWorldPose: false);
        camera.SetActive(false);
        camera.AddComponent<Camera>();
        lights.AddComponent<RenderLights>().LightCameraObject = camera;
    }
}
