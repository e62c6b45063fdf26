using System.Numerics;
using Engine.Resources;
using Engine.Rig;

/// <summary>
/// The bowler's run-up of each bowl type, as designer data on the humanoid rig: named poses (Euler degrees of the
/// bones, local to their parents; a bone a pose leaves out stands at rest), and for each type the poses his run, jump,
/// delivery stride and follow-through pass through, how far the run carries him, how high his hips are, and the
/// moments the match hears of (the start of the delivery stride, the end of the action, his footsteps). The ball sits
/// in the bowling hand's grip; at the type's release time the pose and the travel put it exactly at the delivery's
/// release point.
/// </summary>
public partial class BowlerRunUpData : IValidatedAsset
{
    public const string AssetName = "BowlerRunUps";

    /// <summary>The bowler bowls right-arm over: this hand carries the ball.</summary>
    public const string BowlingHand = HumanoidRig.RightHand;

    /// <summary>The release may miss the offset by this much (metres) before the ball visibly jumps from the hand.</summary>
    public const float kReleaseTolerance = 0.001f;

    /// <summary>Seconds either side of the release that the ball stays put, the frame the release falls in being any of them.</summary>
    public const float kReleaseHold = 0.03f;

    /// <summary>Metres from the wrist the ball may sit; further and it would float off the fingers.</summary>
    private const float kMaxGripReach = 0.15f;

    /// <summary>Path of the ball's attachment point below the bowler's object, which the clips keep in the bowling hand.</summary>
    public string HandPath = "";

    /// <summary>Where the ball sits in the bowling hand, in the hand bone's own frame (metres).</summary>
    public Vector3 Grip;

    /// <summary>Pose name to bone name to the bone's (x, y, z) rotation in degrees.</summary>
    public Dictionary<string, Dictionary<string, float[]>> Poses = new(StringComparer.Ordinal);

    public RunUp[] RunUps = [];

    /// <summary>Every bone any pose turns; each run-up drives all of them, so no bone keeps the pose of the clip before.</summary>
    public IEnumerable<string> Bones() => Poses.Values.SelectMany(pose => pose.Keys).Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal);

    /// <summary>The rotation a pose gives a bone, rest when the pose leaves it out.</summary>
    public Vector3 RotationOf(string pose, string bone) => Poses[pose].GetValueOrDefault(bone) is { } angles ? new Vector3(angles[0], angles[1], angles[2]) : Vector3.Zero;

    /// <summary>The run-up of a bowl type.</summary>
    public RunUp Of(BowlerConstants.BowlType bowlType) =>
        RunUps.FirstOrDefault(runUp => runUp?.BowlType == bowlType) ?? throw new InvalidOperationException($"No run-up is authored for {bowlType} deliveries.");

    public IEnumerable<(string Field, string Problem)> Validate()
    {
        if (string.IsNullOrWhiteSpace(HandPath))
        {
            yield return (nameof(HandPath), "is empty; the clips must carry the ball's attachment point, not the bowler himself");
        }

        if (!(float.IsFinite(Grip.X) && float.IsFinite(Grip.Y) && float.IsFinite(Grip.Z) && Grip.Length() <= kMaxGripReach))
        {
            yield return (nameof(Grip), $"is {Grip}; the ball sits within {kMaxGripReach} m of the wrist");
        }

        var posesFine = true;
        foreach (var problem in CheckPoses())
        {
            posesFine = false;
            yield return problem;
        }

        var seen = new HashSet<BowlerConstants.BowlType>();
        for (int i = 0; i < RunUps.Length; i++)
        {
            string at = $"{nameof(RunUps)}[{i}]";
            if (RunUps[i] is not { } runUp)
            {
                yield return (at, "is null");
                continue;
            }

            if (!seen.Add(runUp.BowlType))
            {
                yield return ($"{at}.{nameof(RunUp.BowlType)}", $"is {runUp.BowlType}, which an earlier run-up already is");
            }

            var problems = runUp.Check(Poses).ToList();
            if (problems.Count == 0 && posesFine)
            {
                problems.AddRange(CheckRelease(runUp));
            }

            foreach (var (field, problem) in problems)
            {
                yield return ($"{at}.{field}", problem);
            }
        }

        foreach (var bowlType in Enum.GetValues<BowlerConstants.BowlType>().Where(type => !seen.Contains(type)))
        {
            yield return (nameof(RunUps), $"has no run-up for {bowlType} deliveries");
        }
    }

    private IEnumerable<(string Field, string Problem)> CheckPoses()
    {
        var rig = HumanoidRig.Bones.Select(bone => bone.Name).ToHashSet(StringComparer.Ordinal);
        foreach (var (pose, bones) in Poses)
        {
            if (bones is null)
            {
                yield return ($"{nameof(Poses)}.{pose}", "is null");
                continue;
            }

            foreach (var (bone, rotation) in bones)
            {
                if (!rig.Contains(bone))
                {
                    yield return ($"{nameof(Poses)}.{pose}.{bone}", "is not a bone of the rig");
                }
                else if (rotation is not { Length: 3 } || !rotation.All(float.IsFinite))
                {
                    yield return ($"{nameof(Poses)}.{pose}.{bone}", "needs three finite angles (x, y, z)");
                }
            }
        }
    }

    /// <summary>
    /// At the release the travel and the pose put the ball at the type's release offset from where the run-up began,
    /// and keep it there while the feet are planted, so it leaves from the release point whichever frame the release
    /// falls in.
    /// </summary>
    private IEnumerable<(string Field, string Problem)> CheckRelease(RunUp runUp)
    {
        var motion = new BowlerRunUpMotion(this, runUp);
        Vector3 wanted = BowlerConstants.GetAnimationReleaseOffset(runUp.BowlType);
        float release = runUp.ReleaseTime;
        Vector3 ball = motion.BallAt(release);
        foreach (var (curve, value, needed) in new[] { (nameof(RunUp.Right), ball.X, wanted.X), (nameof(RunUp.Height), ball.Y, wanted.Y), (nameof(RunUp.Forward), ball.Z, wanted.Z) })
        {
            if (!(MathF.Abs(value - needed) <= kReleaseTolerance))
            {
                yield return (curve, $"puts the ball at {value} at the release ({release} s); the release offset of {runUp.BowlType} deliveries needs {needed}");
            }
        }

        foreach (float time in new[] { release - kReleaseHold, release + kReleaseHold })
        {
            if (!(Vector3.Distance(motion.BallAt(time), ball) <= kReleaseTolerance))
            {
                yield return (nameof(RunUp.Keys), $"move the ball {Vector3.Distance(motion.BallAt(time), ball)} m between {time} s and the release at {release} s; it is held still for {kReleaseHold} s either side");
            }
        }
    }
}
