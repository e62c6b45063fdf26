/*
 * Checks the snapshot camera that photographs a dismissal or clean hit for the result menu. Most
 * tests use a BuiltMatch and look at the camera's active state and at the pose that
 * SnapshotFraming.Aim gives it. The last test opens a real window, because it counts renders into
 * the photo's texture, and drives that host with its own Step and StepUntil. Menu, SnapshotCamera
 * and Print look their objects up through the match hub, so a match must be running before they
 * are read.
 */
using System.Numerics;
using Engine.Backends.Raylib;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Field;

namespace Game.Tests.Match;

/// <summary>The result's photo in the match scene as the game builds it: what takes it, where it looks, and how often it draws.</summary>
public sealed class MatchSnapshotTests
{
    private static GameOverMenu Menu => BuiltMatch.Hub.GameOverDisplay!;

    private static Camera SnapshotCamera => Menu.SnapshotScript!.SnapshotCamera!;

    /// <summary>
    /// Inactive objects are included because the print is looked up while the result menu is still
    /// hidden.
    /// </summary>
    private static RawImage Print => Menu.Owner.GetComponentInChildren<RawImage>(includeInactive: true)!;

    [Theory]
    [InlineData(false)] // left alone: full on the stumps, nipping in, leg before
    [InlineData(true)] // met with a clean stroke
    public void A_dismissal_or_a_clean_hit_has_the_snapshot_camera_switched_on_a_moment_later_with_the_striker_in_the_middle(bool stroke)
    {
        using var match = new BuiltMatch();
        // Set before play starts, so that the first delivery is already the chosen one and the
        // unplayed ball ends as LBW.
        BuiltMatch.BowlOnly(1);
        match.PlayToRelease();
        if (stroke)
        {
            BallManager ball = BuiltMatch.Ball;
            // The stroke needs kBatHitTime to bring the bat round, so it starts that long before
            // the ball is due at the bat; started on the ball's arrival, it would be late.
            Assert.True(match.Host.StepUntil(() => Time.GameTime >= ball.TimeAtBatCollisionZ - BatterConstants.kBatHitTime, 120));
            BuiltMatch.Hub.BatterManager!.StartBatting(-90f);
        }

        match.PlayPastTheBatsman();
        Assert.Equal(stroke ? ScreenTransitionConstants.Type.XRuns : ScreenTransitionConstants.Type.LBW, BuiltMatch.Hub.ScreenTransitionManager!.Type);
        // The outcome is already decided here while the camera is still off; it must come on
        // within the next 60 frames.
        Assert.False(SnapshotCamera.Owner.ActiveSelf);
        Assert.True(match.Host.StepUntil(() => SnapshotCamera.Owner.ActiveSelf, 60));

        // Aims directly, so the measurements below use a pose computed from where the striker
        // stands now.
        SnapshotCamera.GetComponent<SnapshotFraming>()!.Aim();

        // The striker, feet to head, stands in the middle of the picture and fills most of its height.
        Vector3 feet = BuiltMatch.Hub.BatterManager!.BatsmanAnimator!.Transform.Position;
        Vector3 middle = SnapshotCamera.WorldToScreenPoint(feet + new Vector3(0f, 1.1f, 0f));
        // Half a pixel of tolerance absorbs rounding in the projection.
        Assert.Equal(GameOverMenu.PhotoWidth / 2f, middle.X, 0.5f);
        Assert.Equal(GameOverMenu.PhotoHeight / 2f, middle.Y, 0.5f);
        // Projects two points 2 units apart vertically; their distance must be 40 to 60 percent of
        // the photo's height.
        float height = SnapshotCamera.WorldToScreenPoint(feet + new Vector3(0f, 2f, 0f)).Y - SnapshotCamera.WorldToScreenPoint(feet).Y;
        Assert.InRange(height / GameOverMenu.PhotoHeight, 0.4f, 0.6f);
    }

