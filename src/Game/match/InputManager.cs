using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Platform;
using TarrowbyTouch;

/// <summary>
/// Turns the frame's touch updates into up to eight tracked screen inputs and reports, through four static events,
/// when one is pressed, first shows a direction, ends as a swipe and is released. It also mends one failure of fast
/// swipes: a touch stream that reports press, lift, press, lift instead of one movement becomes one simulated swipe.
/// </summary>
public partial class InputManager : Component
{
    public const int kMaximumScreenInputs = 8;
    public const int kDownUpDataSize = 4;

    private const string SimulateInputMessage = "SimulateInput: ";
    private const string SimulateInputSeparator = " ... ";

    private readonly DownUpData[] _downUpData = new DownUpData[kDownUpDataSize];

    // Every release of the frame waits here, in arrival order, each pointer once; all are removed at the frame's end.
    private readonly List<int> _receivedTouchUpPointerIds = new(kMaximumScreenInputs);

    private List<ScreenInput> _screenInputsPool = null!;
    private int _currentNumberScreenInputs;
    private float _averageSwipeSpeed;
    private float _totalSwipeDistance;
    private int _latestIdentifier;
    private int _downUpDataCount;

    /// <summary>The latest input's average swipe speed (screen widths per second); kept after its release.</summary>
    public float AverageSwipeSpeed => _averageSwipeSpeed;

    /// <summary>The latest input's distance from its press (screen widths); kept after its release.</summary>
    public float TotalSwipeDistance => _totalSwipeDistance;

    /// <summary>Ends the latest input at once, as a lift of its finger would: swiped if it had started, then released.</summary>
    public void ForceEndSwipe() => RemoveInput(_latestIdentifier);

