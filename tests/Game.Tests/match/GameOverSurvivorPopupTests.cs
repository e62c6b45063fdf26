/*
 * Checks what the survivor result popup books and shows when it becomes active. Most tests create
 * a SurvivorEventRun with a chosen event schedule, wrap it in a SurvivorGame that builds the
 * shell, the match and a hidden popup, then call Show and read the labels, buttons, leaderboard
 * and profile. The game must be built after the run, whose profile and teams it uses, and is
 * disposed before it. The last test uses a full MatchScene instead, because it goes on to play
 * another fixture.
 */
using Corvane.Cloud.LiveEvents;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Career;
using Game.Tests.Frontend;
using static Game.Tests.Career.SurvivorEventRun;

namespace Game.Tests.Match;

/// <summary>A survivor game's result on the live-event stand-in: Delhi (board 2) against Mumbai, its score booked by the popup.</summary>
public sealed class GameOverSurvivorPopupTests
{
    private const int Mumbai = 5006;

    /// <summary>
    /// The leaderboard takes the hero's runs alone, 7, while the event's result for Delhi takes
    /// both batsmen's, 7 + 5 = 12. Outside the event's time the board has no score, hence null, and
    /// the result stays at 0.
    /// </summary>
    [Theory]
    [InlineData("current", 7, 5, 7.0, 12.0)]
    [InlineData("over", 7, 5, null, 0.0)]
    [InlineData("upcoming", 7, 5, null, 0.0)]
    public void The_runs_go_to_the_live_event_only_while_it_is_current(string schedule, int heroRuns, int partnerRuns, double? board, double result)
    {
        // The second and third arguments are the event's start and end relative to now: -10 to 100
        // is running, -300 to -200 has ended, 200 to 300 is still to come.
        string[] events = schedule switch
        {
            "current" => [Event(1, -10, 100)],
            "over" => [Event(1, -300, -200)],
            _ => [Event(1, 200, 300)],
        };
        using var run = new SurvivorEventRun(events);
        using var game = new SurvivorGame(run, heroRuns, partnerRuns);

        game.Show();

        // The event is looked up by the same schedule word, as a past or future event is not
        // returned as the current one.
        LiveEvent scheduled = CloudInterface.GetLiveEvent(schedule switch
        {
            "current" => CloudInterface.LiveGameEventType.Current,
            "over" => CloudInterface.LiveGameEventType.Previous,
            _ => CloudInterface.LiveGameEventType.Future,
        })!;
        Assert.Equal(board, scheduled.GetLeaderboard(2)!.MyGlobalScore?.Score);
        Assert.Equal(result, scheduled.GetResultAttributeValue("Delhi"));
        // The fixture index is expected to be 1 in all three cases, so it does not depend on the
        // runs being booked.
        Assert.Equal(1, run.Profile.SurvivorFixtureIndex);
    }

    [Fact]
    public void The_popup_shows_the_sides_their_colours_the_total_and_the_players_innings()
    {
        using var run = new SurvivorEventRun([Event(1, -10, 100)]);
        using var game = new SurvivorGame(run, heroRuns: 23, partnerRuns: 9);
        // Balls, fours and sixes are read from the LevelController, so they are set there by hand;
        // the runs come from the batting team.
        LevelController.instance!.HeroBallsFaced = 17;
        LevelController.instance.HeroFoursScored = 3;
        LevelController.instance.HeroSixsScored = 1;

        game.Show();

        TeamConfiguration delhi = run.Teams.GetTeamData(Delhi)!;
        GameOverSurvivorPopup popup = game.Popup;
        Assert.Equal((delhi.Name, $"{LocalizedTerms.Survivor.Vs} {run.Teams.GetTeamData(Mumbai)!.Name}"), (popup.TeamName!.Value, popup.TeamOpponent!.Value));
        Assert.Equal((delhi.SurvivorPrimaryColor, delhi.SurvivorSecondaryColor), (game.Gradient.Top, game.Gradient.Bottom));
        // The score is the sum of both batsmen, 23 + 9 = 32, whereas the player's own line shows
        // only the 23.
        Assert.Equal($"{LocalizedTerms.Objectives.RunsPlural} 32", popup.Score!.Value);
        Assert.Equal(("23", "17", "3", "1"), (popup.YourRuns!.Value, popup.YourBalls!.Value, popup.Your4s!.Value, popup.Your6s!.Value));
        // The countdown depends on the clock, so only its presence is checked.
        Assert.NotEqual(string.Empty, popup.TimerText!.Value);
    }