    [Fact]
    public void With_the_batsmen_off_the_field_the_snapshot_camera_takes_the_match_camera_s_view_and_goes_back_to_its_stand_after()
    {
        using var match = new BuiltMatch();
        match.Host.Step();
        SnapshotCamera.Owner.SetActive(true);
        SnapshotFraming framing = SnapshotCamera.GetComponent<SnapshotFraming>()!;
        BatterManager batter = BuiltMatch.Hub.BatterManager!;
        // Recorded before the first Aim, since that call moves the camera away and this is the
        // position it must return to.
        Vector3 stand = SnapshotCamera.Transform.Position;
        Camera main = Camera.Main!;

        // Both batsmen have to be off, as the fallback to the match camera is for a field with
        // neither to frame.
        batter.BatsmanAnimator!.Owner.SetActive(false);
        batter.SecondBatsmanAnimator!.Owner.SetActive(false);
        framing.Aim();

        Assert.Equal((main.Transform.Position, main.FieldOfView), (SnapshotCamera.Transform.Position, SnapshotCamera.FieldOfView));
        Assert.True(Vector3.Distance(main.Transform.Forward, SnapshotCamera.Transform.Forward) < 1e-4f);

        // The second batsman stays off: the striker's return alone is enough to bring the camera
        // back to its stand.
        batter.BatsmanAnimator.Owner.SetActive(true);
        framing.Aim();

        Assert.Equal(stand, SnapshotCamera.Transform.Position);
    }

    [Fact]
    public void A_result_shown_with_no_moment_photographed_has_the_ground_photographed_as_it_stands()
    {
        using var match = new BuiltMatch();
        match.Host.Step();

        // No ball has been bowled, so showing the menu is itself what must switch the camera on.
        Menu.Owner.SetActive(true);

        Assert.True(SnapshotCamera.Owner.ActiveSelf);
    }

    [DisplayFact]
    public void A_dismissal_is_drawn_into_the_result_s_photo_exactly_once_and_a_later_showing_without_a_new_moment_draws_it_once_more()
    {
        Assert.True(WindowHost.DisplayAvailable, "The window test needs a display (CI must run it under xvfb-run).");
        MatchSingletons.Clear();
        string dataDir = Directory.CreateTempSubdirectory("match-snapshot-").FullName;
        var host = new WindowHost(new AppIdentity("com.tarrowbygames.cricket.tests", "Match Snapshot Tests", "1.0"), new HostOptions { DataDir = dataDir });
        host.Start(GameScenes.Register, MatchSceneBuilder.Name);
        try
        {
            Assert.True(host.Open());
            Step(host, 2);
            RenderTexture photo = SnapshotCamera.TargetTexture!;
            // The menu's print shows the very texture the camera draws into, so counting renders
            // on it counts photos.
            Assert.Same(photo, Print.RenderTexture);
            BuiltMatch.BowlOnly(1);
            BuiltMatch.Hub.Play();

            Assert.True(StepUntil(host, () => photo.RenderCount > 0, 1800));
            Assert.Equal(ScreenTransitionConstants.Type.LBW, BuiltMatch.Hub.ScreenTransitionManager!.Type);
            // Thirty more frames would expose a camera that stays on, as the count would climb
            // past 1.
            Step(host, 30);
            Assert.Equal(1, photo.RenderCount);
            Assert.False(SnapshotCamera.Owner.ActiveSelf);

            // The result keeps the moment's photo; shown again with no new moment, it has one taken of the ground.
            Menu.Owner.SetActive(true);
            Step(host, 10);
            Assert.Equal(1, photo.RenderCount);
            // Hiding and showing the menu again is a second showing; the first one used up the
            // dismissal's photo, so this one raises the count from 1 to 2.
            Menu.Owner.SetActive(false);
            Menu.Owner.SetActive(true);
            Step(host, 10);
            Assert.Equal(2, photo.RenderCount);
        }
        finally
        {
            // The window closes first, then the singletons are cleared, and the folder goes last,
            // once the host has finished with it.
            host.Close();
            MatchSingletons.Clear();
            Directory.Delete(dataDir, recursive: true);
        }
    }

    private static void Step(WindowHost host, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            host.Step();
        }
    }

    /// <summary>
    /// Tests the condition before each frame, so nothing is stepped if it already holds, and once
    /// more at the end, so that success on the last permitted frame still counts.
    /// </summary>
    private static bool StepUntil(WindowHost host, Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames && !condition(); i++)
        {
            host.Step();
        }

        return condition();
    }
}
