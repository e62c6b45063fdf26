using System.Globalization;

/// <summary>
/// A level's target objective judged against the match's counts: whether its match goal can no longer be met, and
/// the HUD's line of what is left to make. Overs are completed overs; balls count the ball in play.
/// </summary>
public static class ObjectiveTarget
{
    /// <summary>Byes are the side's runs, so only the partnership's count takes them.</summary>
    public static int RunsFor(Objectives.ObjectiveScorer scorer, int heroRuns, int partnerRuns, int byes) => scorer switch
    {
        Objectives.ObjectiveScorer.YourHero => heroRuns,
        Objectives.ObjectiveScorer.YourPartner => partnerRuns,
        _ => heroRuns + partnerRuns + byes,
    };

    /// <summary>A match goal is lost once its budget of overs or balls is spent short of the target.</summary>
    public static bool IsLost(Objectives objective, int heroRuns, int partnerRuns, int byes, int overs, int balls)
    {
        ArgumentNullException.ThrowIfNull(objective);
        if (objective.category != Objectives.ObjectiveTypes.MatchGoal)
        {
            return false;
        }

        int runs = RunsFor(objective.scorer, heroRuns, partnerRuns, byes);
        int used = objective.timescale == Objectives.ObjectiveTimescale.Overs ? overs : balls;
        return objective.target - runs > 0 && objective.limit - used <= 0;
    }

    /// <summary>"a label", then " &amp; b label" when the kind has a second count.</summary>
    public static string RemainingText(Objectives objective, int oversCompleted, int heroRuns, int partnerRuns, int byes, int overs, int balls)
    {
        ArgumentNullException.ThrowIfNull(objective);
        int runsLeft = Math.Max(0, objective.target - RunsFor(objective.scorer, heroRuns, partnerRuns, byes));
        return (objective.category, objective.timescale) switch
        {
            (Objectives.ObjectiveTypes.Survive, _) =>
                Count(Math.Max(0, objective.limit - oversCompleted), Overs),
            (Objectives.ObjectiveTypes.MatchGoal, Objectives.ObjectiveTimescale.Overs) =>
                Count(runsLeft, Runs) + " & " + Count(Math.Max(0, objective.limit - overs), Overs),
            // The ball in play is counted in the balls, yet it is still to be played.
            (Objectives.ObjectiveTypes.MatchGoal, Objectives.ObjectiveTimescale.Bowls) =>
                Count(runsLeft, Runs) + " & " + Count(Math.Max(0, objective.limit + 1 - balls), Balls),
            (Objectives.ObjectiveTypes.Goal, _) => Count(runsLeft, Runs),
            _ => Count(0, Nothing),
        };
    }

    /// <summary>"1 Over Left" but "2 Overs Left": the count, a blank and the label that agrees with it.</summary>
    public static string Count(int number, (string One, string Many) label) =>
        number.ToString(CultureInfo.InvariantCulture) + " " + (number == 1 ? label.One : label.Many);

    public static (string One, string Many) Overs => (LocalizedTerms.HUD.OverRemaining, LocalizedTerms.HUD.OversRemaining);

    private static (string One, string Many) Runs => (LocalizedTerms.HUD.RunRemaining, LocalizedTerms.HUD.RunsRemaining);

    private static (string One, string Many) Balls => (LocalizedTerms.HUD.Bowl_Remaining, LocalizedTerms.HUD.Bowls_Remaining);

    private static (string One, string Many) Nothing => (string.Empty, string.Empty);
}
