namespace Engine.UI;

/// <summary>
/// An on/off control. Setting the value shows it through <see cref="PlayEffect"/> (by default the check graphic
/// fades over 0.1 s of real time) and fires the value listeners; in a group, turning one on turns the others off.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    public const float FadeDuration = 0.1f;

    private bool isOn;
    private ToggleGroup? group;

    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The check mark shown while on.</summary>
    public Graphic? Graphic { get; set; }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Unregister(this);
            group = value;
            group?.Register(this);
            if (isOn)
            {
                group?.NotifyOn(this);
            }
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }

        if (isOn && group is { AllowSwitchOff: false })
        {
            return;
        }

        IsOn = !isOn;
    }

    /// <summary>Shows the value: instant jumps, otherwise the check graphic fades.</summary>
    protected virtual void PlayEffect(bool instant) =>
        Graphic?.CrossFadeAlpha(isOn ? 1f : 0f, instant ? 0f : FadeDuration, ignoreTimeScale: true);

    protected internal override void OnShown() => PlayEffect(instant: true);

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
        {
            return;
        }

        isOn = value;
        if (value)
        {
            group?.NotifyOn(this);
        }

        PlayEffect(instant: !IsActiveAndEnabled);
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }
}
