using Engine.Resources;

/// <summary>One season's file of level definitions, in level order; each level is checked on its own at load.</summary>
public class CareerSeasonFile : IValidatedAsset
{
    public int Season;
    public CareerLevelDefinition[] Levels = [];

    public IEnumerable<(string Field, string Problem)> Validate()
    {
        if (Levels is null)
        {
            yield return ("Levels", "is missing");
            yield break;
        }

        for (int i = 0; i < Levels.Length; i++)
        {
            CareerLevelDefinition? level = Levels[i];
            if (level is null)
            {
                yield return ($"Levels[{i}]", "is null");
                continue;
            }

            foreach ((string field, string problem) in CareerLevelRules.Check(level))
            {
                yield return ($"Levels[{i}].{field}", $"level {level.Level}: {problem}");
            }
        }

        // The revenge opponent is the one met at the level before, which for a season's first level was met in
        // another season (or, for the first level of all, never).
        if (Levels is [{ Setup.opponent: LevelSetup.OpponentType.Revenge } first, ..])
        {
            yield return ("Levels[0].Setup.opponent", $"level {first.Level}: is Revenge on the season's first level, which has no opponent of the season to avenge");
        }
    }
}
