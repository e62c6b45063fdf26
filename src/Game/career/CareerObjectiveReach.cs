using static Objectives;

/// <summary>
/// Whether an objective can be met at all within what its level leaves it, by the objectives' own rules: runs come
/// six at most a ball, boundaries one a ball, limits count completed overs or balls bowled, and the match never
/// reports extra runs.
/// </summary>
public static class CareerObjectiveReach
{
    /// <summary>The target's checks: a kind the match counts down and judges, within the whole innings.</summary>
    public static IEnumerable<(string Field, string Problem)> CheckTarget(Objectives target, int overs)
    {
        ArgumentNullException.ThrowIfNull(target);
        switch (target.category)
        {
            case ObjectiveTypes.Goal or ObjectiveTypes.MatchGoal when target.goal != ObjectiveGoal.Runs:
                yield return ("goal", $"is {target.goal}; the match counts a target down, and judges it lost, in runs");
                yield break;
            case ObjectiveTypes.MatchGoal:
                int innings = target.timescale == ObjectiveTimescale.Overs ? overs : overs * 6;
                if (target.limit != innings)
                {
                    // A shorter limit loses the level with overs still unplayed; a longer one is never reached.
                    yield return ("limit", $"is {Span(target.limit, target.timescale)}, but the level plays {Span(innings, target.timescale)}; the target's limit is the innings");
                    yield break;
                }

                break;
            case ObjectiveTypes.Goal or ObjectiveTypes.Survive:
                break;
            default:
                // Avoid and striker objectives start met, so as a target they would win the level before a ball.
                yield return ("category", $"is {target.category}; the target is a Goal, MatchGoal or Survive, the kinds the match counts down");
                yield break;
        }

        foreach ((string Field, string Problem) problem in Check(target, CareerLevelWindow.Innings(overs)))
        {
            yield return problem;
        }
    }

    public static IEnumerable<(string Field, string Problem)> Check(Objectives objective, CareerLevelWindow window)
    {
        ArgumentNullException.ThrowIfNull(objective);
        return objective.category switch
        {
            ObjectiveTypes.Goal or ObjectiveTypes.SideGoal => Count(objective.target, objective.goal, objective.scorer, window.Balls, window),
            ObjectiveTypes.MatchGoal => MatchGoal(objective, window),
            ObjectiveTypes.Survive => Survive(objective, window),
            ObjectiveTypes.Avoid => Avoid(objective, window),
            ObjectiveTypes.Obtain => Obtain(objective, window),
            _ => [],
        };
    }

    private static IEnumerable<(string Field, string Problem)> MatchGoal(Objectives objective, CareerLevelWindow window)
    {
        if (objective.limit < 1)
        {
            return [("limit", $"is {objective.limit}; a limit counts from 1")];
        }

        // Runs count while the overs begun are within the limit; a boundary while the completed ones are.
        int balls = objective.timescale == ObjectiveTimescale.Overs
            ? 6 * Math.Min(objective.goal == ObjectiveGoal.Runs ? objective.limit : objective.limit + 1, window.Overs)
            : Math.Min(objective.limit, window.Balls);
        return Count(objective.target, objective.goal, objective.scorer, balls, window);
    }

    private static IEnumerable<(string Field, string Problem)> Survive(Objectives objective, CareerLevelWindow window)
    {
        if (objective.timescale != ObjectiveTimescale.Overs)
        {
            // The over start that completes it compares completed overs with the limit, whatever the timescale.
            yield return ("timescale", $"is {objective.timescale}; a Survive limit is counted in overs");
        }
        else if (objective.limit < 1)
        {
            yield return ("limit", $"is {objective.limit}; a limit counts from 1");
        }
        else if (objective.limit > window.CompletedOvers)
        {
            yield return ("limit", $"is {Span(objective.limit, ObjectiveTimescale.Overs)}, but only {Span(window.CompletedOvers, ObjectiveTimescale.Overs)} can be completed before the level ends");
        }
    }

    private static IEnumerable<(string Field, string Problem)> Avoid(Objectives objective, CareerLevelWindow window)
    {
        if (objective.avoidance != ObjectiveAvoidances.DotBalls)
        {
            yield break;
        }

        int innings = objective.timescale == ObjectiveTimescale.Overs ? window.InningsOvers : window.InningsOvers * 6;
        if (objective.limit < 1 || objective.limit > innings)
        {
            yield return ("limit", $"is {Span(objective.limit, objective.timescale)}; it runs from 1 to the level's {Span(innings, objective.timescale)}");
        }
    }

