// HOLLOW: placeholder for the hub branch; its owner replaces this file.
using Engine.Core;

/// <summary>The in-match pause popup: freezes play while it shows and announces itself.</summary>
public class PausePopup : Component
{
    public delegate void OnPausePopupEnable();

    public delegate void OnPausePopupDisable();

    public static event OnPausePopupEnable PausePopupEnableDelegate = () => { };

    public static event OnPausePopupDisable PausePopupDisableDelegate = () => { };

    private float _timeScale = 1f;

    protected override void OnShown()
    {
        _timeScale = GameStateManager.Instance?.IsNewOverPopupShowing == true ? 1f : Time.TimeScale;
        Time.TimeScale = 0f;
        PausePopupEnableDelegate();
    }

    protected override void OnHidden()
    {
        Time.TimeScale = GameManager.Instance is not null ? _timeScale : 1f;
        PausePopupDisableDelegate();
    }
}
