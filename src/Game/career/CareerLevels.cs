using Engine.Core;
using Engine.Resources;

/// <summary>
/// The career's levels, read from the season files that the index "CareerLevels" lists and checked at load. Each
/// level has a template, built on first use under an inactive object kept across scenes; a level card takes the
/// template of its overall number.
/// </summary>
public sealed class CareerLevels
{
    public const string IndexAssetName = "CareerLevels";

    private const string TemplatesName = "Career Level Templates";

    private readonly CareerLevelDefinition[] _levels;
    private SceneObject? _templates;

    private CareerLevels(int levelsPerSeason, CareerLevelDefinition[] levels)
    {
        LevelsPerSeason = levelsPerSeason;
        _levels = levels;
    }

    public int LevelsPerSeason { get; }

    public int Count => _levels.Length;

    public int SeasonCount => Count / LevelsPerSeason;

    /// <summary>Loads and checks every season, or throws <see cref="DataAssetException"/> naming the file, the level and the field.</summary>
    public static CareerLevels Load(DataAssets assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        CareerLevelIndex index = assets.Load<CareerLevelIndex>(IndexAssetName);
        var levels = new List<CareerLevelDefinition>();
        for (int s = 0; s < index.Seasons.Length; s++)
        {
            string name = index.Seasons[s];
            CareerSeasonFile season = assets.Load<CareerSeasonFile>(name);
            foreach ((string field, string problem) in CheckPlace(season, s + 1, index.LevelsPerSeason))
            {
                throw new DataAssetException(name, assets.PathOf(name), field, problem);
            }

            levels.AddRange(season.Levels);
        }

        return new CareerLevels(index.LevelsPerSeason, levels.ToArray());
    }

    /// <summary>The definition of an overall level number, from 1.</summary>
    public CareerLevelDefinition GetDefinition(int level)
    {
        if (level < 1 || level > Count)
        {
            throw new ArgumentOutOfRangeException(nameof(level), level, $"The career has levels 1 to {Count}.");
        }

        return _levels[level - 1];
    }

    /// <summary>The template of an overall level number, from 1, in the current engine run.</summary>
    public SceneObject GetTemplate(int level)
    {
        GetDefinition(level);
        return Templates().Transform.GetChild(level - 1).Owner;
    }

    /// <summary>Gives the card the template of its level.</summary>
    public void AssignTemplate(LevelCardData card)
    {
        ArgumentNullException.ThrowIfNull(card);
        card.levelTemplate = GetTemplate(card.getTotalLevelNumber());
    }

    private static IEnumerable<(string Field, string Problem)> CheckPlace(CareerSeasonFile season, int number, int levelsPerSeason)
    {
        if (season.Season != number)
        {
            yield return ("Season", $"is {season.Season}; the index lists this file as season {number}");
        }

        if (season.Levels.Length != levelsPerSeason)
        {
            // The map numbers a card by its place on the page, counting every earlier page as full.
            yield return ("Levels", $"holds {season.Levels.Length} levels; every season holds {levelsPerSeason}");
        }

        for (int i = 0; i < season.Levels.Length; i++)
        {
            int level = ((number - 1) * levelsPerSeason) + i + 1;
            if (season.Levels[i].Level != level)
            {
                yield return ($"Levels[{i}].Level", $"is {season.Levels[i].Level}; this place of season {number} holds level {level}");
            }
        }
    }

    private SceneObject Templates()
    {
        if (_templates is { IsDestroyed: false } kept && kept.Runtime == EngineRuntime.Current)
        {
            return kept;
        }

        var templates = new SceneObject(TemplatesName, EngineRuntime.Current.Scenes.PersistentScene);
        templates.SetActive(false);
        foreach (CareerLevelDefinition definition in _levels)
        {
            CareerLevelTemplate.Build(definition, templates.Transform);
        }

        _templates = templates;
        return templates;
    }
}
