/*
 * Checks how the pause popup stops time and which time scale it restores when hidden. Activating
 * and deactivating _popupObject stands for opening and closing it, and Time.TimeScale is read
 * around those calls. Three starting points are covered: a running match, a match whose scenes
 * have gone, and a match already frozen by the new-over popup. The popup's enable and disable
 * delegates are static, so the handlers added in the constructor are taken off again in Dispose.
 */
using Engine.Core;

namespace Game.Tests.Frontend;

public sealed class PausePopupTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the run exists before the controller and the
    /// popup object are created.
    /// </summary>
    private readonly FrontEndRun _run = new();
    private readonly GameController _controller = FrontEndRun.CreateGameController();
    private readonly SceneObject _popupObject = new("PausePopup");
    /// <summary>
    /// Records the popup's notifications in the order they arrive.
    /// </summary>
    private readonly List<string> _heard = new();

    public PausePopupTests()
    {
        // Deactivated before the component is added, so building the fixture neither freezes time
        // nor raises the enable notification.
        _popupObject.SetActive(false);
        _popupObject.AddComponent<PausePopup>();
        // The earlier time scale comes back only while this flag is set; with it cleared, hiding
        // the popup gives 1.
        _controller.gameSceneLoaded = true;
        PausePopup.PausePopupEnableDelegate += HeardEnable;
        PausePopup.PausePopupDisableDelegate += HeardDisable;
    }

    public void Dispose()
    {
        // Static delegates outlive the test instance, so a handler left here would go on hearing
        // popups opened by later tests.
        PausePopup.PausePopupEnableDelegate -= HeardEnable;
        PausePopup.PausePopupDisableDelegate -= HeardDisable;
        _run.Dispose();
    }

    /// <summary>
    /// The 0.5 case shows that the earlier scale is remembered: a popup that simply reset time to 1
    /// would pass the first case and fail this one.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void Showing_freezes_play_and_hiding_gives_the_time_scale_back(float before)
    {
        Time.TimeScale = before;

        _popupObject.SetActive(true);
        float whileShown = Time.TimeScale;
        _popupObject.SetActive(false);

        Assert.Equal((0f, before), (whileShown, Time.TimeScale));
        Assert.Equal(["enable", "disable"], _heard);
    }

    [Fact]
    public void Hiding_once_the_match_scenes_are_gone_runs_at_normal_speed()
    {
        // A scale other than 1 is needed here, or restoring the old value and resetting to normal
        // speed would look the same.
        Time.TimeScale = 0.5f;
        _popupObject.SetActive(true);
        _controller.gameSceneLoaded = false;

        _popupObject.SetActive(false);

        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Opening_over_the_new_over_popup_gives_back_normal_speed_not_the_frozen_one()
    {
        GameStateManager states = StartMatchAtANewOver();
        // Both readings are taken before the pause popup opens, to prove that the freeze came from
        // the new-over popup. Without that the final check for 1 would prove nothing.
        bool newOverShowing = states.IsNewOverPopupShowing;
        float frozenByNewOver = Time.TimeScale;

        _popupObject.SetActive(true);
        _popupObject.SetActive(false);

        Assert.True(newOverShowing);
        Assert.Equal(0f, frozenByNewOver);
        Assert.Equal(1f, Time.TimeScale);
    }

    // A match hub with its managers, stepped to its first over's end, whose next ball shows the new-over popup.
    private GameStateManager StartMatchAtANewOver()
    {
        GameManager hub = FrontEndRun.CreateMatchHub();
        hub.GameStateManager = new SceneObject("GameStateManager").AddComponent<GameStateManager>();
        hub.WicketManager = new SceneObject("WicketManager").AddComponent<WicketManager>();
        hub.BallManager = new SceneObject("BallManager").AddComponent<BallManager>();
        hub.BallManager.BallKessumObject = new SceneObject("Ball");
        hub.BallManager.BallKessumObject.AddComponent<Engine.Physics.Rigidbody>().IsKinematic = true;
        hub.CameraManager = new SceneObject("CameraManager").AddComponent<CameraManager>();
        hub.BowlerManager = new SceneObject("BowlerManager").AddComponent<BowlerManager>();
        hub.BatterManager = new SceneObject("BatterManager").AddComponent<BatterManager>();
        hub.ScreenTransitionManager = new SceneObject("ScreenTransitionManager").AddComponent<ScreenTransitionManager>();
        hub.FielderManager = new SceneObject("FielderManager").AddComponent<FielderManager>();
        GameStateManager states = hub.GameStateManager;
        states.NewOverPopup = new SceneObject("NewOverPopup");
        // Starts hidden, so it can be showing later only because the state changes opened it.
        states.NewOverPopup.SetActive(false);
        // Runs a frame with the whole hub wired up before the first state is set.
        _run.Host.Step();
        // The order matters: the over is initialised first, and entering Bowl after it is what
        // brings up the new-over popup and stops time.
        states.SetState(GameConstants.State.InitialiseOver);
        states.SetState(GameConstants.State.Bowl);
        return states;
    }

    private void HeardEnable() => _heard.Add("enable");

    private void HeardDisable() => _heard.Add("disable");
}
