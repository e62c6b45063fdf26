using Engine.Resources;

/// <summary>An authored list of sides of one country and tier.</summary>
public class TeamDatabase : IValidatedAsset
{
    public TeamConfiguration[] Teams = [];

    public IEnumerable<(string Field, string Problem)> Validate()
    {
        // Every list is drawn from with the player's own side excluded, so it needs another side.
        if (Teams.Length < 2)
        {
            yield return ("Teams", $"holds {Teams.Length} sides; a list drawn from needs at least two");
        }

        for (int i = 0; i < Teams.Length; i++)
        {
            foreach ((string field, string problem) in TeamRecordRules.Check(Teams[i]))
            {
                yield return ($"Teams[{i}].{field}", problem);
            }
        }
    }
}
