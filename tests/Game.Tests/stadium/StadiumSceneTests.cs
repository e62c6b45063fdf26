/*
 * Runs the stadium scenes in a headless host and checks their looks, lighting, crowd, rotation and
 * seat colours. The constructor starts the host on an empty shell scene and registers the game's
 * scenes. LoadMatchAt then loads a stadium and the match on top of it, and the tests inspect the
 * live objects. Match singletons are static state that outlives a host, so they are cleared both
 * before it starts and after it quits.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Game.Tests.Match;

namespace Game.Tests.Stadium;

public sealed class StadiumSceneTests : IDisposable
{
    private const string Shell = "Shell";

    private readonly string _dataDir = Directory.CreateTempSubdirectory("stadium-tests-").FullName;
    private readonly HeadlessHost _host;

    public StadiumSceneTests()
    {
        MatchSingletons.Clear();
        _host = new HeadlessHost(new AppIdentity("com.tarrowbygames.cricket.tests", "Stadium Tests", "1.0"), new HostOptions { DataDir = _dataDir });
        _host.Start(
            scenes =>
            {
                scenes.Register(Shell, _ => { });
                GameScenes.Register(scenes);
            },
            Shell);
    }

    /// <summary>
    /// Needs the host started, since the assets come from its Runtime.
    /// </summary>
    private StadiumLooks Looks => StadiumLooks.Load(_host.Runtime.Assets);

    public void Dispose()
    {
        // The host quits before its data directory is deleted, so it isn't running on files that
        // have gone.
        _host.Quit();
        MatchSingletons.Clear();
        Directory.Delete(_dataDir, recursive: true);
    }

    [Fact]
    public void Every_stadium_the_directory_names_is_dressed_by_a_look_of_its_own()
    {
        TeamDirectory directory = TeamDirectory.Load(_host.Runtime.Assets);

        // Assert.Single fails on none as well as on two, so a stadium may neither rest on the
        // default look nor be claimed twice.
        Assert.All(StadiumScene.Names(directory), name => Assert.Single(Looks.Looks, look => look.Scenes.Contains(name)));
    }

    [Theory]
    [InlineData(StadiumScene.Name)]
    [InlineData("StadiumVillage")]
    [InlineData("StadiumNationalIND2")]
    [InlineData("StadiumFranchise")]
    public void Under_the_match_a_stadium_has_its_look_s_sky_and_light_a_moving_crowd_and_floodlights_glowing_only_at_night(string stadium)
    {
        LoadMatchAt(stadium);
        StadiumLook look = Looks.LookOf(stadium);
        StadiumSky sky = Looks.SkyOf(look);
        Camera main = Camera.Main!;
        // Single after Distinct demands that the crowd faces share one material, so that one
        // texture offset speaks for the whole crowd.
        Material crowd = CrowdFaces().Select(face => face.Material!).Distinct().Single();

        // The crowd moves on game time, which stands still under the match's intro.
        GameManager.Instance!.Play();
        _host.Step();
        // Vector2 is a value type, so this stays a snapshot while the material's offset moves on
        // during the five steps.
        Vector2 before = crowd.MainTextureOffset;
        _host.Step(5);

        Assert.Equal(sky.ToSkybox(), main.Sky);
        Assert.Equal(sky.Ambient, RenderSettings.Of(_host.Runtime).AmbientLight);
        Assert.Equal(sky.Light, Light.Main(_host.Runtime)!.Colour);
        Assert.NotEqual(before, crowd.MainTextureOffset);
        // Floodlights follow the look's Floodlights flag, while the glow follows Night, so a day
        // look can have floodlights that are not lit.
        Assert.Equal(look.Floodlights, SceneObject.Find("Stadium/Floodlight") is not null);
        Assert.Equal(look.Night, _host.Runtime.Scenes.FindComponent<RenderLights>() is not null);
        Assert.Equal(look.Night, main.AdditiveOverlay is not null);
    }

    [Fact]
    public void The_stadium_turns_round_at_each_new_over_and_its_light_and_the_match_stay_put()
    {
        LoadMatchAt(StadiumScene.Name);
        Transform pavilion = SceneObject.Find("Stadium/Pavilion")!.Transform;
        Vector3 light = Light.Main(_host.Runtime)!.Transform.Forward;
        Vector3 stumps = SceneObject.Find("Primary Wicket")!.Transform.Position;
        // Half a turn about the centre negates X, so one rotation should give -side and a second
        // should bring back side. Both are compared to three decimals because rotation leaves
        // rounding error.
        float side = pavilion.Position.X;

        Stadium180Rotator.Rotate180();
        Assert.Equal(-side, pavilion.Position.X, 3);
        Assert.Equal(light, Light.Main(_host.Runtime)!.Transform.Forward);
        Assert.Equal(stumps, SceneObject.Find("Primary Wicket")!.Transform.Position);

        Stadium180Rotator.Rotate180();
        Assert.Equal(side, pavilion.Position.X, 3);
    }

    [Fact]
    public void A_national_ground_seats_its_crowd_in_the_home_side_s_colour()
    {
        LoadMatchAt("StadiumNationalAUS");
        TeamConfiguration australia = TeamDirectory.Load(_host.Runtime.Assets).Lists.SelectMany(list => list.Teams).Single(team => team.Abbreviation == "AUS");

        // The query is lazy and runs inside the assertion, over the renderers whose owner is named
        // Seating.
        IEnumerable<Colour> seats = _host.Runtime.Scenes.FindComponents<MeshRenderer>().Where(r => r.Owner.Name == "Seating").Select(r => r.Material!.Colour);

        Assert.Contains(australia.Colour, seats);
    }

    /// <summary>The stadium and the match loaded over the shell, as the front end loads them, and their first frame run.</summary>
    private void LoadMatchAt(string stadium)
    {
        // Both loads are started before the host is stepped, so they are in flight together. The
        // step after they finish runs the first frame, which the tests rely on.
        SceneLoadOperation ground = _host.Runtime.Scenes.LoadAdditiveAsync(stadium);
        SceneLoadOperation match = _host.Runtime.Scenes.LoadAdditiveAsync(MatchSceneBuilder.Name);
        Assert.True(_host.StepUntil(() => ground.IsDone && match.IsDone, 10));
        _host.Step();
    }

    /// <summary>
    /// Finds the crowd by tag among active objects. A tagged object without a MeshRenderer would
    /// yield null here and fail in the caller.
    /// </summary>
    private IEnumerable<MeshRenderer> CrowdFaces() =>
        _host.Runtime.Scenes.AllObjects(includeInactive: false).Where(o => o.Tag == CrowdController.kCrowdTag).Select(o => o.GetComponent<MeshRenderer>()!);
}