    [Fact]
    public void A_total_of_one_run_uses_the_singular_word()
    {
        using var run = new SurvivorEventRun([Event(1, -10, 100)]);
        // The hero has 0 and the partner 1, so the word has to follow the total and not the hero's
        // own runs.
        using var game = new SurvivorGame(run, heroRuns: 0, partnerRuns: 1);

        game.Show();

        Assert.Equal($"{LocalizedTerms.Objectives.RunsSingular} 1", game.Popup.Score!.Value);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Next_game_and_the_table_are_open_only_while_the_players_event_is_the_live_one(int playersEvent, bool open)
    {
        using var run = new SurvivorEventRun([Event(1, -10, 100)]);
        // The live event has ID 1, so 2 stands for a player entered in another event. A non-zero
        // ID is left alone by SurvivorGame.
        run.Profile.SurvivorEventID = playersEvent;
        using var game = new SurvivorGame(run, heroRuns: 4, partnerRuns: 0);

        game.Show();

        Assert.Equal((open, open), (game.Popup.NextGameButton!.Interactable, game.Popup.TableButton!.Interactable));
    }

    [Fact]
    public void Without_a_current_event_next_game_and_the_table_are_closed()
    {
        using var run = new SurvivorEventRun([Event(1, 200, 300)]);
        // The player's ID matches the scheduled event, so the buttons can only be closed because
        // that event has not begun.
        run.Profile.SurvivorEventID = 1;
        using var game = new SurvivorGame(run, heroRuns: 4, partnerRuns: 0);

        game.Show();

        Assert.False(game.Popup.NextGameButton!.Interactable || game.Popup.TableButton!.Interactable);
    }

    [Fact]
    public void Next_game_plays_the_next_fixture_in_the_same_scene()
    {
        using var scene = new MatchScene(withShell: true);
        var popupObject = new SceneObject("Game Over Survivor");
        // The popup stays inactive until a ball has been played, so that its activation finds a
        // game in progress.
        popupObject.SetActive(false);
        GameOverSurvivorPopup popup = popupObject.AddComponent<GameOverSurvivorPopup>();
        scene.Hub.GameOverSurvivor = popupObject;
        scene.Hub.LevelIntroSurvivor = new SceneObject("Survivor Intro");
        scene.Host.Step(2);
        scene.Hub.Play();
        // One run is scored so that the total of 0 at the end shows a reset and not an innings
        // that never started.
        scene.PlayBall(1);
        popupObject.SetActive(true);

        popup.OnNextGamePressed();

        Assert.False(popupObject.ActiveSelf);
        Assert.True(scene.Hub.LevelIntroSurvivor.ActiveSelf);
        Assert.Equal(0, scene.Hub.GetTotalScore());
    }

    /// <summary>The shell and the match a survivor popup books with, the batsmen on their runs, and the popup to show.</summary>
    private sealed class SurvivorGame : IDisposable
    {
        /// <summary>
        /// Root objects to destroy on Dispose; labels and the band hang below them and are not
        /// listed.
        /// </summary>
        private readonly List<SceneObject> _objects = new();

        public SurvivorGame(SurvivorEventRun run, int heroRuns, int partnerRuns)
        {
            run.Profile.Load();
            // An ID of 0 is replaced by 1, the ID the tests give their event, so a test that sets
            // none plays in the scheduled event.
            if (run.Profile.SurvivorEventID == 0)
            {
                run.Profile.SurvivorEventID = 1;
            }

            Keep(ShellEconomyRun.CreateGameController());
            Keep(new SceneObject("EconomyController").AddComponent<EconomyController>());
            LevelController level = Keep(FrontEndRun.CreateLevel(2, survivor: true));
            level.opponent = run.Teams.GetTeamData(Mumbai);
            GameManager hub = Keep(new SceneObject("GameManager").AddComponent<GameManager>());
            // Runs are credited to the batsman on strike, so the strike is moved before each
            // booking: player 0 is the hero, player 1 the partner.
            hub.BattingTeam.SetPlayerOnStrike(0);
            hub.BattingTeam.UpdateRunsScored(heroRuns);
            hub.BattingTeam.SetPlayerOnStrike(1);
            hub.BattingTeam.UpdateRunsScored(partnerRuns);

            var owner = new SceneObject("Game Over Survivor");
            // The owner is made inactive before the popup is added, so the popup is not enabled
            // until Show, by which time its labels, header and buttons are assigned.
            owner.SetActive(false);
            _objects.Add(owner);
            Popup = owner.AddComponent<GameOverSurvivorPopup>();
            Popup.TimerText = Label(owner, "Timer");
            Popup.TeamName = Label(owner, "TeamName");
            Popup.TeamOpponent = Label(owner, "TeamOpponent");
            Popup.Score = Label(owner, "Score");
            Popup.YourRuns = Label(owner, "YourRuns");
            Popup.YourBalls = Label(owner, "YourBalls");
            Popup.Your4s = Label(owner, "Your4s");
            Popup.Your6s = Label(owner, "Your6s");
            Popup.TeamHeader = new SceneObject("Header");
            _objects.Add(Popup.TeamHeader);
            // The popup is handed only the header, so it has to find the gradient on this child by
            // itself in order to colour it.
            var band = new SceneObject("Band");
            band.Transform.SetParent(Popup.TeamHeader.Transform);
            Gradient = band.AddComponent<VerticalGradient>();
            Popup.NextGameButton = new SceneObject("Next").AddComponent<Button>();
            Popup.TableButton = new SceneObject("Table").AddComponent<Button>();
            _objects.Add(Popup.NextGameButton.Owner);
            _objects.Add(Popup.TableButton.Owner);
        }

        public GameOverSurvivorPopup Popup { get; }

        public VerticalGradient Gradient { get; }

        public void Show() => Popup.Owner.SetActive(true);

        public void Dispose()
        {
            // The filter is evaluated as the loop goes, so an object that was destroyed in the
            // meantime is skipped.
            foreach (SceneObject owner in _objects.Where(o => !o.IsDestroyed))
            {
                SceneObject.DestroyImmediate(owner);
            }

            MatchSingletons.Clear();
        }

        /// <summary>
        /// Returns the component it registers, so that creating an object and booking it for
        /// clean-up fit in one expression.
        /// </summary>
        private T Keep<T>(T component)
            where T : Component
        {
            _objects.Add(component.Owner);
            return component;
        }

        private static Text Label(SceneObject parent, string name)
        {
            var child = new SceneObject(name);
            child.Transform.SetParent(parent.Transform);
            return child.AddComponent<Text>();
        }
    }
}
