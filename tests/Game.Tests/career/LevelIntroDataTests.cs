/*
 * Compares what the game shows for a career level with values worked out separately from the JSON
 * files. One test presses every card in the menus and checks the selected level and its ticket;
 * the other launches single levels and checks the HUD and intro of the match. Both gather
 * mismatches as text through Expect and SelectedLevelMismatches and assert on the list at the end,
 * so one run reports every wrong field instead of stopping at the first. CareerSides supplies the
 * names allowed for each side, which depend on the profile's signed sides.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Core;
using Engine.Localization;
using Engine.Rendering;
using Game.Tests.Frontend;

namespace Game.Tests.Career;

/// <summary>
/// Each career level as the player meets it, held against the level files: the level a card selects (what the
/// ticket, the match intro and the match all read), the ticket's sides, and a launched level's intro and HUD.
/// </summary>
public sealed class LevelIntroDataTests
{
    /// <summary>
    /// The static data here is read once and shared by all cases of the class, so tests must treat
    /// it as read-only.
    /// </summary>
    private static readonly TeamFiles Teams = new();

    private static readonly JsonObject Crests = JsonNode.Parse(File.ReadAllText(Path.Combine(RepositoryFiles.Root, "data", "tournaments", "TournamentImages.json")),
        documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!["Images"]!.AsObject();

    private static readonly TermTable English = RepositoryFiles.EnglishTable();

    [Fact]
    public void Every_card_selects_its_own_level_s_data_and_its_ticket_names_the_sides_the_data_asks_for()
    {
        using var run = new MenuRun();
        run.Tap();
        run.Host.Step();
        UserSaveData profile = MenuRun.Profile;
        // With 111 levels passed, the last card, 112, is the next one to play, and the whole
        // career can be walked in one run.
        profile.currentLevel = 111;
        // The sides must be signed before CareerSides is built from the profile, since the
        // expected names depend on them.
        DebugSides.SignFor(profile, TeamController.instance!, MenuRun.Controller);
        var sides = new CareerSides(Teams, profile, MenuRun.Controller.Domestic2TeamSelectLevel);
        LevelController controller = LevelController.instance!;

        var wrong = new List<string>();
        for (int level = 1; level <= CareerLevelJson.Count; level++)
        {
            controller.LevelButtonPressed(run.Card(level));
            wrong.AddRange(SelectedLevelMismatches(controller, level, run.Runtime));
            JsonObject setup = CareerLevelJson.Setup(level);
            // The ticket shows the player's side in capitals, unlike the intro, which is compared
            // with the name as it stands. Opponent names are compared unchanged in both.
            string[] player = [sides.PlayerName(setup, level).ToUpper(CultureInfo.CurrentCulture)];
            IReadOnlyCollection<string> opponents = sides.OpponentNames(setup, level);
            bool home = IsHome(setup);
            // The player's side stands on the home or the away label according to the level's
            // location, and the opponents take the other label.
            Expect(wrong, level, "ticket home side", controller.HomeTeam!.Value, home ? player : opponents);
            Expect(wrong, level, "ticket away side", controller.AwayTeam!.Value, home ? opponents : player);
            // Closes the ticket this card opened before the next card is pressed.
            MenuRun.Navigation.PopupHideAll();
        }

        // Pins the number of levels, so that a shorter career file cannot make the loop pass by
        // checking less.
        Assert.Equal(112, CareerLevelJson.Count);
        Assert.True(wrong.Count == 0, string.Join(Environment.NewLine, wrong));
    }

    [Theory]
    [InlineData(1, false)] // the tutorial plays at once: its intro never shows
    [InlineData(5, true)]
    [InlineData(60, true)] // a Revenge level: the side of the level before
    [InlineData(101, true)]
    [InlineData(110, true)]
    [InlineData(112, true)]
    public void A_level_launched_by_the_level_option_opens_on_an_intro_and_a_match_of_its_own_data(int level, bool introShown)
    {
        using var run = new MenuRun();
        LevelLaunch.Prepare(run.Host.Runtime, level);
        Assert.True(run.Host.StepUntil(() => GameManager.Instance is not null, 240));
        // The hub exists as soon as the condition holds; two more steps run before the intro and
        // HUD are read.
        run.Host.Step(2);
        GameManager hub = GameManager.Instance!;
        LevelController controller = LevelController.instance!;
        JsonObject setup = CareerLevelJson.Setup(level);
        var sides = new CareerSides(Teams, MenuRun.Profile, MenuRun.Controller.Domestic2TeamSelectLevel);

        // The skipped levels have met their opponents as from the map, one entry a level.
        Assert.Equal(level, MenuRun.Profile.opponentList.Count);
        var wrong = SelectedLevelMismatches(controller, level, run.Runtime).ToList();
        string[] playerScore = [StartingScore(setup)];
        Expect(wrong, level, "HUD score", hub.HudDisplay!.Score!.Value, playerScore);
        LevelIntro intro = hub.LevelIntroScreen!;
        Assert.Equal(introShown, intro.Owner.ActiveSelf);
        // Where the intro is skipped, play must count as pressed already; where it shows, the
        // match must still be waiting for the button.
        Assert.Equal(!introShown, hub.GameStateManager!.PlayButtonPressed);
        if (introShown)
        {
            string[] player = [sides.PlayerName(setup, level)];
            IReadOnlyCollection<string> opponents = sides.OpponentNames(setup, level);
            string[] opponentScore = [OpponentScore(setup)];
            bool home = IsHome(setup);
            Expect(wrong, level, "intro level", intro.LevelNumber!.Value, [Term("Words/Level") + " " + level.ToString(CultureInfo.InvariantCulture)]);
            Expect(wrong, level, "intro home side", intro.HomeTeamName!.Value, home ? player : opponents);
            Expect(wrong, level, "intro away side", intro.AwayTeamName!.Value, home ? opponents : player);
            // The scores swap places with the sides: the player's starting score goes with the
            // player's side and the opponent's score text with the other.
            Expect(wrong, level, "intro home score", intro.HomeTeamScore!.Value, home ? playerScore : opponentScore);
            Expect(wrong, level, "intro away score", intro.AwayTeamScore!.Value, home ? opponentScore : playerScore);
            // The icon marks the player's side, so just one of the two is active. A missing icon
            // gives an empty string, which matches neither "True" nor "False" and is reported.
            Expect(wrong, level, "intro home icon", $"{intro.HomeTeamIcon?.Owner.ActiveSelf}", [$"{home}"]);
            Expect(wrong, level, "intro away icon", $"{intro.AwayTeamIcon?.Owner.ActiveSelf}", [$"{!home}"]);
            Expect(wrong, level, "intro match type", CrestShown(intro.TournamentImage?.Sprite, run.Runtime), [setup["matchType"]!.GetValue<string>()]);
        }

        // Left as the pause popup's Quit leaves it, so that no game stays open in the analytics for the next test.
        hub.QuitGame();
        // Asserted after QuitGame, so that a mismatch in the list does not keep the game from
        // being closed.
        Assert.True(wrong.Count == 0, string.Join(Environment.NewLine, wrong));
    }

    /// <summary>What the selected level holds against its JSON: its definition, its objectives and what the intro reads of them.</summary>
    private static IEnumerable<string> SelectedLevelMismatches(LevelController controller, int level, EngineRuntime runtime)
    {
        JsonObject setup = CareerLevelJson.Setup(level);
        LevelManager manager = controller.selectedLevelManager!;
        var wrong = TemplateFields.Mismatches(manager.LevelSetup!, setup).Select(field => $"level {level} setup {field}").ToList();

        JsonObject[] objectives = CareerLevelJson.Objectives(level);
        // A level without objectives may hold null, which is treated as an empty list.
        Objectives[] held = manager.objectives ?? [];
        // The counts are compared on their own because the loop below covers just the shorter of
        // the two lists and would pass over missing or surplus objectives.
        Expect(wrong, level, "objectives", held.Length.ToString(CultureInfo.InvariantCulture), [objectives.Length.ToString(CultureInfo.InvariantCulture)]);
        for (int i = 0; i < Math.Min(held.Length, objectives.Length); i++)
        {
            wrong.AddRange(TemplateFields.Mismatches(held[i], objectives[i]).Select(field => $"level {level} objective {i + 1} {field}"));
        }

        Expect(wrong, level, "starting score", $"{controller.GetStartingRuns()}/{controller.GetStartingWickets()}", [StartingScore(setup)]);
        // CrestShown finds the match type by comparing texture references, so it relies on the
        // runtime handing back the same texture for the same path. A null sprite gives "none".
        Expect(wrong, level, "match type", CrestShown(controller.GetTournamentSprite(), runtime), [setup["matchType"]!.GetValue<string>()]);
        return wrong;
    }

    /// <summary>
    /// Records a mismatch unless the shown text is one of the allowed ones. An empty set of allowed
    /// texts therefore fails for any text, and more than three are summed up by their count to keep
    /// the message readable.
    /// </summary>
    private static void Expect(List<string> wrong, int level, string what, string shown, IReadOnlyCollection<string> allowed)
    {
        if (!allowed.Contains(shown))
        {
            string wanted = allowed.Count switch
            {
                0 => "no side at all",
                <= 3 => string.Join(" or ", allowed.Select(name => $"'{name}'")),
                _ => $"one of {allowed.Count} sides",
            };
            wrong.Add($"level {level} {what}: shows '{shown}', the data asks for {wanted}");
        }
    }

    private static bool IsHome(JsonObject setup) => setup["location"]!.GetValue<string>() == "Home";

    /// <summary>
    /// Runs and wickets lost as the HUD writes them: 20 and 2 give "20/2".
    /// </summary>
    private static string StartingScore(JsonObject setup) => $"{setup["startingRuns"]}/{setup["startingWicketsLost"]}";

    /// <summary>
    /// The text is a localisation key only when OpponentScoreLocalised is present and true;
    /// otherwise it is shown as written.
    /// </summary>
    private static string OpponentScore(JsonObject setup)
    {
        string text = setup["OpponentScoreText"]!.GetValue<string>();
        return setup["OpponentScoreLocalised"]?.GetValue<bool>() == true ? Term(text) : text;
    }

    /// <summary>
    /// A missing term yields a marker text instead of an exception, so it turns up in the list of
    /// mismatches.
    /// </summary>
    private static string Term(string key) => English.TryGetText(key, out string text) ? text : $"(no term {key})";

    /// <summary>The match type whose tournament picture the sprite shows, by the picture files; "none" for no picture.</summary>
    private static string CrestShown(Sprite? sprite, EngineRuntime runtime) =>
        Crests.FirstOrDefault(crest => sprite is not null && ReferenceEquals(runtime.Textures.Load(crest.Value!.GetValue<string>()), sprite.Texture)).Key ?? "none";
}
