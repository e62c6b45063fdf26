using Engine.Core;
using Engine.Rendering;

/// <summary>
/// The marker where the delivery will pitch: it fades in while the bowler holds the ball and the ball is bowled, and
/// fades out once the ball is struck, passes the batter or is dead.
/// </summary>
public class BouncePosition : Component
{
    public const string kTintProperty = "_Tint";

    /// <summary>Alpha per second.</summary>
    public float AlphaAdjustRate = 3f;

    /// <summary>The marker's material; the first material of the marker's renderer when none is set.</summary>
    public Material? MarkerMaterial;

    private BallManager? _ballManager;
    private BallConstants.State _ballStateLastUpdate;
    private float _alpha;
    private float _alphaAdjust;

    public float Alpha => _alpha;

    /// <summary>The ball states in which the marker shows: held by the bowler, and bowled before and after pitching.</summary>
    public static bool IsVisibleBallState(BallConstants.State state) =>
        state is BallConstants.State.HeldByBowler or BallConstants.State.BowlPrebounce or BallConstants.State.BowlPostbounce;

    public void SetVisible(bool visible) => _alphaAdjust = visible ? AlphaAdjustRate : -AlphaAdjustRate;

    protected override void OnCreated() => MarkerMaterial ??= GetComponent<Renderer>()?.Material;

    protected override void OnFirstFrame() =>
        _ballManager = GameManager.Instance?.BallManager ?? throw new InvalidOperationException("The bounce marker needs the ball manager.");

    protected override void OnFrame()
    {
        BallConstants.State state = _ballManager!.StateCurrent;
        if (state != _ballStateLastUpdate)
        {
            _ballStateLastUpdate = state;
            SetVisible(IsVisibleBallState(state));
        }

        _alpha = Math.Clamp(_alpha + (_alphaAdjust * Time.DeltaTime), 0f, 1f);
        MarkerMaterial?.SetColour(kTintProperty, new Colour(1f, 1f, 1f, _alpha));
    }
}
