/// <summary>
/// The checks one authored career level passes on its own: a definition the match and the level controller can
/// use, three objectives in ID order whose first (the target) is one the match counts down, and every objective
/// within reach of the overs the level plays. Fields are named from the level.
/// </summary>
public static class CareerLevelRules
{
    /// <summary>
    /// Has to stay a compile-time constant, since the length pattern in Check matches against it.
    /// </summary>
    public const int ObjectiveCount = 3;

    /// <summary>
    /// Yields each problem as the caller enumerates, so even the null check on the level throws
    /// only when enumeration starts. No results means the level passes. Faults in the setup do not
    /// hold back the objective checks, but a missing setup does, as both parts read it.
    /// </summary>
    public static IEnumerable<(string Field, string Problem)> Check(CareerLevelDefinition level)
    {
        ArgumentNullException.ThrowIfNull(level);
        if (level.Setup is null)
        {
            yield return ("Setup", "is missing");
            yield break;
        }

        foreach ((string field, string problem) in CheckSetup(level.Setup))
        {
            yield return ($"Setup.{field}", problem);
        }

        if (level.Objectives is not { Length: ObjectiveCount } objectives)
        {
            // Each of a map card's three stars reads the stored result of one objective, so a level needs all three.
            yield return ("Objectives", $"holds {level.Objectives?.Length ?? 0}; a level has {ObjectiveCount}, one per star");
            yield break;
        }

        // Missing overs are passed on as 0. CheckSetup has reported them by then, and
        // CheckObjectives leaves out its reach checks for that count.
        foreach ((string field, string problem) in CheckObjectives(objectives, level.Setup.OversToPlay?.Length ?? 0))
        {
            yield return (field, problem);
        }
    }

    /// <summary>
    /// Field names are given relative to the setup; Check puts the "Setup." prefix on them.
    /// </summary>
    private static IEnumerable<(string Field, string Problem)> CheckSetup(LevelSetup setup)
    {
        (string Field, string? Key)[] texts = [("startText", setup.startText), ("endText", setup.endText), ("ThreeStarEndText", setup.ThreeStarEndText)];
        foreach ((string field, _) in texts.Where(text => string.IsNullOrWhiteSpace(text.Key)))
        {
            yield return (field, "is empty; it names the term of the level's text");
        }

        // Null passes and means no headline; only a key that is present but blank is reported.
        if (setup.IntroTextLocKey is { } intro && string.IsNullOrWhiteSpace(intro))
        {
            yield return ("IntroTextLocKey", "is blank; leave it out for a level without a headline");
        }

        if (string.IsNullOrWhiteSpace(setup.OpponentScoreText))
        {
            yield return ("OpponentScoreText", "is empty; the match intro shows it as the opponent's score");
        }

        foreach ((string field, string problem) in CheckSides(setup))
        {
            yield return (field, problem);
        }

        // Without overs the checks end here, so problems in the fields below show up only once the
        // level has some.
        if (setup.OversToPlay is not { Length: > 0 } overs)
        {
            yield return ("OversToPlay", "is empty; a level plays at least one over");
            yield break;
        }

        for (int i = 0; i < overs.Length; i++)
        {
            if (!Enum.IsDefined(overs[i]))
            {
                yield return ($"OversToPlay[{i}]", $"{(int)overs[i]} is not a bowler type");
            }
        }

        // More total overs than played ones is fine: a level may play 2 overs of a 20-over
        // innings. Only a total below the list's length is reported.
        if (setup.totalOvers < overs.Length)
        {
            yield return ("totalOvers", $"is {setup.totalOvers}, fewer than the {overs.Length} overs the level plays");
        }

        if (setup.startingRuns < 0)
        {
            yield return ("startingRuns", $"is {setup.startingRuns}; a score is not negative");
        }

        if (setup.startingWicketsLost is < 0 or > 9)
        {
            yield return ("startingWicketsLost", $"is {setup.startingWicketsLost}; two batsmen are still in, so 0 to 9 wickets are down");
        }

        (string Field, float Value)[] difficulties =
            [("PlayerDifficulty", setup.PlayerDifficulty), ("PartnerDifficulty", setup.PartnerDifficulty), ("FielderDifficulty", setup.FielderDifficulty)];
        // The range test is negated rather than written as below 0 or above 1 so that NaN, which
        // fails every comparison, is reported as well.
        foreach ((string field, float value) in difficulties.Where(d => !(d.Value is >= 0f and <= 1f)))
        {
            // The fielders hold a catch with the fielder difficulty as its probability; the batting curves take 0 to 1.
            yield return (field, $"is {value}; difficulties run from 0 to 1");
        }
    }

