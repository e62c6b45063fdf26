/*
 * Plays the match scene on a headless host and checks its cameras by projecting world points onto
 * the screen, or by measuring how far a view stands from the players. xUnit makes a new instance
 * for each test, so the constructor starts a fresh scene and steps it once, and Dispose shuts it
 * down. The tests reach the scene through the static Hub and Cameras, which hold nothing until
 * that start has run. AssertShown decides whether a point can be seen between the HUD's panels,
 * and PlayerPlaces supplies the positions the clearance test measures against.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Game;

namespace Game.Tests.Match;

/// <summary>The match scene's cameras and fixed views, judged by what they show of the players and where they stand.</summary>
public sealed class MatchCamerasTests : IDisposable
{
    /// <summary>The screen's height between the HUD's bottom row and its top panels.</summary>
    private const float ClearOfHudBottom = 0.13f;
    private const float ClearOfHudTop = 0.86f;

    /// <summary>A view stands this far beside a player's place, or this high over it.</summary>
    private const float ClearBeside = 1.5f;
    /// <summary>
    /// Either clearance is enough: a view 1 unit beside a place passes at height 3 and fails at
    /// height 2.
    /// </summary>
    private const float ClearAbove = 2.5f;

    /// <summary>
    /// Added to a player's position, which the tests take to be at his feet.
    /// </summary>
    private static readonly Vector3 Head = new(0f, 1.8f, 0f);

    private readonly string _dataDir = Directory.CreateTempSubdirectory("match-camera-tests-").FullName;
    private readonly HeadlessHost _host;

    public MatchCamerasTests()
    {
        // The singletons are static and outlive a test, so they are emptied before the host builds
        // a new scene.
        MatchSingletons.Clear();
        _host = new HeadlessHost(new AppIdentity("com.tarrowbygames.cricket.tests", "Match Camera Tests", "1.0"), new HostOptions { DataDir = _dataDir });
        _host.Start(GameScenes.Register, MatchSceneBuilder.Name);
        _host.Step();
    }

    /// <summary>
    /// Read afresh at each use, so it follows the current scene's instance instead of keeping one
    /// from an earlier test.
    /// </summary>
    private static GameManager Hub => GameManager.Instance!;

    private static CameraManager Cameras => Hub.CameraManager!;

    public void Dispose()
    {
        // The host was given this directory for its data, so it quits before the directory is
        // deleted.
        _host.Quit();
        Directory.Delete(_dataDir, recursive: true);
    }

    [Fact]
    public void At_the_release_the_view_from_behind_the_bowlers_end_shows_the_bowler_the_pitch_and_the_striker_clear_of_the_hud()
    {
        Hub.Play();
        Assert.True(_host.StepUntil(() => Hub.BallManager!.StateCurrent == BallConstants.State.BowlPrebounce, 1200));

        Camera main = Camera.Main!;
        Vector3 bowler = Hub.BowlerManager!.BowlerKessumObject!.Transform.Position;
        Vector3 striker = Hub.BatterManager!.BatsmanAnimator!.Transform.Position;
        // The delivery travels towards positive Z, so a smaller Z than the bowler's means behind
        // him, here by more than 1 unit.
        Assert.True(main.Transform.Position.Z < bowler.Z - 1f);
        // Forward has unit length, so a Z above 0.95 keeps the view within about 18 degrees of
        // straight down the pitch.
        Assert.True(main.Transform.Forward.Z > 0.95f);
        AssertShown(main, bowler + Head, "the bowler's head");
        AssertShown(main, striker, "the striker's feet");
        AssertShown(main, striker + Head, "the striker's head");
        AssertShown(main, new Vector3(0f, WorldConstants.kWicketHeight, WicketConstants.kStumpZ), "the striker's stumps");
        AssertShown(main, Vector3.Zero, "the middle of the pitch");
        AssertShown(main, new Vector3(0f, 0f, WorldConstants.kPoppingCreaseHalfDistance), "the striker's crease");
    }

    [Fact]
    public void The_bowled_and_lbw_views_show_the_striker_and_his_stumps()
    {
        // The views are set by hand here, with no ball to take them over.
        Hub.GameStateManager!.Enabled = false;
        Vector3 striker = Hub.BatterManager!.BatsmanAnimator!.Transform.Position;
        var stumps = new Vector3(0f, WorldConstants.kWicketHeight / 2f, WicketConstants.kStumpZ);

        foreach (CameraConstants.State view in new[] { CameraConstants.State.WatchBowledOut, CameraConstants.State.WatchLBW })
        {
            Cameras.SetState(view);
            // The picture is judged only after 240 frames in the state, so what counts is where
            // the view ends up.
            _host.Step(240);

            Camera main = Camera.Main!;
            AssertShown(main, striker + Head, $"the striker's head from the {view} view");
            AssertShown(main, striker, $"the striker's feet from the {view} view");
            AssertShown(main, stumps, $"the stumps from the {view} view");
        }
    }

    [Fact]
    public void The_run_camera_sees_both_sets_of_stumps_and_the_intro_shows_the_pitch_above_its_panel()
    {
        Camera run = Cameras.RunCameraObject!.GetComponent<Camera>()!;
        Assert.Equal((MatchCameras.RunCameraWidth, MatchCameras.RunCameraHeight), (run.TargetTexture!.Width, run.TargetTexture.Height));
        foreach (float z in new[] { -WicketConstants.kStumpZ, WicketConstants.kStumpZ })
        {
            Vector3 point = run.WorldToScreenPoint(new Vector3(0f, WorldConstants.kWicketHeight, z));
            // The depth check matters because a point behind the camera can still project to
            // coordinates inside the picture.
            Assert.True(point.Z > 0f && run.PixelRect.Contains(new Vector2(point.X, point.Y)), $"the stumps at z {z} fall at {point} of the run camera's picture");
        }

        _host.Step();
        // Play has not been pressed in this test, so the cameras are still in the intro state.
        Assert.Equal(CameraConstants.State.WatchIntro, Cameras.StateCurrent);
        Camera main = Camera.Main!;
        foreach (float z in new[] { -WicketConstants.kStumpZ, WicketConstants.kStumpZ })
        {
            Vector3 point = main.WorldToScreenPoint(new Vector3(0f, 0f, z));
            // Screen Y grows upwards, so on this 540 by 960 screen the crease must fall above 480:
            // a Y of 500 passes and 470 is under the panel.
            Assert.True(point.Z > 0f && point.X is > 0f and < 540f && point.Y > 0.5f * 960f, $"the crease at z {z} falls at {point}, under the intro panel");
        }
    }

    [Fact]
    public void Every_fixed_view_and_the_run_camera_stand_clear_of_every_place_a_player_takes()
    {
        // Collected once, because the iterator would otherwise search the scene and load the
        // settings again for each view.
        Vector3[] places = PlayerPlaces().ToArray();
        var views = new (string Name, Vector3 Position)[]
        {
            ("pitch", Cameras.PitchCamera!.Position),
            ("bowled", Cameras.BowledCamera!.Position),
            ("lbw", Cameras.LBWCamera!.Position),
            ("players exit start", Cameras.PlayerExitStartCamera!.Position),
            ("players exit end", Cameras.PlayerExitEndCamera!.Position),
            ("intro", Cameras.IntroScreenCamera!.Position),
            ("run", Cameras.RunCameraObject!.Transform.Position),
            ("end game", Cameras.EndGameCameraObject!.Transform.Position),
            ("ball-in at halfway", new Vector3(0f, Cameras.BallInHeightCurve.Evaluate(0f), 0f)),
        };

        foreach ((string name, Vector3 view) in views)
        {
            foreach (Vector3 place in places)
            {
                // Distance over the ground only; height is judged separately against ClearAbove.
                float beside = new Vector2(view.X - place.X, view.Z - place.Z).Length();
                Assert.True(beside >= ClearBeside || view.Y >= ClearAbove, $"the {name} view at {view} stands in a player's place at {place}");
            }
        }
    }

    /// <summary>Where the players stand now, every place the field settings put a fielder, and the batsmen's and bowler's ways along the pitch.</summary>
    private IEnumerable<Vector3> PlayerPlaces()
    {
        foreach (Component player in EngineRuntime.Current.Scenes.FindComponents<FielderAnimator>().Cast<Component>().Concat(EngineRuntime.Current.Scenes.FindComponents<BatsmanAnimator>()))
        {
            yield return player.Transform.Position;
        }

        FielderManager fielding = Hub.FielderManager!;
        foreach (Transform? marker in new[] { fielding.WicketKeeperFastBowlerPosition, fielding.WicketKeeperMediumBowlerPosition, fielding.WicketKeeperSpinBowlerPosition, fielding.WicketKeeper!.WicketKeeperStumpPosition })
        {
            yield return marker!.Position;
        }

        var settings = EngineRuntime.Current.Assets.Load<FielderPositionData>(FielderPositionData.AssetName);
        foreach (FielderPositionTeamPlayerData place in settings.FielderSetupsList.SelectMany(setting => setting.PlayerPositions))
        {
            // The stored position is negated to get the place on the field: (10, 0, -5) in the
            // settings stands for (-10, 0, 5) here.
            yield return -place.PlayerPosition;
        }

        // A grid of 63 rows by 5 columns over the pitch and run-up. A step of 0.5 is exact in
        // floating point, so the last row falls on 11. Neighbouring points are much closer than
        // ClearBeside, so a low view cannot slip between them.
        for (float z = -20f; z <= 11f; z += 0.5f)
        {
            foreach (float x in new[] { -1.5f, -0.75f, 0f, 0.75f, 1.5f })
            {
                yield return new Vector3(x, 0f, z);
            }
        }
    }

    /// <summary>
    /// Fails with the point's screen position unless it lies strictly inside the band free of the
    /// HUD. On a screen 960 high starting at 0, Y must be between 124.8 and 825.6; X may use the
    /// full width.
    /// </summary>
    private static void AssertShown(Camera camera, Vector3 world, string what)
    {
        Vector3 point = camera.WorldToScreenPoint(world);
        Rect screen = camera.PixelRect;
        // Anything nearer than the near clip plane, or behind the camera, is not drawn, whatever
        // its X and Y.
        bool shown = point.Z > camera.NearClip
            && point.X > screen.X && point.X < screen.XMax
            && point.Y > screen.Y + (ClearOfHudBottom * screen.Height) && point.Y < screen.Y + (ClearOfHudTop * screen.Height);
        Assert.True(shown, $"{what} at {world} falls at {point} of the {screen.Width}x{screen.Height} screen");
    }
}