    private static IEnumerable<(string Field, string Problem)> Obtain(Objectives objective, CareerLevelWindow window)
    {
        int unitBalls = objective.timescale == ObjectiveTimescale.Overs ? 6 : 1;
        switch (objective.obtain)
        {
            case ObjectiveObtains.ExtraRun:
                return [("obtain", "is ExtraRun; the match never reports extra runs, so it could never be met")];
            case ObjectiveObtains.GoalPerTimescale:
                return Count(objective.target, objective.goal, objective.scorer, unitBalls, CareerLevelWindow.Innings(window.InningsOvers));
            case ObjectiveObtains.Striker:
                return Striker(objective, window);
            case ObjectiveObtains.ConsecutiveGoal:
                return Streak(objective, window, unitBalls);
            case ObjectiveObtains.WinningRun:
                // The winning run is measured against the running total of both batsmen.
                return Count(objective.target, ObjectiveGoal.Runs, ObjectiveScorer.ThePartnership, window.Balls, window);
            default:
                return [];
        }
    }

    private static IEnumerable<(string Field, string Problem)> Striker(Objectives objective, CareerLevelWindow window)
    {
        if (objective.timescale == ObjectiveTimescale.Overs && window.InningsOvers < 2)
        {
            // The strike is first checked at the second over's first ball, so in one over the star could not be lost.
            yield return ("timescale", "is Overs in a one-over level, where the strike is never checked");
        }
        else
        {
            int checks = objective.timescale == ObjectiveTimescale.Overs ? window.InningsOvers - 1 : window.InningsOvers * 6;
            if (objective.limit < 1 || objective.limit > checks)
            {
                yield return ("limit", $"is {objective.limit}; the level checks the strike at {checks} {(objective.timescale == ObjectiveTimescale.Overs ? "over starts" : "balls")}");
            }
        }
    }

    private static IEnumerable<(string Field, string Problem)> Streak(Objectives objective, CareerLevelWindow window, int unitBalls)
    {
        int units = window.Balls / unitBalls;
        if (objective.limit < 1 || objective.limit > units)
        {
            return [("limit", $"is {Span(objective.limit, objective.timescale)} in a row, but the level leaves {Span(units, objective.timescale)}")];
        }

        // Each unit must reach the target on its own, and all of them before the level is won.
        return Count(objective.target, objective.goal, objective.scorer, unitBalls, CareerLevelWindow.Innings(window.InningsOvers))
            .Concat(Count(objective.target * objective.limit, objective.goal, objective.scorer, window.Balls, window));
    }

    private static IEnumerable<(string Field, string Problem)> Count(int count, ObjectiveGoal goal, ObjectiveScorer scorer, int balls, CareerLevelWindow window)
    {
        if (count < 1)
        {
            yield return ("target", $"is {count}; a count starts from 1");
            yield break;
        }

        bool runs = goal == ObjectiveGoal.Runs;
        int most = runs ? balls * 6 : balls;
        int? won = runs ? window.MostRuns(scorer) : window.MostBoundaries(scorer, goal);
        if (count > most)
        {
            yield return ("target", $"needs {count} {Word(goal)}, more than {most} can come from {Span(balls, ObjectiveTimescale.Bowls)}");
        }
        else if (won is { } bound && count > bound)
        {
            yield return ("target", $"needs {count} {Word(goal)}, but the level is won with {bound} at most: its target of {window.RunTarget} runs ends it");
        }
    }

    private static string Word(ObjectiveGoal goal) => goal == ObjectiveGoal.Runs ? "runs" : goal.ToString().ToLowerInvariant();

    private static string Span(int count, ObjectiveTimescale timescale) => timescale switch
    {
        ObjectiveTimescale.Overs => count == 1 ? "1 over" : $"{count} overs",
        _ when count % 6 == 0 && count > 0 => count == 6 ? "6 balls (1 over)" : $"{count} balls ({count / 6} overs)",
        _ => count == 1 ? "1 ball" : $"{count} balls",
    };
}
