/*
 * Runs a skybox manager in a headless host and checks the sky on the cameras, the scene's ambient
 * light and the log. Run starts a menu scene, whose Hub builds the three cameras, then loads a
 * stadium scene beside it, whose builder creates the manager; one test starts the stadium alone
 * instead. The builders fill _cameras and _skies as the scenes load, so assertions must follow the
 * loading steps. Log lines reach _log through a handler that the constructor adds and Dispose
 * removes.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Engine.Rendering;

namespace Game.Tests.Field;

public sealed class SkyboxManagerTests : IDisposable
{
    /// <summary>
    /// Assert.Same compares skies by reference, so the mappings and the assertions have to share
    /// these instances.
    /// </summary>
    private static readonly Skybox Dusk = new(new Colour(0.2f, 0.1f, 0.3f), new Colour(0.9f, 0.5f, 0.3f), new Colour(0.2f, 0.2f, 0.2f));
    private static readonly Skybox Default = new(new Colour(0.3f, 0.5f, 0.8f), new Colour(0.8f, 0.8f, 0.9f), new Colour(0.3f, 0.3f, 0.3f));
    private static readonly Colour DuskAmbient = new(0.6f, 0.4f, 0.3f);
    /// <summary>
    /// Differs from both mapped ambient colours, so a light left alone can be told from one that
    /// was applied.
    /// </summary>
    private static readonly Colour StartingAmbient = new(0.11f, 0.22f, 0.33f);

    private readonly string _dataDir = Directory.CreateTempSubdirectory("skybox-tests-").FullName;
    private readonly List<(LogLevel Level, string Message)> _log = new();
    private readonly List<Camera> _cameras = new();
    private HeadlessHost? _host;
    private SkyboxManager _skies = null!;

    public SkyboxManagerTests() => Log.Written += Record;

    public void Dispose()
    {
        Log.Written -= Record;
        _host?.Quit();
        Directory.Delete(_dataDir, recursive: true);
    }

    [Fact]
    public void The_stadium_s_own_sky_goes_on_the_match_run_and_end_game_cameras_and_its_ambient_light_on_the_scene()
    {
        Run("StadiumDusk", Default);

        Assert.All(_cameras, camera => Assert.Same(Dusk, camera.Sky));
        Assert.Equal(DuskAmbient, RenderSettings.Of(_host!.Runtime).AmbientLight);
        // Enabled tells the outcomes apart: the manager turns itself off after applying a sky, but
        // stays on when there was no material to apply.
        Assert.False(_skies.Enabled);
        Assert.DoesNotContain(_log, line => line.Level == LogLevel.Error);
    }

    /// <summary>
    /// The first name differs from the mapped StadiumDusk in case alone, so this fails if the
    /// lookup ignores case.
    /// </summary>
    [Theory]
    [InlineData("stadiumdusk")]
    [InlineData("StadiumNowhere")]
    public void A_stadium_no_mapping_names_exactly_gets_the_default_sky_the_ambient_light_it_had_and_an_error(string stadium)
    {
        Run(stadium, Default);

        Assert.All(_cameras, camera => Assert.Same(Default, camera.Sky));
        Assert.Equal(StartingAmbient, RenderSettings.Of(_host!.Runtime).AmbientLight);
        Assert.Contains((LogLevel.Error, $"Stadium {stadium} does not map to a skybox, using default. Please fix this."), _log);
    }

    [Fact]
    public void Without_a_default_sky_an_unmapped_stadium_leaves_the_cameras_alone()
    {
        Run("StadiumNowhere", null);

        Assert.All(_cameras, camera => Assert.Null(camera.Sky));
        Assert.Contains((LogLevel.Info, "Material is null"), _log);
        Assert.True(_skies.Enabled);
    }

    [Fact]
    public void A_stadium_loaded_alone_applies_no_sky()
    {
        _host = new HeadlessHost(new AppIdentity("com.tarrowbygames.cricket.tests", "Skybox Tests", "1.0"), new HostOptions { DataDir = _dataDir });
        _host.Start(scenes => scenes.Register("StadiumDusk", _ => Stadium()), "StadiumDusk");
        RenderSettings.Of(_host.Runtime).AmbientLight = StartingAmbient;

        _host.Step();

        Assert.Contains((LogLevel.Info, "Not enough scenes loaded, not applying Skybox material"), _log);
        Assert.Equal(StartingAmbient, RenderSettings.Of(_host.Runtime).AmbientLight);
    }

    /// <summary>The menu scene with the match hub and its three cameras, then the named stadium loaded beside it.</summary>
    private void Run(string stadium, Skybox? fallback)
    {
        _host = new HeadlessHost(new AppIdentity("com.tarrowbygames.cricket.tests", "Skybox Tests", "1.0"), new HostOptions { DataDir = _dataDir });
        _host.Start(
            scenes =>
            {
                scenes.Register("Menu", _ => Hub());
                scenes.Register(stadium, _ => Stadium(fallback));
            },
            "Menu");
        RenderSettings.Of(_host.Runtime).AmbientLight = StartingAmbient;
        SceneLoadOperation load = _host.Runtime.Scenes.LoadAdditiveAsync(stadium);
        // Loading needs the host to step, and the limit of 10 makes a stuck load fail here instead
        // of hanging. The extra step gives the manager a frame with both scenes present.
        Assert.True(_host.StepUntil(() => load.IsDone, 10));
        _host.Step();
    }

    private void Hub()
    {
        var hub = new SceneObject("Game Manager").AddComponent<GameManager>();
        hub.Enabled = false;
        CameraManager cameras = new SceneObject("Camera Manager").AddComponent<CameraManager>();
        hub.CameraManager = cameras;
        cameras.CameraObject = Camera("Main Camera").GetComponent<Camera>();
        cameras.RunCameraObject = Camera("Run Camera");
        cameras.EndGameCameraObject = Camera("End Game Camera");
        // An inactive run camera must still receive its sky, since the tests check it along with
        // the others.
        cameras.RunCameraObject.SetActive(false);
    }

    private SceneObject Camera(string name)
    {
        Camera camera = new SceneObject(name).AddComponent<Camera>();
        _cameras.Add(camera);
        return camera.Owner;
    }

    private void Stadium(Skybox? fallback = null)
    {
        _skies = new SceneObject("Skybox Manager").AddComponent<SkyboxManager>();
        // StadiumNoon comes first and carries the Default sky, so wrongly taking the first entry
        // would still pass the sky check for an unmapped name; its white ambient light is what
        // would give it away.
        _skies.SkyboxMappings =
        [
            new SkyboxManager.SkyboxMappingData { StadiumName = "StadiumNoon", SkyboxMaterial = Default, AmbientColour = Colour.White },
            new SkyboxManager.SkyboxMappingData { StadiumName = "StadiumDusk", SkyboxMaterial = Dusk, AmbientColour = DuskAmbient },
        ];
        _skies.SkyboxDefaultMaterial = fallback;
    }

    private void Record(LogLevel level, string message) => _log.Add((level, message));
}
