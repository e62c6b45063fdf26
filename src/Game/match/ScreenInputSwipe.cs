using System.Numerics;
using Engine.Core;
using Engine.Platform;

/// <summary>
/// The path of one screen input: its points from the press on, when it became a swipe, and the distance, speed
/// and direction measured from the press. Points come from a pool that only grows, so a swipe allocates nothing
/// until it outgrows the pool.
/// </summary>
public class ScreenInputSwipe
{
    public const int kInitialNumberOfSwipePoints = 10;
    public const int kMaximumNumberOfSwipePoints = 50;
    public const float kMinimumNormalisedDistanceToDetermineDirection = 0.02f;
    public const float kMinimumSingleUpdateNormalisedDistanceToDetermineSwipeStart = 0.003f;
    public const int kMinimumPointsNeededToDetermineDistance = 2;
    public const int kCurrentOffsetFromCount = 1;
    public const int kPreviousOffsetFromCount = 2;

    private const float MinimumDuration = 0.0001f;
    private const float DegreesPerRadian = 57.29578f;

    // A larger screen takes a longer swipe for the same stroke, so its speeds count for more.
    private const float ScreenSizeSpeedEffect = 0.33f;

    private const string NoCurrentPointError = "No swipe points available, can't return current!";
    private const string NoPreviousPointError = "Not enough swipe points available, can't return previous!";
    private const string NotStartedError = "Swipe not yet started, can't return start point!";

    private readonly List<ScreenInputSwipePoint> _swipePointPool = new(kMaximumNumberOfSwipePoints);
    private readonly List<ScreenInputSwipePoint> _swipePoints = new(kMaximumNumberOfSwipePoints);
    private int _swipePointsCount;
    private bool _swipeStarted;
    private float _swipeStartTime;

    /// <summary>True once one step between two points was long enough; it stays true until the swipe is reset.</summary>
    public bool SwipeStarted => _swipeStarted;

    /// <summary>Seconds of real time at which the swipe started; the duration is measured from here.</summary>
    public float SwipeStartTime
    {
        get => _swipeStartTime;
        set => _swipeStartTime = value;
    }

    /// <summary>Fills the pool and empties the swipe.</summary>
    public void Initialise()
    {
        while (_swipePointPool.Count < kInitialNumberOfSwipePoints)
        {
            _swipePointPool.Add(new ScreenInputSwipePoint());
        }

        ResetContents();
    }

    /// <summary>Empties the swipe; the pool and the start time are kept.</summary>
    public void ResetContents()
    {
        _swipePointsCount = 0;
        _swipeStarted = false;
        _swipePoints.Clear();
    }

    /// <summary>Appends a point stamped with the real time now; a repeat of the last point, or any point past the cap, is refused.</summary>
    public bool AddPoint(Vector3 position)
    {
        if (_swipePointsCount >= kMaximumNumberOfSwipePoints ||
            (_swipePointsCount > 0 && _swipePoints[_swipePointsCount - kCurrentOffsetFromCount].PositionRaw == position))
        {
            return false;
        }

        if (_swipePointsCount >= _swipePointPool.Count)
        {
            _swipePointPool.Add(new ScreenInputSwipePoint());
        }

        ScreenInputSwipePoint point = _swipePointPool[_swipePointsCount];
        point.Set(Now, position);
        _swipePoints.Add(point);
        _swipePointsCount++;
        CheckForSwipeStart();
        return true;
    }

    public IReadOnlyList<ScreenInputSwipePoint> GetSwipePoints() => _swipePoints;

    /// <summary>Screen widths from the press to the latest point (the height scaled to widths); 0 before the swipe starts.</summary>
    public float GetStartToCurrentDistance()
    {
        if (!_swipeStarted)
        {
            return 0f;
        }

        Vector3 difference = GetCurrentSwipePoint()!.GetNormalisedPosition() - GetStartSwipePoint()!.GetNormalisedPosition();
        var input = EngineRuntime.Current.Input;
        return new Vector2(difference.X, difference.Y * input.ScreenHeight / input.ScreenWidth).Length();
    }

    /// <summary>Seconds from the swipe's start to the latest point, never below 0.0001; 0 before the start.</summary>
    public float GetStartToCurrentDuration() =>
        _swipeStarted ? Math.Max(GetCurrentSwipePoint()!.Time - _swipeStartTime, MinimumDuration) : 0f;

    /// <summary>Screen widths per second, scaled up on screens larger than the reference and down on smaller ones; 0 before the start.</summary>
    public float GetAverageSwipeSpeed()
    {
        if (!_swipeStarted)
        {
            return 0f;
        }

        float speed = GetStartToCurrentDistance() / GetStartToCurrentDuration();
        float sizeRatio = (KXDisplay.DiagonalInches / KXDisplay.kReferenceDiagonalInches) - 1f;
        return speed + (speed * sizeRatio * ScreenSizeSpeedEffect);
    }

    /// <summary>
    /// The direction from the press to the latest point in degrees (0 right, 90 up), once the swipe has started and
    /// gone further than 0.02 screen widths; otherwise false and 0. The angle uses the unscaled normalised difference.
    /// </summary>
    public bool IsEnoughDistanceToDetermineDirection(out float angle)
    {
        angle = 0f;
        if (!_swipeStarted || GetStartToCurrentDistance() <= kMinimumNormalisedDistanceToDetermineDirection)
        {
            return false;
        }

        Vector3 difference = GetCurrentSwipePoint()!.GetNormalisedPosition() - GetStartSwipePoint()!.GetNormalisedPosition();
        angle = MathF.Atan2(difference.Y, difference.X) * DegreesPerRadian;
        return true;
    }

    public ScreenInputSwipePoint? GetCurrentSwipePoint()
    {
        if (_swipePointsCount < kCurrentOffsetFromCount)
        {
            Log.Error(NoCurrentPointError);
            return null;
        }

        return _swipePoints[_swipePointsCount - kCurrentOffsetFromCount];
    }

    public ScreenInputSwipePoint? GetPreviousSwipePoint()
    {
        if (_swipePointsCount < kPreviousOffsetFromCount)
        {
            Log.Error(NoPreviousPointError);
            return null;
        }

        return _swipePoints[_swipePointsCount - kPreviousOffsetFromCount];
    }

    /// <summary>The press point, once the swipe has started.</summary>
    public ScreenInputSwipePoint? GetStartSwipePoint()
    {
        if (!_swipeStarted)
        {
            Log.Error(NotStartedError);
            return null;
        }

        return _swipePoints[0];
    }

    private static float Now => (float)Time.RealTimeSinceStartup;

    /// <summary>The plain step between the last two normalised points, without the height correction that distances use.</summary>
    private void CheckForSwipeStart()
    {
        if (_swipeStarted || _swipePointsCount < kMinimumPointsNeededToDetermineDistance)
        {
            return;
        }

        float step = Vector3.Distance(GetCurrentSwipePoint()!.GetNormalisedPosition(), GetPreviousSwipePoint()!.GetNormalisedPosition());
        if (step > kMinimumSingleUpdateNormalisedDistanceToDetermineSwipeStart)
        {
            _swipeStarted = true;
            _swipeStartTime = Now;
        }
    }
}
