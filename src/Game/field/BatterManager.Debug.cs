/*
 * Shows the batter's swipe timing and stroke on optional debug labels, sliders and arrows.
 * StartBatting calls ShowSwipeTiming once the swipe is classed, and a clean hit then calls
 * ShowHit, which replaces the outcome text and turns the second arrow. UpdateDebugSliders follows
 * the live swipe until the ball is hit. The methods read fields the timing code has already set,
 * so they must run after those assignments, and any widget left null is skipped.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.UI;

public partial class BatterManager
{
    private const string HitOutcomeFormat = "{0} ({1}, {2}) (raw avg. speed: {3})";
    private const string DebugNumberFormat = "0.00";

    public Text? DebugStateLabel;

    /// <summary>Turned to the swipe's first direction (degrees about the screen's normal) when the stroke starts.</summary>
    public SceneObject? DebugInitialDirectionArrow;

    /// <summary>Turned to the stroke's direction after the timing's bend.</summary>
    public SceneObject? DebugAdjustedDirectionArrow;

    public Slider? DebugSwipeDistanceSlider;
    public Slider? DebugAverageSwipeSpeedSlider;
    public Slider? DebugHitTimeSlider;
    public Text? DebugHitTimeLabel;
    public Text? DebugEarlyLateLabel;
    public Text? DebugOutcomeLabel;

    /// <summary>
    /// The invariant culture keeps the decimal mark a point on every machine; unlike Formatted,
    /// this does not round to two places.
    /// </summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Formatted(float value) => value.ToString(DebugNumberFormat, CultureInfo.InvariantCulture);

    private static void Point(SceneObject? arrow, float degrees)
    {
        if (arrow is null)
        {
            return;
        }

        arrow.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        arrow.SetActive(true);
    }

    private void SetDebugSliderMaxima()
    {
        DebugAverageSwipeSpeedSlider?.MaxValue = MaximumScreensPerSecondSwipeSpeed;
        DebugSwipeDistanceSlider?.MaxValue = MaximumScreensSwipeDistance;
        DebugHitTimeSlider?.MaxValue = BatterConstants.kBatHitTime;
    }

    private void ClearDebugSwipe()
    {
        DebugHitTimeLabel?.Value = "";
        DebugEarlyLateLabel?.Value = "";
        DebugOutcomeLabel?.Value = "";
        DebugInitialDirectionArrow?.SetActive(false);
        DebugAdjustedDirectionArrow?.SetActive(false);
    }

    /// <summary>
    /// The sign of the offset picks the wording and is dropped from the number: -0.03 reads "Swipe
    /// early by: 0.03", while exactly 0 takes the late branch.
    /// </summary>
    private void ShowSwipeTiming()
    {
        Point(DebugInitialDirectionArrow, _hitDirectionPure);
        DebugHitTimeLabel?.Value = BatterConstants.kBatAnimationHitTimeString + Number(_batAnimationHitTime);
        DebugEarlyLateLabel?.Value = _swipeCollisionTimeOffsetFromIdeal < 0f
            ? BatterConstants.kSwipeEarlyString + Number(-_swipeCollisionTimeOffsetFromIdeal)
            : BatterConstants.kSwipeLateString + Number(_swipeCollisionTimeOffsetFromIdeal);
        DebugOutcomeLabel?.Value = _swipeCollisionOutcomeType.ToString();
    }

    /// <summary>
    /// HitDirectionAdjusted and the adjusted speed must be set for this stroke first, or the
    /// previous stroke's values show.
    /// </summary>
    private void ShowHit(float accuracy)
    {
        DebugOutcomeLabel?.Value = string.Format(
            CultureInfo.InvariantCulture,
            HitOutcomeFormat,
            _swipeCollisionOutcomeType,
            Formatted(GetOffsetNormalised()),
            Formatted(accuracy),
            Formatted(_hitSwipeSpeedAdjusted));
        Point(DebugAdjustedDirectionArrow, HitDirectionAdjusted);
    }

    /// <summary>The live swipe until the ball is struck, then the stroke's raw speed.</summary>
    private void UpdateDebugSliders()
    {
        // A missing ball manager fails this test, so the live values show. After a hit only the
        // speed slider is written, and the other two keep their last values.
        if (Hub.BallManager?.StateCurrent is BallConstants.State.Hit or BallConstants.State.Free)
        {
            DebugAverageSwipeSpeedSlider?.Value = _hitAverageSwipeSpeedRaw;
            return;
        }

        DebugAverageSwipeSpeedSlider?.Value = Hub.InputManager?.AverageSwipeSpeed ?? 0f;
        DebugSwipeDistanceSlider?.Value = Hub.InputManager?.TotalSwipeDistance ?? 0f;
        // Counts down the swing: 0.05 s into the state, 0.15 - 0.05 leaves 0.10.
        DebugHitTimeSlider?.Value = BatterConstants.kBatHitTime - _state.Timer;
    }
}
