/*
 * Checks what the level controller hands out for display: the tournament picture, the country
 * name, the end texts and the ethnicity distribution, together with whether a level was completed
 * before and the ticket's date. Tests set the controller's fields directly instead of pressing a
 * level card, so each sets only what its query reads. Errors written to the engine's log are
 * collected in `_errors`, which lets a test check both a fallback value and the message that goes
 * with it.
 */
using Engine.Core;
using Engine.Rendering;
using Game.Tests.Frontend;
using static Game.Tests.Match.ObjectivesTests;

namespace Game.Tests.Match;

public sealed class LevelControllerTextTests : IDisposable
{
    private readonly EngineRun _run = new();
    private readonly List<string> _errors = new();
    private readonly LevelController _controller;

    public LevelControllerTextTests()
    {
        // Subscribed before the controller exists, so errors from its creation are caught too.
        // `Dispose` has to unsubscribe, or the log would go on calling this instance in later
        // tests.
        Engine.Platform.Log.Written += Capture;
        _controller = new SceneObject("LevelController").AddComponent<LevelController>();
    }

    public void Dispose()
    {
        Engine.Platform.Log.Written -= Capture;
        // Goes by the current instances and not by `_controller`, because one test replaces the
        // controller and only some create save data. `OfType` drops the null entries.
        foreach (Component singleton in new Component?[] { LevelController.instance, UserSaveData.instance }.OfType<Component>())
        {
            SceneObject.DestroyImmediate(singleton.Owner);
        }

        _run.Dispose();
    }

    [Fact]
    public void The_tournament_pictures_are_read_for_every_match_type_at_creation()
    {
        // The pictures are read at creation, so the controller from the constructor is too early
        // for this test. It has to go first, since a second controller gives way to a living one.
        SceneObject.DestroyImmediate(_controller.Owner);
        Sprite indian = LevelControllerRun.Picture("textures/tournaments/indian-t20");

        var controller = new SceneObject("LevelController").AddComponent<LevelController>();

        // The array has one slot for each match type, indexed by the enum's value. The textures
        // are compared, not the sprites, so the controller may hold a sprite object of its own.
        Assert.Equal(Enum.GetValues<LevelSetup.MatchType>().Length, controller.TournamentImages.Length);
        Assert.Same(indian.Texture, controller.TournamentImages[(int)LevelSetup.MatchType.IndianT20]!.Texture);
    }

    [Fact]
    public void The_tournament_picture_is_the_one_of_the_levels_match_type()
    {
        Sprite[] pictures = Pictures(14);
        _controller.TournamentImages = pictures;
        _controller.selectedLevelManager = Manager();
        _controller.selectedLevelManager.LevelSetup!.matchType = LevelSetup.MatchType.AmateurFirst;

        // The match type's enum value is the index, and `AmateurFirst` has the value 2.
        Assert.Same(pictures[2], _controller.GetTournamentSprite());
        Assert.Empty(_errors);
    }

    [Fact]
    public void Without_a_level_the_tournament_picture_is_the_trials_and_the_fault_is_logged()
    {
        Sprite[] pictures = Pictures(14);
        // No level manager is set, so there is no match type to read. The first picture stands in,
        // and the error tells this apart from a real trial level.
        _controller.TournamentImages = pictures;

        Assert.Same(pictures[0], _controller.GetTournamentSprite());
        Assert.Equal(["selectedLevelManager == null, can't get match type for tournament sprite!"], _errors);
    }

    [Fact]
    public void A_match_type_past_the_pictures_takes_the_first_and_the_fault_is_logged()
    {
        // Three pictures cover only the values 0 to 2, and `InternationalODI` lies beyond them.
        // The result is the first picture and an error instead of an index out of range.
        Sprite[] pictures = Pictures(3);
        _controller.TournamentImages = pictures;
        _controller.selectedLevelManager = Manager();
        _controller.selectedLevelManager.LevelSetup!.matchType = LevelSetup.MatchType.InternationalODI;

        Assert.Same(pictures[0], _controller.GetTournamentSprite());
        Assert.Equal(["TournamentImages array not long enough to cover all match types!"], _errors);
    }

    [Theory]
    [InlineData(LevelController.CountryEnum.England, "England")]
    [InlineData(LevelController.CountryEnum.Austrailia, "Australia")]
    [InlineData(LevelController.CountryEnum.India, "India")]
    [InlineData((LevelController.CountryEnum)7, "England")]
    public void The_country_text_names_the_country_and_england_for_any_other_value(LevelController.CountryEnum country, string text)
    {
        // The text is not the enum member's name: `Austrailia` gives "Australia". The value 7 has
        // no member and shows the fallback.
        _controller.country = country;

        Assert.Equal(text, _controller.GetCountryText());
    }

