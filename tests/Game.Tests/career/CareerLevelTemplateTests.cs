/*
 * Checks the scene objects that the career builds from level data: one shared template per level,
 * and the instances made from it for play. Instance clones a template and returns its
 * LevelManager, which the tests then query or drive with scripted balls. The engine run has to
 * exist for the whole test, because templates, instances and map cards are all scene objects.
 */
using Engine.Core;
using Engine.Resources;
using Game.Tests.Match;

namespace Game.Tests.Career;

public sealed class CareerLevelTemplateTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the engine run is started before the career is
    /// loaded.
    /// </summary>
    private readonly EngineRun _run = new();
    private readonly CareerLevels _career = CareerLevels.Load(new DataAssets(LevelFiles.RepositoryFolder));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_template_is_built_once_and_never_runs_its_own_hooks()
    {
        SceneObject template = _career.GetTemplate(5);

        // The same object must come back on a second request, so a caller that altered a template
        // would alter it for later callers too.
        Assert.Same(template, _career.GetTemplate(5));
        Assert.False(template.ActiveInHierarchy);
        Assert.True(template.IsPersistent);
        // A LevelSetup still null on the manager shows that its start-up hook has not run on the
        // inactive template.
        Assert.Null(template.GetComponent<LevelManager>()!.LevelSetup);
        Assert.Equal(["LevelSetup", "Objective 1", "Objective 2", "Objective 3"], template.Transform.Children.Select(child => child.Owner.Name));
    }

    [Fact]
    public void An_instance_of_a_template_is_a_working_level_manager_with_the_levels_values()
    {
        LevelManager manager = Instance(59);

        Assert.Equal((3, 93, 201, 8), (manager.GetNumberOfOvers(), manager.GetStartingOvers(), manager.GetStartingRuns(), manager.GetStartingWickets()));
        Assert.Equal(BowlerConstants.BowlType.Spin, manager.GetNextBowlType(1));
        Assert.Equal(_career.GetDefinition(59).Setup.PlayerDifficulty, manager.GetPlayerDifficulty());
        Assert.Equal([1, 2, 3], manager.GetObjectiveStatus().Keys);
    }

    /// <summary>
    /// Balls are separated by spaces, *n repeats one, and the status lists objectives 1 to 3 in
    /// order. The first row makes 1 + 2 + 0 + 1 + 4 + 2 = 10, exactly the target of level 5. The
    /// last makes 30 + 1 + 36 + 4 + 1 = 72 for level 112. The row with seventeen balls at level 59
    /// stops one short of three overs, so survival stays False.
    /// </summary>
    [Theory]
    // Level 5: 10 to win off one over; a four by the player; the winning runs by the player.
    [InlineData(5, "h1 h2 h0 h1 h4F h2", 0, "True True True")]
    [InlineData(5, "h4F p1 p2 h1 p2", 0, "True True False")]
    [InlineData(5, "h1*6", 0, "False False False")]
    // Level 59: survive three overs; no boundary; the player on strike at the second and third overs' starts.
    [InlineData(59, "h0*18", 3, "True True True")]
    [InlineData(59, "h0*6 p0*6 h0*6", 3, "True True False")]
    [InlineData(59, "h4F h0*17", 3, "True False True")]
    [InlineData(59, "h0*12 h1*5", 0, "False True True")]
    // Level 112: 72 to win off five overs; the winning runs and six sixes by the player.
    [InlineData(112, "h6S*12", 0, "True True True")]
    [InlineData(112, "h6S*5 p1 h6S*6 h1*4 p1", 0, "True False True")]
    public void An_instance_judges_a_scripted_innings(int level, string balls, int oversAtTheEnd, string status)
    {
        LevelManager manager = Instance(level);

        ObjectivesTests.Play(manager, balls);
        // Zero means that no further over is announced, as in the chases, which are judged on the
        // balls alone.
        if (oversAtTheEnd > 0)
        {
            // The match starts the over after the last one before it ends the level.
            manager.ObjectiveNewOver(oversAtTheEnd);
        }

        // Sorted by objective id, so the text does not depend on the dictionary's own order.
        Assert.Equal(status, string.Join(' ', manager.GetObjectiveStatus().OrderBy(pair => pair.Key).Select(pair => pair.Value)));
    }

    [Fact]
    public void Two_instances_keep_their_own_scores()
    {
        LevelManager first = Instance(5);
        LevelManager second = Instance(5);

        // Four and six make the 10 runs level 5 asks for. Both instances exist before the first
        // ball, so a score shared through the template would show up in the second.
        ObjectivesTests.Play(first, "h4F h6S");

        Assert.True(first.GetObjectiveStatus()[1]);
        Assert.False(second.GetObjectiveStatus()[1]);
    }

    [Fact]
    public void A_card_of_the_map_takes_the_template_of_its_overall_level()
    {
        // The page holds the season number and each card only its number within the season, so the
        // overall level has to be worked out from the card's parent.
        var page = new SceneObject("Map 2");
        page.AddComponent<MapLevelData>().seasonNumber = 2;
        LevelCardData[] cards = Enumerable.Range(1, 14).Select(number =>
        {
            var card = new SceneObject($"Level {number}");
            card.Transform.SetParent(page.Transform);
            LevelCardData data = card.AddComponent<LevelCardData>();
            data.seasonLevelNumber = number;
            return data;
        }).ToArray();

        // The third card of season 2 is overall level 14 + 3 = 17.
        _career.AssignTemplate(cards[2]);

        Assert.Same(_career.GetTemplate(17), cards[2].levelTemplate);
        Assert.Equal("Level 17", cards[2].levelTemplate!.Name);
    }

    /// <summary>
    /// The two numbers just outside the valid range of 1 to 112.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(113)]
    public void A_level_outside_the_career_is_refused(int level) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => _career.GetTemplate(level));

    /// <summary>
    /// Clones the template on every call, so playing an instance leaves the shared template
    /// untouched.
    /// </summary>
    private LevelManager Instance(int level) => SceneObject.Instantiate(_career.GetTemplate(level)).GetComponent<LevelManager>()!;
}
