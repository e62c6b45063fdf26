using System.Numerics;
using Engine.Animation;
using Engine.Resources;
using Engine.Rig;

/// <summary>
/// The players' clips as designer data: the speeds of the locomotion and strafe blends, which must be at least those
/// the interception search assumes so that a player is at his point when the ball gets there, and the one-shot and
/// idle clips on the rig with the hand that holds the ball and the moments the code hears of (the ball taken, thrown,
/// tossed up in celebration). The bowler's run-ups come from their own data.
/// </summary>
public partial class FielderClipData : IValidatedAsset
{
    public const string AssetName = "FielderClips";

    public const string InitialIdleState = "InitialIdle";
    public const string PreBowlIdleState = "PreBowlIdle";
    public const string SlideAndThrowState = "Slide_and_Throw";
    public const string CrouchPickUpState = "Crouch_Pick_Up";
    public const string MidCatchState = "Standing_Catch_mid";
    public const string HighCatchState = "Standing_Catch_high";
    public const string DropCatchState = "DropCatch";
    public const string CatchCelebrationState = "CatchCelebration";
    public const string ThrowState = "Throw";
    public const string AppealState = "Appeal";
    public const string PickUpDroppedCatchState = "PickUpDroppedCatch";

    /// <summary>The states whose clips the data holds; locomotion and strafe are built from the speeds.</summary>
    public static readonly string[] kClipStates =
    [
        InitialIdleState, PreBowlIdleState, SlideAndThrowState, CrouchPickUpState, MidCatchState, HighCatchState, DropCatchState,
        CatchCelebrationState, ThrowState, AppealState, PickUpDroppedCatchState,
    ];

    /// <summary>Metres the slide's hand may miss the point the slide correction aims it at.</summary>
    public const float kHandTolerance = 0.01f;

    private const float FrameTime = BallConstants.kPhysicsFrameDuration;

    /// <summary>Path of the ball's attachment point below the player's object, which the clips carry to the ball.</summary>
    public string HandPath = "";

    /// <summary>m/s the locomotion carries him at full speed.</summary>
    public float RunSpeed;

    /// <summary>m/s the strafe carries him at full deflection in any of its eight directions.</summary>
    public float StrafeSpeed;

    /// <summary>Seconds of one stride of the locomotion and strafe loops.</summary>
    public float StrideLength;

    public Clip[] Clips = [];

    /// <summary>The clip of a state the data holds.</summary>
    public Clip Of(string state) =>
        Clips.FirstOrDefault(clip => clip?.State == state) ?? throw new InvalidOperationException($"No clip is authored for the '{state}' state.");

    public IEnumerable<(string Field, string Problem)> Validate()
    {
        if (string.IsNullOrWhiteSpace(HandPath))
        {
            yield return (nameof(HandPath), "is empty; the clips must carry the ball's attachment point");
        }

        if (!(RunSpeed >= FielderAnimator.kMaxMovementSpeed) || !float.IsFinite(RunSpeed))
        {
            yield return (nameof(RunSpeed), $"is {RunSpeed}; the interception search has a player run up to {FielderAnimator.kMaxMovementSpeed} m/s");
        }

        if (!(StrafeSpeed >= FielderAnimator.kMaxStrafeSpeed) || !float.IsFinite(StrafeSpeed))
        {
            yield return (nameof(StrafeSpeed), $"is {StrafeSpeed}; the interception search has a player strafe up to {FielderAnimator.kMaxStrafeSpeed} m/s");
        }

        if (!(StrideLength > 0f) || !float.IsFinite(StrideLength))
        {
            yield return (nameof(StrideLength), $"is {StrideLength}; a stride lasts more than 0 s");
        }

        var paths = new HashSet<string>(HumanoidRig.Bones.Select(bone => HumanoidRig.PathOf(bone.Name)), StringComparer.Ordinal) { HandPath ?? "" };
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < Clips.Length; i++)
        {
            string at = $"{nameof(Clips)}[{i}]";
            if (Clips[i] is not { } clip)
            {
                yield return (at, "is null");
                continue;
            }

            if (!kClipStates.Contains(clip.State))
            {
                yield return ($"{at}.{nameof(Clip.State)}", $"is '{clip.State}', not a state the data holds the clip of");
            }
            else if (!seen.Add(clip.State))
            {
                yield return ($"{at}.{nameof(Clip.State)}", $"is '{clip.State}', which an earlier clip already is");
            }

            var problems = clip.Check(paths).ToList();
            if (problems.Count == 0)
            {
                problems.AddRange(CheckTiming(clip));
            }

            foreach (var (field, problem) in problems)
            {
                yield return ($"{at}.{field}", problem);
            }
        }