    /// <summary>Whether any pooled input, in use or not, carries this input number.</summary>
    public bool IsInputBeingMade(int inputNumber)
    {
        foreach (ScreenInput input in _screenInputsPool)
        {
            if (input.InputNumber == inputNumber)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnCreated()
    {
        TouchManager.Enabled = true;
        TouchManager.Clear();
        KXDisplay.Initialise();
    }

    protected override void OnFirstFrame()
    {
        _screenInputsPool = new List<ScreenInput>(kMaximumScreenInputs);
        for (int i = 0; i < kMaximumScreenInputs; i++)
        {
            _screenInputsPool.Add(new ScreenInput());
        }

        _currentNumberScreenInputs = 0;
    }

    protected override void OnFrame()
    {
        ReadTouchUpdates();
        ScreenInput? latest = FindInUse(_latestIdentifier);
        if (latest is not null && latest.Swipe.SwipeStarted && !latest.InitialDirectionSent &&
            latest.Swipe.IsEnoughDistanceToDetermineDirection(out float angle))
        {
            ScreenInputInitialDirectionDelegate(latest.InputNumber, angle);
            latest.MarkInitialDirectionSent();
        }

        if (latest is { InUse: true })
        {
            _averageSwipeSpeed = latest.Swipe.GetAverageSwipeSpeed();
            _totalSwipeDistance = latest.Swipe.GetStartToCurrentDistance();
        }

        for (int i = 0; i < _receivedTouchUpPointerIds.Count; i++)
        {
            RemoveInput(_receivedTouchUpPointerIds[i]);
        }

        _receivedTouchUpPointerIds.Clear();
    }

    protected override void OnDestroyed() => TouchManager.Enabled = false;

    private void ReadTouchUpdates()
    {
        TouchManager.PollForTouches();
        bool pressOrRelease = false;
        for (int i = 0; i < TouchManager.TouchUpdateCount; i++)
        {
            TouchManager.GetTouchUpdate(i, out TouchUpdate update);
            var position = new Vector3(update.X, update.Y, 0f);
            switch (update.Phase)
            {
                case TouchManager.kTouchUp:
                case TouchManager.kTouchCancel:
                case TouchManager.kTouchInvalid:
                    // The lift's own position is not part of the swipe.
                    WaitForRelease(update.PointerID);
                    RecordDownUp(false, new Vector2(update.X, update.Y));
                    pressOrRelease = true;
                    break;
                case TouchManager.kTouchDown:
                    BeginInput(update.PointerID, position);
                    RecordDownUp(true, new Vector2(update.X, update.Y));
                    pressOrRelease = true;
                    break;
                case TouchManager.kTouchMove:
                case TouchManager.kTouchStationary:
                    FindInUse(update.PointerID)?.MoveTo(position);
                    break;
            }
        }

        RepairFastSwipe(pressOrRelease);
        TouchManager.Clear();
    }

    private void WaitForRelease(int pointerId)
    {
        if (!_receivedTouchUpPointerIds.Contains(pointerId))
        {
            _receivedTouchUpPointerIds.Add(pointerId);
        }
    }

    /// <summary>
    /// Takes the first free input of the pool; with none free the press is ignored. A pointer pressed again while its
    /// input is still held (its lift not yet applied, or never reported) ends that input first, with its own lift.
    /// </summary>
    private ScreenInput? BeginInput(int identifier, Vector3 position)
    {
        if (FindInUse(identifier) is { } held)
        {
            _receivedTouchUpPointerIds.Remove(identifier);
            RemoveInput(held);
        }

        ScreenInput? input = FindFree();
        if (input is null)
        {
            return null;
        }

        input.Begin(_currentNumberScreenInputs, identifier, position);
        ScreenInputPressedDelegate(input.InputNumber, position);
        _latestIdentifier = identifier;
        _currentNumberScreenInputs++;
        return input;
    }

    private void RemoveInput(int identifier)
    {
        if (FindInUse(identifier) is { } input)
        {
            RemoveInput(input);
        }
    }

    private void RemoveInput(ScreenInput input)
    {
        if (input.Swipe.SwipeStarted)
        {
            ScreenInputSwipedDelegate(input.InputNumber, input.Swipe);
        }

        ScreenInputReleasedDelegate(input.InputNumber, input.CurrentPosition);
        input.Free();
        _currentNumberScreenInputs--;
    }

    /// <summary>
    /// Only inputs in use answer to a pointer id: a finger's id outlives its input, and a later update for it (after a
    /// forced end, say) must not bring a freed input back to life.
    /// </summary>
    private ScreenInput? FindInUse(int identifier)
    {
        foreach (ScreenInput input in _screenInputsPool)
        {
            if (input.InUse && input.Identifier == identifier)
            {
                return input;
            }
        }

        return null;
    }

    private ScreenInput? FindFree()
    {
        foreach (ScreenInput input in _screenInputsPool)
        {
            if (!input.InUse)
            {
                return input;
            }
        }

        return null;
    }

    private void RecordDownUp(bool down, Vector2 position)
    {
        if (_downUpDataCount < kDownUpDataSize)
        {
            _downUpData[_downUpDataCount++] = new DownUpData(down, position);
        }
    }

    /// <summary>
    /// Press, release, press, release over consecutive frames that each bring one (or within one frame) is a fast swipe
    /// the touch stream broke up. The record is kept until a frame brings neither, so such a frame that follows first
    /// simulates the same swipe again.
    /// </summary>
    private void RepairFastSwipe(bool pressOrRelease)
    {
        if (!pressOrRelease)
        {
            _downUpDataCount = 0;
            return;
        }

        if (_downUpDataCount < kDownUpDataSize)
        {
            return;
        }

        if (_downUpData[0].Down && !_downUpData[1].Down && _downUpData[2].Down && !_downUpData[3].Down)
        {
            SimulateInput(_downUpData[0].Position, _downUpData[2].Position);
        }
        else
        {
            _downUpDataCount = 0;
        }
    }

    /// <summary>One swipe from the first press toward the second, to their midpoint, lifted at the end of this frame.</summary>
    private void SimulateInput(Vector2 start, Vector2 end)
    {
        Log.Info(SimulateInputMessage + start.ToString(null, CultureInfo.InvariantCulture) + SimulateInputSeparator + end.ToString(null, CultureInfo.InvariantCulture));
        RemoveInput(_latestIdentifier);
        _latestIdentifier = 0;
        if (BeginInput(0, new Vector3(start, 0f)) is not { } input)
        {
            return;
        }

        input.Swipe.SwipeStartTime = (float)Time.RealTimeSinceStartup;
        input.MoveTo(new Vector3(start + ((end - start) * 0.5f), 0f));
        WaitForRelease(0);
    }
}
