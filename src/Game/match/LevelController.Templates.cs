using Engine.Core;

public partial class LevelController
{
    /// <summary>The menu scene's templates of the survivor level; a missing one is made with its defaults.</summary>
    public LevelCardData? LevelCardData;
    public LevelSetup? LevelSetup;
    public LevelManager? LevelManager;

    private LevelCardData? _survivorLevelCard;
    private LevelManager? _survivorLevelManager;

    private SceneObject? _levelTemplate;
    private SceneObject? _levelInstance;
    private LevelManager? _levelInstanceManager;

    private void MakeSurvivorCopies()
    {
        _survivorLevelSetup = Copy(LevelSetup, "SurvivorLevelSetup");
        _survivorLevelManager = Copy(LevelManager, "SurvivorLevelManager");
        _survivorLevelCard = Copy(LevelCardData, "SurvivorLevelCard");
    }

    /// <summary>
    /// Makes the card's level the one played: its template is instantiated once and kept until a card with another
    /// template is chosen. The instance's manager is taken again each time, since a survivor game selects its own.
    /// </summary>
    private void SelectTemplateOf(LevelCardData card)
    {
        if (card.levelTemplate != _levelTemplate)
        {
            if (_levelInstance is { IsDestroyed: false })
            {
                SceneObject.DestroyImmediate(_levelInstance);
            }

            _levelTemplate = card.levelTemplate;
            _levelInstance = _levelTemplate is null ? null : Instantiate(_levelTemplate);
            _levelInstanceManager = _levelInstance?.GetComponentInChildren<LevelManager>(includeInactive: true);
        }

        selectedLevelManager = _levelInstanceManager;
    }

    private T Copy<T>(T? template, string name)
        where T : Component, new()
    {
        if (template is null)
        {
            var made = new SceneObject(name);
            made.Transform.SetParent(Transform, keepWorldPose: false);
            return made.AddComponent<T>();
        }

        return Instantiate(template.Owner).GetComponent<T>()!;
    }

    // Copies live under the controller, so they go with it into the match scenes. Templates may be kept inactive so
    // that they never run themselves; their copies run.
    private SceneObject Instantiate(SceneObject template)
    {
        SceneObject copy = SceneObject.Instantiate(template, Transform);
        copy.SetActive(true);
        return copy;
    }
}