        foreach (var state in kClipStates.Where(state => !seen.Contains(state)))
        {
            yield return (nameof(Clips), $"has no clip for the '{state}' state");
        }
    }

    /// <summary>The moments and hand positions the code relies on for the clip's state.</summary>
    private IEnumerable<(string Field, string Problem)> CheckTiming(Clip clip)
    {
        switch (clip.State)
        {
            case CrouchPickUpState:
                return CheckPickUp(clip, 0f, FielderAnimator.kLowCatchMaxCatchingHeight);
            case MidCatchState:
                return CheckPickUp(clip, FielderAnimator.kLowCatchMaxCatchingHeight, FielderAnimator.kMidCatchMaxCatchingHeight);
            case HighCatchState:
                return CheckPickUp(clip, FielderAnimator.kMidCatchMaxCatchingHeight, FielderAnimator.kMaxCatchingHeight + kHandTolerance);
            case SlideAndThrowState:
                return CheckSlide(clip);
            case ThrowState:
                return CheckInOrder(clip, FielderAnimator.kThrowBallEvent, FielderAnimator.kThrowCompleteEvent);
            case PickUpDroppedCatchState:
                return CheckInOrder(clip, FielderAnimator.kBallPickedUpEvent);
            case CatchCelebrationState:
                return CheckInOrder(clip, FielderAnimator.kCelebrationThrowBallEvent);
            default:
                return [];
        }
    }

    /// <summary>
    /// The ball is taken 0.35 s into the clip, within a frame either way: the hand is then at a height of its class and
    /// the clip's moment of taking comes after it, so it never finds the ball not yet booked.
    /// </summary>
    private IEnumerable<(string Field, string Problem)> CheckPickUp(Clip clip, float lowest, float below)
    {
        float taken = FielderAnimator.kBallPickUpAnimationTime;
        if (!(clip.EventTime(FielderAnimator.kBallPickedUpEvent) is { } picked && picked > taken + (2f * FrameTime)))
        {
            yield return (nameof(Clip.Events), $"needs a {FielderAnimator.kBallPickedUpEvent} later than {taken + (2f * FrameTime)} s, after the ball is taken at {taken} s");
        }

        float height = clip.Evaluate(HandPath, AnimatedProperty.PositionY, taken, float.NaN);
        if (!(height >= lowest && height < below))
        {
            yield return (nameof(Clip.Tracks), $"put the hand {height} m high at {taken} s; this clip takes balls from {lowest} m to below {below} m");
        }
    }

    /// <summary>The slide reaches the ball at its hand 0.667 s in, low, then throws and ends; the hand is measured from where the slide began.</summary>
    private IEnumerable<(string Field, string Problem)> CheckSlide(Clip clip)
    {
        float taken = FielderAnimator.kSlidePickUpAnimationTime;
        if (!(clip.EventTime(FielderAnimator.kBallPickedUpEvent) is { } picked && MathF.Abs(picked - taken) <= FrameTime))
        {
            yield return (nameof(Clip.Events), $"needs a {FielderAnimator.kBallPickedUpEvent} at {taken} s, when the slide reaches the ball");
        }

        foreach (var problem in CheckInOrder(clip, FielderAnimator.kBallPickedUpEvent, FielderAnimator.kThrowBallEvent, FielderAnimator.kThrowCompleteEvent))
        {
            yield return problem;
        }

        Vector3 carried = clip.RootOffset(taken);
        float x = carried.X + clip.Evaluate(HandPath, AnimatedProperty.PositionX, taken, float.NaN);
        float y = clip.Evaluate(HandPath, AnimatedProperty.PositionY, taken, float.NaN);
        float z = carried.Z + clip.Evaluate(HandPath, AnimatedProperty.PositionZ, taken, float.NaN);
        if (!(MathF.Abs(x - FielderAnimator.kSlidePickUpBallOffsetX) <= kHandTolerance && MathF.Abs(z - FielderAnimator.kSlidePickUpBallOffsetZ) <= kHandTolerance
            && y < FielderAnimator.kSlidePickUpMaxHeight))
        {
            yield return (nameof(Clip.Tracks), $"put the hand at ({x}, {y}, {z}) at {taken} s; the slide corrects him so the ball is at ({FielderAnimator.kSlidePickUpBallOffsetX}, below {FielderAnimator.kSlidePickUpMaxHeight}, {FielderAnimator.kSlidePickUpBallOffsetZ})");
        }
    }

    private static IEnumerable<(string Field, string Problem)> CheckInOrder(Clip clip, params string[] names)
    {
        float previous = -1f;
        foreach (string name in names)
        {
            if (clip.EventTime(name) is not { } time || !(time > previous))
            {
                yield return (nameof(Clip.Events), $"needs the events {string.Join(", ", names)}, in that order");
                yield break;
            }

            previous = time;
        }
    }
}
