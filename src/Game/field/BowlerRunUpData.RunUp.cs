using System.Numerics;
using Engine.Curves;

public partial class BowlerRunUpData
{
    /// <summary>
    /// One bowl type's run-up, in the bowler's own frame: how far forward and to his right his feet have gone, and
    /// the height of the ball in his hand, each a curve over the clip's seconds; with its events.
    /// </summary>
    public class RunUp
    {
        public const string BeginBowlingActionEvent = "BeginBowlingAction";

        public BowlerConstants.BowlType BowlType;

        /// <summary>Seconds: the run, the release and the follow-through.</summary>
        public float Length;

        public Key[] Forward = [];

        public Key[] Right = [];

        public Key[] HandHeight = [];

        public Event[] Events = [];

        /// <summary>Seconds from the start of the run-up to the release.</summary>
        public float ReleaseTime => BowlerConstants.GetAnimationPreReleaseDuration(BowlType);

        public static Curve CurveOf(Key[] keys) =>
            new(keys.Select(key => new Keyframe(key.Time, key.Value, key.Slope, key.Slope)).ToArray());

        /// <summary>The feet's travel (x to the right, z forward) and the hand's height (y) at a time of the clip.</summary>
        public Vector3 Evaluate(float time) =>
            new(CurveOf(Right).Evaluate(time), CurveOf(HandHeight).Evaluate(time), CurveOf(Forward).Evaluate(time));

        public IEnumerable<(string Field, string Problem)> Check()
        {
            if (!Enum.IsDefined(BowlType))
            {
                yield return (nameof(BowlType), $"is {(int)BowlType}, not a bowl type");
                yield break;
            }

            if (!(Length > ReleaseTime) || !float.IsFinite(Length))
            {
                yield return (nameof(Length), $"is {Length}; the run-up goes on past the release at {ReleaseTime} s");
                yield break;
            }

            var problems = CheckKeys(nameof(Forward), Forward).Concat(CheckKeys(nameof(Right), Right)).Concat(CheckKeys(nameof(HandHeight), HandHeight)).ToList();
            if (problems.Count == 0)
            {
                problems.AddRange(CheckRelease());
            }

            problems.AddRange(CheckEvents());
            foreach (var problem in problems)
            {
                yield return problem;
            }
        }

        private IEnumerable<(string Field, string Problem)> CheckKeys(string curve, Key[] keys)
        {
            if (keys.Length == 0)
            {
                yield return (curve, "has no keys");
            }

            for (int i = 0; i < keys.Length; i++)
            {
                if (keys[i] is not { } key)
                {
                    yield return ($"{curve}[{i}]", "is null");
                }
                else if (!(key.Time >= 0f && key.Time <= Length) || !float.IsFinite(key.Value) || !float.IsFinite(key.Slope))
                {
                    yield return ($"{curve}[{i}]", $"lies at {key.Time} s with value {key.Value} and slope {key.Slope}; keys lie within the clip's 0 to {Length} s, with finite values");
                }
                else if (i > 0 && keys[i - 1] is { } previous && !(key.Time > previous.Time))
                {
                    yield return ($"{curve}[{i}].Time", $"is {key.Time}, not after the key before it at {previous.Time}");
                }
            }
        }

        /// <summary>At the release the feet have travelled the type's offset and the hand is at its height.</summary>
        private IEnumerable<(string Field, string Problem)> CheckRelease()
        {
            Vector3 offset = BowlerConstants.GetAnimationReleaseOffset(BowlType);
            Vector3 atRelease = Evaluate(ReleaseTime);
            foreach (var (curve, value, wanted) in new[] { (nameof(Right), atRelease.X, offset.X), (nameof(HandHeight), atRelease.Y, offset.Y), (nameof(Forward), atRelease.Z, offset.Z) })
            {
                if (!(MathF.Abs(value - wanted) <= kReleaseTolerance))
                {
                    yield return (curve, $"is {value} at the release ({ReleaseTime} s); the release offset of {BowlType} deliveries needs {wanted}");
                }
            }
        }

        private IEnumerable<(string Field, string Problem)> CheckEvents()
        {
            for (int i = 0; i < Events.Length; i++)
            {
                if (Events[i] is not { } animationEvent || string.IsNullOrWhiteSpace(animationEvent.Name))
                {
                    yield return ($"{nameof(Events)}[{i}]", "has no name");
                }
                else if (!(animationEvent.Time >= 0f && animationEvent.Time <= Length))
                {
                    yield return ($"{nameof(Events)}[{i}].Time", $"is {animationEvent.Time}; events lie within the clip's 0 to {Length} s");
                }
            }

            // The batsman takes his stance on this event, so it must come while the ball is still in the hand.
            if (!Events.Any(e => e is { Name: BeginBowlingActionEvent } && e.Time < ReleaseTime))
            {
                yield return (nameof(Events), $"has no {BeginBowlingActionEvent} before the release at {ReleaseTime} s");
            }
        }
    }
}
