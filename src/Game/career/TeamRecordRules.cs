/// <summary>The checks every authored side passes on its own, wherever it is listed.</summary>
public static class TeamRecordRules
{
    public static IEnumerable<(string Field, string Problem)> Check(TeamConfiguration? team)
    {
        if (team is null)
        {
            yield return ("", "is null");
            yield break;
        }

        if (team.ID <= 0)
        {
            yield return ("ID", $"is {team.ID}; 0 and below mean no side");
        }

        if (string.IsNullOrWhiteSpace(team.Name))
        {
            yield return ("Name", "is empty");
        }

        if (string.IsNullOrWhiteSpace(team.Abbreviation))
        {
            yield return ("Abbreviation", "is empty");
        }

        if (team.EthnicityPercentages is not { Length: 5 } weights)
        {
            yield return ("EthnicityPercentages", "must hold five weights");
        }
        else if (weights.Any(weight => weight < 0) || weights.Sum() != 100)
        {
            // The weights are read against a draw of 0 to 99.
            yield return ("EthnicityPercentages", "must be five weights of 0 or more adding up to 100");
        }
    }
}
