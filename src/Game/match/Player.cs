/// <summary>One batsman of the batting pair: whether he is on strike and his batting record for the match.</summary>
public class Player
{
    private BattingStats _battingStats = new();

    public BattingStats BattingStats => _battingStats;

    public bool OnStrike { get; set; }

    public void UpdateBowl(BowlerConstants.BowlType bowlType)
    {
        _battingStats.CurrentBowlType = bowlType;
        Book(stats => stats.BallsCount++);
    }

    /// <summary>Boundaries come here with 4 or 6 and count only as runs; their own count is <see cref="UpdateBoundary"/>.</summary>
    public void UpdateRuns(int runsScored)
    {
        Book(stats =>
        {
            stats.RunsCount += runsScored;
            switch (runsScored)
            {
                case 1: stats.OnesCount++; break;
                case 2: stats.TwosCount++; break;
                case 3: stats.ThreesCount++; break;
            }
        });
    }

    public void UpdateBoundary(bool scoredSix) => Book(stats =>
    {
        if (scoredSix)
        {
            stats.SixesCount++;
        }
        else
        {
            stats.FoursCount++;
        }
    });

    public void UpdateHitBall() => Book(stats => stats.BallsHitCount++);

    /// <summary>A dot ball, whether or not the batsman was out on it.</summary>
    public void UpdateNoRuns(bool dismissed) => Book(stats => stats.ZerosCount++);

    public void UpdateOut(ScoreConstants.DismissalType dismissalType)
    {
        _battingStats.DismissalType = dismissalType;
        UpdateNoRuns(false);
    }

    public int GetRunsScored() => _battingStats.RunsCount;

    public bool IsOut => _battingStats.DismissalType != ScoreConstants.DismissalType.NotOut;

    public void ResetBattingStats() => _battingStats.Clear();

    public Player DeepCopy() => new() { OnStrike = OnStrike, _battingStats = KXDeepCopy.DeepCopy(_battingStats) };

    /// <summary>Applies a booking to the totals and to the sub-record of the current bowl type.</summary>
    private void Book(Action<BattingStatsBase> booking)
    {
        booking(_battingStats);
        booking(_battingStats.GetStatsForBowlType());
    }
}
