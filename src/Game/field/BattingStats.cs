/// <summary>
/// A player's batting record for the match: the totals, the dismissal, the bowl type of the last delivery and
/// one sub-record per bowl type. Deep-copied for the rewind backup, so every field is a stored one.
/// </summary>
public class BattingStats : BattingStatsBase
{
    public ScoreConstants.DismissalType DismissalType;
    public BowlerConstants.BowlType CurrentBowlType;
    public BattingStatsBase Fast = new();
    public BattingStatsBase Medium = new();
    public BattingStatsBase Spin = new();

    /// <summary>The sub-record of <see cref="CurrentBowlType"/>; any value but medium or spin counts as fast.</summary>
    public BattingStatsBase GetStatsForBowlType() => CurrentBowlType switch
    {
        BowlerConstants.BowlType.Medium => Medium,
        BowlerConstants.BowlType.Spin => Spin,
        _ => Fast,
    };

    /// <summary>Clears every counter and the dismissal; the current bowl type is kept.</summary>
    public override void Clear()
    {
        base.Clear();
        Fast.Clear();
        Medium.Clear();
        Spin.Clear();
        DismissalType = ScoreConstants.DismissalType.NotOut;
    }
}
