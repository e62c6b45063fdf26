using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;

/// <summary>
/// The offline SDK's simulated advert over the whole window, above every canvas of the game. It holds the input
/// while open, so the game sees no touch or key under it, and counts down on real time, so it runs the same
/// whatever the game's time scale. The close button appears when the countdown is over; a rewarded advert can
/// also be skipped before, which forfeits the reward. The back key closes it as the buttons do.
/// </summary>
public sealed partial class OfflineAdMediationOverlay : Component
{
    /// <summary>Above every canvas the game draws, and above the platform's scores screen.</summary>
    public const int CanvasOrder = 1100;

    private InputHold? _hold;
    private Action<bool>? _closed;
    private double _opensAt;
    private float _seconds;
    private bool _rewarded;
    private bool _autoComplete;
    private Image? _pressedButton;

    public bool IsOpen => _hold is { IsReleased: false } && !IsDestroyed;

    /// <summary>Whole seconds left on the countdown as drawn, 0 once it is over.</summary>
    public int SecondsLeft => (int)MathF.Ceiling(MathF.Max(0f, _seconds - Elapsed));

    public bool IsCountdownOver => Elapsed >= _seconds;

    public bool IsCloseShown => _closeButton!.Owner.ActiveSelf;

    public bool IsSkipShown => _skipButton!.Owner.ActiveSelf;

    /// <summary>Every text drawn on the card, in the order the card lays them out.</summary>
    public IReadOnlyList<string> Texts => Owner.SelfAndDescendants()
        .Where(o => o.ActiveInHierarchy)
        .Select(o => o.GetComponent<Text>())
        .OfType<Text>()
        .Select(t => t.Value)
        .Where(v => v.Length > 0)
        .ToList();

    private float Elapsed => (float)(Time.RealTimeSinceStartup - _opensAt);

    /// <summary>
    /// Opens a simulated advert of <paramref name="seconds"/>; <paramref name="closed"/> hears once whether it
    /// was watched to the end.
    /// </summary>
    public static OfflineAdMediationOverlay Open(bool rewarded, float seconds, bool autoComplete, Action<bool> closed)
    {
        (SceneObject root, Canvas canvas) = UiBuilder.Canvas("Simulated Advert", Reference, order: CanvasOrder);
        root.KeepAcrossScenes();
        OfflineAdMediationOverlay overlay = root.AddComponent<OfflineAdMediationOverlay>();
        overlay._rewarded = rewarded;
        overlay._seconds = Math.Max(0f, seconds);
        overlay._autoComplete = autoComplete;
        overlay._closed = closed;
        overlay._opensAt = Time.RealTimeSinceStartup;
        overlay._hold = root.Runtime.Input.Hold();
        overlay.Build(canvas);
        overlay.Refresh();
        return overlay;
    }

    protected override void OnFrame()
    {
        if (!IsOpen)
        {
            return;
        }

        Refresh();
        if (_autoComplete && IsCountdownOver)
        {
            Close(true);
            return;
        }

        foreach (Touch touch in _hold!.Touches)
        {
            if (Follow(touch))
            {
                return;
            }
        }

        if (_hold.BackPressed)
        {
            CloseIfAllowed();
        }
    }

    protected override void OnDestroyed() => _hold?.Dispose();

    // Returns whether the touch closed the advert.
    private bool Follow(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                _pressedButton = ButtonAt(touch.Position);
                return false;
            case TouchPhase.Ended:
                Image? pressed = _pressedButton;
                _pressedButton = null;
                if (pressed is not null && pressed == ButtonAt(touch.Position))
                {
                    Close(pressed == _closeButton);
                    return true;
                }

                return false;
            case TouchPhase.Canceled:
                _pressedButton = null;
                return false;
            default:
                return false;
        }
    }

    // Before the countdown is over only a rewarded advert can be left, and then without its reward.
    private void CloseIfAllowed()
    {
        if (IsCountdownOver)
        {
            Close(true);
        }
        else if (_rewarded)
        {
            Close(false);
        }
    }

    private Image? ButtonAt(Vector2 screenPixels)
    {
        Vector2 point = _canvas!.ScreenToCanvas(screenPixels);
        return new[] { _closeButton!, _skipButton! }
            .FirstOrDefault(b => b.Owner.ActiveInHierarchy && b.RectTransform.CanvasRect.Contains(point));
    }

    private void Close(bool watchedToEnd)
    {
        if (!IsOpen)
        {
            return;
        }

        _hold!.Dispose();
        SceneObject.Destroy(Owner);
        Action<bool>? closed = _closed;
        _closed = null;
        closed?.Invoke(watchedToEnd);
    }

    private string CountdownText => SecondsLeft.ToString(CultureInfo.InvariantCulture);
}
