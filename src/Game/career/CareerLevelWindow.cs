using static Objectives;

/// <summary>
/// What a level leaves its objectives. The level ends on the ball that meets its target, so the others must be
/// met within the target's balls and overs and, when the target counts runs, by the runs the winning ball can
/// bring: the runs before it fall short of the target, and one ball brings six at most.
/// </summary>
public readonly record struct CareerLevelWindow(int InningsOvers, int Balls, int CompletedOvers, int? RunTarget, ObjectiveScorer RunTargetScorer)
{
    private const int MostRunsOffABall = 6;

    /// <summary>The whole innings, for the target itself.</summary>
    public static CareerLevelWindow Innings(int overs) => new(overs, overs * 6, overs, null, ObjectiveScorer.ThePartnership);

    /// <summary>What the target leaves the other objectives.</summary>
    public static CareerLevelWindow Before(Objectives target, int overs)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (target.category == ObjectiveTypes.Survive)
        {
            // Won at the start of the over after its limit, with that over's start also completing the others.
            int survived = Math.Clamp(target.limit, 0, overs);
            return new(overs, survived * 6, survived, null, ObjectiveScorer.ThePartnership);
        }

        // A level won by runs is won on a ball, never at an over's start: the last over's end brings no new over.
        int? runs = target.category is ObjectiveTypes.Goal or ObjectiveTypes.MatchGoal && target.goal == ObjectiveGoal.Runs ? target.target : null;
        return new(overs, overs * 6, overs - 1, runs, target.scorer);
    }

    public int Overs => Balls / 6;

    /// <summary>The most runs <paramref name="scorer"/> can have made when the level is won; null when the target sets no bound.</summary>
    public int? MostRuns(ObjectiveScorer scorer) => Bounds(scorer) ? RunTarget + MostRunsOffABall - 1 : null;

    /// <summary>The most boundaries of the goal's kind <paramref name="scorer"/> can have hit when the level is won.</summary>
    public int? MostBoundaries(ObjectiveScorer scorer, ObjectiveGoal goal)
    {
        if (!Bounds(scorer) || RunTarget is not { } target)
        {
            return null;
        }

        // Every boundary before the winning ball counts towards runs still short of the target.
        int fewestRuns = goal == ObjectiveGoal.Sixes ? 6 : 4;
        return ((target - 1) / fewestRuns) + 1;
    }

    private bool Bounds(ObjectiveScorer scorer) =>
        RunTarget is not null && (RunTargetScorer == ObjectiveScorer.ThePartnership || RunTargetScorer == scorer);
}