    /// <summary>
    /// Covers the competition, the ground and the two sides. In each chain the undefined value is
    /// tested first, so one field never gets two reports from the same chain.
    /// </summary>
    private static IEnumerable<(string Field, string Problem)> CheckSides(LevelSetup setup)
    {
        if (!Enum.IsDefined(setup.matchType))
        {
            yield return ("matchType", $"{(int)setup.matchType} is not a match type");
        }
        else if (setup.IsSurvivor)
        {
            yield return ("matchType", "is T20Survivor; the survivor event sets its own fixtures up");
        }

        if (!Enum.IsDefined(setup.location))
        {
            yield return ("location", $"{(int)setup.location} is not a location");
        }

        if (!Enum.IsDefined(setup.opponent))
        {
            yield return ("opponent", $"{(int)setup.opponent} is not an opponent type");
        }
        else if (setup.opponent == LevelSetup.OpponentType.T20PLSurvivor)
        {
            yield return ("opponent", "is T20PLSurvivor; the survivor event sets its own fixtures up");
        }
        else if (setup.opponent == LevelSetup.OpponentType.Revenge && !setup.UseYourTeamType)
        {
            // The directory names no side of the player's for Revenge, so the level must say which it is.
            yield return ("UseYourTeamType", "is not set on a Revenge level; YourTeamType must name the player's side");
        }

        // YourTeamType counts only while UseYourTeamType is set; otherwise its value goes
        // unchecked.
        if (setup.UseYourTeamType)
        {
            if (!Enum.IsDefined(setup.YourTeamType))
            {
                yield return ("YourTeamType", $"{(int)setup.YourTeamType} is not an opponent type");
            }
            else if (setup.YourTeamType is LevelSetup.OpponentType.Revenge or LevelSetup.OpponentType.T20PLSurvivor)
            {
                yield return ("YourTeamType", $"is {setup.YourTeamType}, which gives the player no side");
            }
        }
    }

    /// <summary>
    /// Works in two passes: first each objective's own values and the ID order, then whether the
    /// objectives can be reached in the given number of overs. Check has already made sure of the
    /// array's length, so index 0 exists.
    /// </summary>
    private static IEnumerable<(string Field, string Problem)> CheckObjectives(Objectives[] objectives, int overs)
    {
        for (int i = 0; i < objectives.Length; i++)
        {
            // A null entry or an unknown enum value ends the whole check, because the reach rules
            // below read those values.
            if (objectives[i] is null)
            {
                yield return ($"Objectives[{i}]", "is null");
                yield break;
            }

            // With no unknown value, FirstOrDefault gives a default tuple whose Field is null, so
            // the pattern fails and the objective passes. Only the first unknown value of an
            // objective is reported.
            if (CheckEnums(objectives[i]).FirstOrDefault() is { Field: not null } unknown)
            {
                yield return ($"Objectives[{i}].{unknown.Field}", unknown.Problem);
                yield break;
            }

            // Listed in ID order, the target (the smallest ID) comes first, where the rewind rule reads it, and the
            // ticket's texts line up with the stars, which are kept by ID.
            if (i > 0 && objectives[i].objectiveID <= objectives[i - 1].objectiveID)
            {
                // Picks the wording: with IDs 5, 7, 5 the last is a repeat of an earlier one, with
                // 5, 7, 6 it is merely out of order. Either way the loop goes on.
                string problem = objectives.Take(i).Any(o => o.objectiveID == objectives[i].objectiveID)
                    ? $"{objectives[i].objectiveID} is used by another objective of the level"
                    : $"is {objectives[i].objectiveID}, below the one before; objectives are listed in ID order, the target first";
                yield return ($"Objectives[{i}].objectiveID", problem);
            }
        }

        // Reach is measured against the overs played, so with none there is nothing to compare.
        if (overs < 1)
        {
            yield break;
        }

        Objectives target = objectives[0];
        foreach ((string field, string problem) in CareerObjectiveReach.CheckTarget(target, overs))
        {
            yield return ($"Objectives[0].{field}", problem);
        }

        // The target has its own check above; the other objectives are judged against the window
        // worked out from the target and the overs, hence the start at 1.
        CareerLevelWindow window = CareerLevelWindow.Before(target, overs);
        for (int i = 1; i < objectives.Length; i++)
        {
            foreach ((string field, string problem) in CareerObjectiveReach.Check(objectives[i], window))
            {
                yield return ($"Objectives[{i}].{field}", problem);
            }
        }
    }

    /// <summary>
    /// Boxing the values as Enum lets one query test fields of different enum types, each against
    /// its own runtime type.
    /// </summary>
    private static IEnumerable<(string Field, string Problem)> CheckEnums(Objectives objective)
    {
        (string Field, Enum Value)[] kinds =
        [
            ("category", objective.category), ("goal", objective.goal), ("timescale", objective.timescale), ("scorer", objective.scorer),
            ("avoidance", objective.avoidance), ("obtain", objective.obtain), ("Side", objective.Side),
        ];
        foreach ((string field, Enum value) in kinds.Where(kind => !Enum.IsDefined(kind.Value.GetType(), kind.Value)))
        {
            yield return (field, $"{Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture)} is not a {value.GetType().Name} value");
        }
    }
}
