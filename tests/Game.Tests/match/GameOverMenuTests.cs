/*
 * Checks how the result page passes photo requests to SnapshotPhotographer, and how it takes up a
 * post-level advert. A request starts a wait whose length depends on the moment photographed, and
 * the snapshot camera's object becoming active is the sign that the photo is being taken. The
 * tests count frames on a headless host, so the waits are set in fractions of a frame.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Tests.Match;

public sealed class GameOverMenuTests : IDisposable
{
    /// <summary>
    /// One step of the headless host in seconds; the waits below are multiples of it.
    /// </summary>
    private const float Frame = 1f / 60f;

    private readonly EngineRun _run = new();
    private readonly SnapshotPhotographer _photographer;
    private readonly GameOverMenu _menu;

    public GameOverMenuTests()
    {
        var snapshotCamera = new SceneObject("SnapshotCamera");
        // The camera has to start inactive, because the tests read its active state as "photo
        // taken".
        snapshotCamera.SetActive(false);
        _photographer = new SceneObject("Photographer").AddComponent<SnapshotPhotographer>();
        _photographer.SnapshotCamera = snapshotCamera.AddComponent<Camera>();

        // Each wait ends half a frame before a frame boundary: the good hit after 2 frames, LBW 4, bowled 6, caught 8.
        _photographer.SnapshotDelayGoodHit = 1.5f * Frame;
        _photographer.SnapshotDelayLBW = 3.5f * Frame;
        _photographer.SnapshotDelayBowled = 5.5f * Frame;
        _photographer.SnapshotDelayCaughtOut = 7.5f * Frame;

        // The result screen stays hidden all match long, and is asked for the photo all the same.
        var screen = new SceneObject("GameOverMenu");
        screen.SetActive(false);
        _menu = screen.AddComponent<GameOverMenu>();
        _menu.SnapshotScript = _photographer;
    }

    private SceneObject SnapshotCamera => _photographer.SnapshotCamera!.Owner;

    public void Dispose()
    {
        // The scene objects are destroyed while the engine still runs; disposing the run quits the
        // host. The save exists only in the advert test, hence the check.
        SceneObject.DestroyImmediate(_menu.Owner);
        if (UserSaveData.instance is { } save)
        {
            SceneObject.DestroyImmediate(save.Owner);
        }

        _run.Dispose();
    }

    [Theory]
    [InlineData(SnapshotPhotographer.SnapshotSource.kGoodHit, 2)]
    [InlineData(SnapshotPhotographer.SnapshotSource.kLBW, 4)]
    [InlineData(SnapshotPhotographer.SnapshotSource.kBowled, 6)]
    [InlineData(SnapshotPhotographer.SnapshotSource.kCaughtOut, 8)]
    public void Each_moment_is_photographed_after_its_own_wait(SnapshotPhotographer.SnapshotSource source, int frames)
    {
        _menu.TakeSnapshot(source);

        // Stepping to one frame short of the wait and then once more pins the exact frame: for LBW
        // the camera is still off after 3 frames and on after 4.
        _run.Host.Step(frames - 1);
        Assert.False(SnapshotCamera.ActiveSelf);
        _run.Host.Step();
        Assert.True(SnapshotCamera.ActiveSelf);
    }

    [Fact]
    public void A_second_moment_before_the_photo_starts_the_wait_again()
    {
        _menu.TakeSnapshot(SnapshotPhotographer.SnapshotSource.kCaughtOut);
        _run.Host.Step(6);

        // Six of the eight frames for a catch have passed. Had the first wait gone on, the camera
        // would come on two frames from here; it comes on after four, the full LBW wait.
        _menu.TakeSnapshot(SnapshotPhotographer.SnapshotSource.kLBW);
        _run.Host.Step(3);
        Assert.False(SnapshotCamera.ActiveSelf);
        _run.Host.Step();
        Assert.True(SnapshotCamera.ActiveSelf);
    }

    [Fact]
    public void The_wait_runs_on_game_time()
    {
        _menu.TakeSnapshot(SnapshotPhotographer.SnapshotSource.kGoodHit);
        Time.TimeScale = 0f;
        _run.Host.Step(20);
        Assert.False(SnapshotCamera.ActiveSelf);

        Time.TimeScale = 1f;
        // The 20 frames at time scale zero counted for nothing, so the good hit still needs its
        // whole two frames.
        _run.Host.Step(2);
        Assert.True(SnapshotCamera.ActiveSelf);
    }

    [Fact]
    public void A_photo_is_taken_once_per_request()
    {
        _menu.TakeSnapshot(SnapshotPhotographer.SnapshotSource.kGoodHit);
        _run.Host.Step(2);
        // The camera is switched off by hand, so a second photo would show as it coming back on.
        // Thirty frames exceed the longest wait of eight.
        SnapshotCamera.SetActive(false);

        _run.Host.Step(30);

        Assert.False(SnapshotCamera.ActiveSelf);
    }

    [Fact]
    public void Without_a_snapshot_camera_a_request_does_nothing()
    {
        SceneObject camera = SnapshotCamera;
        _photographer.SnapshotCamera = null;
        _menu.TakeSnapshot(SnapshotPhotographer.SnapshotSource.kBowled);
        // The camera is put back before stepping, so a wait that had been started despite the
        // missing camera would still be able to switch it on and fail the test.
        _photographer.SnapshotCamera = camera.GetComponent<Camera>();

        _run.Host.Step(30);

        Assert.False(camera.ActiveSelf);
    }

    [Fact]
    public void Taking_up_the_advert_clears_the_offer_and_hides_its_button()
    {
        UserSaveData save = new SceneObject("UserSaveData").AddComponent<UserSaveData>();
        save.HasPostLevelAdvert = true;
        Button advert = new SceneObject("AdvertButton").AddComponent<Button>();
        _menu.AdvertButton = advert;
        // The button is assigned while the page is still inactive, and a frame is run after
        // activation, so the click comes after the page's start-up.
        _menu.Owner.SetActive(true);
        _run.Host.Step();

        advert.OnClick.Invoke();

        Assert.False(save.HasPostLevelAdvert);
        Assert.False(advert.Owner.ActiveSelf);
    }
}