    [Theory]
    [InlineData("Ravi", "Ravi took Ashcombe past Brindle.", "A perfect day for Ashcombe.")]
    [InlineData("", "Player took Ashcombe past Brindle.", "A perfect day for Ashcombe.")]
    public void The_end_texts_fill_the_sides_and_the_players_name(string playerName, string endText, string threeStarText)
    {
        LevelControllerRun.UseTestTexts();
        // An empty name in the save data is replaced by "Player", so the sentence never starts
        // with a gap.
        new SceneObject("UserSaveData").AddComponent<UserSaveData>().playerName = playerName;
        (_controller.player, _controller.opponent) = (new TeamConfiguration { Name = "Ashcombe" }, new TeamConfiguration { Name = "Brindle" });
        _controller.selectedLevelManager = Manager();
        (_controller.selectedLevelManager.LevelSetup!.endText, _controller.selectedLevelManager.LevelSetup.ThreeStarEndText) = ("Test/End", "Test/ThreeStar");

        Assert.Equal((endText, threeStarText), (_controller.GetEndGameText(), _controller.GetEndGameThreeStarText()));
    }

    [Fact]
    public void A_level_without_end_texts_has_empty_ones()
    {
        _controller.selectedLevelManager = Manager();

        // Missing keys give empty strings and not null, so a caller can show the result as it is.
        Assert.Equal((string.Empty, string.Empty), (_controller.GetEndGameText(), _controller.GetEndGameThreeStarText()));
    }

    [Fact]
    public void The_ethnicity_distribution_is_the_chosen_sides()
    {
        (_controller.player, _controller.opponent) = (new TeamConfiguration { EthnicityPercentages = [100, 0, 0, 0, 0] }, new TeamConfiguration { EthnicityPercentages = [0, 0, 50, 50, 0] });

        // True asks for the opponent's distribution and false for the player's. The two arrays
        // differ, so a swap would fail.
        Assert.Equal([0, 0, 50, 50, 0], _controller.GetEthnicityDistribution(true));
        Assert.Equal([100, 0, 0, 0, 0], _controller.GetEthnicityDistribution(false));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(9, true)]
    public void A_level_is_completed_before_once_the_saved_progress_reaches_it(int currentLevel, bool completed)
    {
        // The saved level only has to reach the card's number: with card 5, a saved 4 is too low
        // and 5 is enough.
        new SceneObject("UserSaveData").AddComponent<UserSaveData>().currentLevel = currentLevel;
        _controller.selectedLevelCard = LevelControllerRun.Card(5, null);

        Assert.Equal(completed, _controller.HasUserCompletedLevelBefore);
    }

    [Fact]
    public void Without_save_data_or_a_card_no_level_is_completed_before()
    {
        // The two halves leave out one condition each. The first must run before save data exists;
        // in the second the saved level 3 would complete card 1, so only the missing card makes it
        // false.
        _controller.selectedLevelCard = LevelControllerRun.Card(1, null);
        Assert.False(_controller.HasUserCompletedLevelBefore);

        new SceneObject("UserSaveData").AddComponent<UserSaveData>().currentLevel = 3;
        _controller.selectedLevelCard = null;
        Assert.False(_controller.HasUserCompletedLevelBefore);
    }

    [Theory]
    [InlineData("en-US", "March 07, 2024")]
    [InlineData("en-GB", "March 07, 2024")]
    [InlineData("fr-FR", "mars 07, 2024")]
    public void The_ticket_date_writes_the_month_the_day_in_two_digits_and_the_year(string culture, string text)
    {
        // The scope sets the culture until the test ends. Only the month's name follows it: the
        // order stays month, day, year even for British and French, and day 7 is written 07.
        using var scope = new CultureScope(culture);

        Assert.Equal(text, TicketDate.Format(new DateTime(2024, 3, 7)));
    }

    /// <summary>
    /// Each picture has a path of its own, so `Assert.Same` can tell which index was chosen.
    /// </summary>
    private static Sprite[] Pictures(int count) => Enumerable.Range(0, count).Select(i => LevelControllerRun.Picture($"tests/tournament-{i}")).ToArray();

    private void Capture(Engine.Platform.LogLevel level, string message)
    {
        if (level == Engine.Platform.LogLevel.Error)
        {
            _errors.Add(message);
        }
    }
}
