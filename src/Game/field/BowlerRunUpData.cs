using Engine.Resources;

/// <summary>
/// The bowler's run-up of each bowl type, as designer data: how far the run carries his feet, how high the ball
/// is carried in his hand, and the moments the match hears of (the start of the delivery stride, the end of the
/// action, his footsteps). At the type's release time his feet have travelled the release offset and the hand is
/// at its height, so the ball leaves the hand exactly at the delivery's release point.
/// </summary>
public partial class BowlerRunUpData : IValidatedAsset
{
    public const string AssetName = "BowlerRunUps";

    /// <summary>The release may miss the offset by this much (metres) before the ball visibly jumps from the hand.</summary>
    public const float kReleaseTolerance = 0.001f;

    /// <summary>Path of the ball's attachment point below the bowler's object, which the clips carry up to the release height.</summary>
    public string HandPath = "";

    public RunUp[] RunUps = [];

    /// <summary>The run-up of a bowl type.</summary>
    public RunUp Of(BowlerConstants.BowlType bowlType) =>
        RunUps.FirstOrDefault(runUp => runUp?.BowlType == bowlType) ?? throw new InvalidOperationException($"No run-up is authored for {bowlType} deliveries.");

    public IEnumerable<(string Field, string Problem)> Validate()
    {
        if (string.IsNullOrWhiteSpace(HandPath))
        {
            yield return (nameof(HandPath), "is empty; the clips must carry the ball's attachment point, not the bowler himself");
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

            foreach (var (field, problem) in runUp.Check())
            {
                yield return ($"{at}.{field}", problem);
            }
        }

        foreach (var bowlType in Enum.GetValues<BowlerConstants.BowlType>().Where(type => !seen.Contains(type)))
        {
            yield return (nameof(RunUps), $"has no run-up for {bowlType} deliveries");
        }
    }
}
