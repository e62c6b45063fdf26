using Engine.Curves;

public partial class BowlerRunUpData
{
    /// <summary>
    /// One bowl type's run-up, in the bowler's own frame: the poses he passes through, how far forward and to his right
    /// his body has gone and how high his hips are, each a curve over the clip's seconds; with its events.
    /// </summary>
    public class RunUp
    {
        public const string BeginBowlingActionEvent = "BeginBowlingAction";

        public BowlerConstants.BowlType BowlType;

        /// <summary>Seconds: the run, the release and the follow-through.</summary>
        public float Length;

        /// <summary>The poses in time order; the first stands at 0 and the last at the clip's end.</summary>
        public PoseKey[] Keys = [];

        public Key[] Forward = [];

        public Key[] Right = [];

        /// <summary>The hips' height above the ground (the rig's root bone), metres.</summary>
        public Key[] Height = [];

        public Event[] Events = [];

        /// <summary>Seconds from the start of the run-up to the release.</summary>
        public float ReleaseTime => BowlerConstants.GetAnimationPreReleaseDuration(BowlType);

        public static Curve CurveOf(Key[] keys) =>
            new(keys.Select(key => new Keyframe(key.Time, key.Value, key.Slope, key.Slope)).ToArray());

        public IEnumerable<(string Field, string Problem)> Check(IReadOnlyDictionary<string, Dictionary<string, float[]>> poses)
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

            var problems = CheckPoseKeys(poses)
                .Concat(CheckKeys(nameof(Forward), Forward))
                .Concat(CheckKeys(nameof(Right), Right))
                .Concat(CheckKeys(nameof(Height), Height))
                .Concat(CheckEvents());
            foreach (var problem in problems)
            {
                yield return problem;
            }
        }

        private IEnumerable<(string Field, string Problem)> CheckPoseKeys(IReadOnlyDictionary<string, Dictionary<string, float[]>> poses)
        {
            for (int i = 0; i < Keys.Length; i++)
            {
                if (Keys[i] is not { } key)
                {
                    yield return ($"{nameof(Keys)}[{i}]", "is null");
                }
                else if (!poses.ContainsKey(key.Pose ?? ""))
                {
                    yield return ($"{nameof(Keys)}[{i}].{nameof(PoseKey.Pose)}", $"is '{key.Pose}', which no pose is");
                }
                else if (i > 0 && Keys[i - 1] is { } previous && !(key.Time > previous.Time))
                {
                    yield return ($"{nameof(Keys)}[{i}].{nameof(PoseKey.Time)}", $"is {key.Time}, not after the key before it at {previous.Time}");
                }
            }

            if (Keys.Length < 2 || Keys[0]?.Time != 0f || Keys[^1]?.Time != Length)
            {
                yield return (nameof(Keys), $"must run from a pose at 0 to one at the clip's end, {Length} s");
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

        private IEnumerable<(string Field, string Problem)> CheckEvents()
        {
            foreach (var problem in ClipEventCheck.Problems(Events.Select(e => e is null ? ((string, float)?)null : (e.Name, e.Time)).ToList(), Length))
            {
                yield return problem;
            }

            // The batsman takes his stance on this event, so it must come while the ball is still in the hand.
            if (!Events.Any(e => e is { Name: BeginBowlingActionEvent } && e.Time < ReleaseTime))
            {
                yield return (nameof(Events), $"has no {BeginBowlingActionEvent} before the release at {ReleaseTime} s");
            }
        }
    }
}
