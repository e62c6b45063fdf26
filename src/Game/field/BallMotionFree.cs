using System.Numerics;
using Engine.Physics;

/// <summary>
/// A free ball (struck, mishit, past the batter or thrown): a chain of ballistic arcs, each ending in a
/// bounce that takes some of its speed, then a roll. Each set-up rebuilds the chain and its sampled path in
/// place, so nothing is allocated during play.
/// </summary>
public class BallMotionFree
{
    public const int kArcsMaximum = 16;

    private const float Step = BallConstants.kPhysicsFrameDuration;

    private readonly List<BallMotionFreeArc> _arcs = new(kArcsMaximum);
    private readonly BallMotionFreeRoll _roll;
    private readonly BallMotionFreePath _path = new();
    private int _arcCount;
    private float _arcsDuration;

    public BallMotionFree(PhysicsWorld physics, FlightTuning tuning)
    {
        for (int i = 0; i < kArcsMaximum; i++)
        {
            _arcs.Add(new BallMotionFreeArc(physics, tuning));
        }

        _roll = new BallMotionFreeRoll(tuning);
    }

    /// <summary>The path sampled at the last set-up.</summary>
    public BallMotionFreePath Path => _path;

    /// <summary>Arcs in use.</summary>
    public int ArcCount => _arcCount;

    /// <summary>Builds the arcs from the start, then the roll from the last bounce, then the path.</summary>
    public void SetInitialValues(Vector3 position, Vector3 velocity)
    {
        _arcCount = 0;
        _arcsDuration = 0f;
        bool fromBounce = false;
        while (true)
        {
            BallMotionFreeArc arc = _arcs[_arcCount];
            arc.SetInitialValues(position, velocity, fromBounce);
            arc.GetCurrentValues(arc.BounceDelta, out position, out velocity);
            _arcsDuration += arc.BounceDelta;
            _arcCount++;

            // Past the last arc the ball rolls whatever its lift, so bouncy tuning cannot run the chain out.
            if (arc.IsFinalBounceBeforeRoll() || _arcCount == kArcsMaximum)
            {
                break;
            }

            fromBounce = true;
        }

        // One step back from the bounce, so the roll's first sample falls at the bounce less one step's slowing.
        var rollVelocity = new Vector3(velocity.X, 0f, velocity.Z);
        _roll.SetInitialValues(position - rollVelocity * Step, rollVelocity);
        _path.Generate(this);
    }

    /// <summary>
    /// Aims the first arc from <paramref name="initialPosition"/> at the target at the given speed and builds
    /// the chain from it. False when the target is out of reach: the chain is then built from the first arc's
    /// earlier velocity.
    /// </summary>
    public bool SetInitialValues(Vector3 initialPosition, Vector3 targetPosition, float initialSpeed)
    {
        BallMotionFreeArc first = _arcs[0];
        bool reached = first.SetInitialValues(initialPosition, targetPosition, initialSpeed);
        SetInitialValues(first.InitialPosition, first.InitialVelocity);
        return reached;
    }

    /// <summary>The ball's state <paramref name="delta"/> seconds after the start: the start before it, at rest after the end.</summary>
    public void GetCurrentValues(float delta, out Vector3 position, out Vector3 velocity)
    {
        delta = MathF.Min(MathF.Max(delta, 0f), GetTotalDuration());
        if (delta < _arcsDuration)
        {
            int index = FindArc(delta, out float start);
            _arcs[index].GetCurrentValues(delta - start, out position, out velocity);
        }
        else
        {
            _roll.GetCurrentValues(delta - _arcsDuration, out position, out velocity);
        }
    }

    public float GetFirstBounceDelta() => _arcs[0].BounceDelta;

    /// <summary>The arc under way at <paramref name="delta"/>; the last arc at or past the end of the arcs.</summary>
    public BallMotionFreeArc GetArc(float delta) => _arcs[FindArc(delta, out _)];

    public float GetArcStartDelta(BallMotionFreeArc arc)
    {
        int index = _arcs.IndexOf(arc);
        if (index < 0 || index >= _arcCount)
        {
            throw new ArgumentException("The arc is not one of this free motion's arcs in use.", nameof(arc));
        }

        float start = 0f;
        for (int i = 0; i < index; i++)
        {
            start += _arcs[i].BounceDelta;
        }

        return start;
    }

    public float GetArcsDuration() => _arcsDuration;

    public float GetRollDuration() => _roll.GetDuration();

    public float GetTotalDuration() => _arcsDuration + _roll.GetDuration();

    public bool IsDeltaDuringArcs(float delta) => delta < _arcsDuration;

    /// <summary>The first arc in use whose end is later than <paramref name="delta"/>, else the last; with the time it starts.</summary>
    private int FindArc(float delta, out float start)
    {
        int last = Math.Max(_arcCount - 1, 0);
        start = 0f;
        for (int i = 0; i < last; i++)
        {
            float end = start + _arcs[i].BounceDelta;
            if (end > delta)
            {
                return i;
            }

            start = end;
        }

        return last;
    }
}
