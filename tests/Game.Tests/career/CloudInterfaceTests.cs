/*
 * Pins how the static CloudInterface picks live events by the clock, books a finished game's runs
 * and words the countdown. Each test builds a SurvivorEventRun from events whose start and end are
 * seconds relative to T0, then reads the answers through the facade or from the event's boards.
 * Events are served only once the facade has been told that the cloud is active and the service
 * has synchronised. The run sees to both unless startCloud is false, in which case the test takes
 * those steps itself.
 */
using Corvane.Cloud;
using Corvane.Cloud.LiveEvents;
using Corvane.Cloud.Scores;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Frontend;
using Kessum.Testing;
using static CloudInterface;
using static Game.Tests.Career.SurvivorEventRun;

namespace Game.Tests.Career;

public class CloudInterfaceTests
{
    /// <summary>
    /// The countdown is written in this colour while it runs towards a future event, and in Blue
    /// while an event is on.
    /// </summary>
    private static readonly Colour DarkRed = new(142f / 255f, 0f, 0f);
    private static readonly Colour Blue = new(0f, 78f / 255f, 142f / 255f);

    /// <summary>
    /// A null name reaches the service as an empty string, just like an empty one.
    /// </summary>
    [Theory]
    [InlineData("Sam Carter", "Sam Carter")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void SetGamerName_hands_the_name_to_the_cloud_service(string? name, string expected)
    {
        using var run = new ShellEconomyRun();

        CloudInterface.SetGamerName(name);

        Assert.Equal(expected, CloudServices.GamerName);
    }

    [Theory]
    [InlineData(-50, false, false, true)]
    [InlineData(0, false, true, false)]
    [InlineData(99, false, true, false)]
    [InlineData(100, true, false, false)]
    public void An_event_is_the_previous_current_or_future_one_by_its_times(double now, bool previous, bool current, bool future)
    {
        // The event covers T0 up to T0 + 100, with the start included and the end left out: at 0
        // and 99 it is current, at 100 it is already the previous one, and at -50 it is still to
        // come.
        using var run = new SurvivorEventRun([Event(41, 0, 100)]);
        KessumTestApi.SetClock(T0 + now);

        Assert.Equal(
            (previous, current, future),
            (IsLiveGameAvailable(LiveGameEventType.Previous), IsLiveGameAvailable(LiveGameEventType.Current), IsLiveGameAvailable(LiveGameEventType.Future)));
        Assert.Equal((previous, current, future), (GetLiveEvent(LiveGameEventType.Previous)?.ID == 41, GetLiveEvent(LiveGameEventType.Current)?.ID == 41, GetLiveEvent(LiveGameEventType.Future)?.ID == 41));
        // The enum has three values, so 3 lies outside it and has to give no event rather than
        // throw.
        Assert.False(IsLiveGameAvailable((LiveGameEventType)3));
        Assert.Null(GetLiveEvent((LiveGameEventType)3));
    }

    [Fact]
    public void The_previous_event_is_the_last_to_end_the_current_the_running_one_and_the_future_the_next_to_start()
    {
        // Events 2 and 1 are over, and 2 wins because it ended at -150, after -300. Events 5 and 6
        // are to come, and 6 wins because it starts at 200, before 400. The list is out of time
        // order, so picking the last ended or the first coming entry by position would give 1 and
        // 5.
        using var run = new SurvivorEventRun([
            Event(2, -250, -150), Event(1, -400, -300),
            Event(4, -10, 100),
            Event(5, 400, 500), Event(6, 200, 300)]);

        Assert.Equal((2, 4, 6), (GetLiveEvent(LiveGameEventType.Previous)!.ID, GetLiveEvent(LiveGameEventType.Current)!.ID, GetLiveEvent(LiveGameEventType.Future)!.ID));
    }

    [Fact]
    public void Until_the_cloud_is_active_and_synchronised_no_event_is_read_and_the_countdown_is_cleared()
    {
        using var run = new SurvivorEventRun([Event(1, -300, -200), Event(2, -10, 100), Event(3, 200, 300)], startCloud: false);
        Text timer = new SceneObject("Timer").AddComponent<Text>();
        timer.Value = "stale";
        CloudInterface.SetCloudActive();

        // These reads are taken after SetCloudActive but before StartCloud, so synchronisation is
        // the one thing lacking. The same three events turn up after StartCloud, which shows that
        // they were there all along.
        bool[] unsynchronised = Enum.GetValues<LiveGameEventType>().Select(IsLiveGameAvailable).ToArray();
        LiveEventType? type = GetLiveEventType();
        LiveEvent? shown = UpdateTimer(timer, true);
        run.StartCloud();

        Assert.Equal([false, false, false], unsynchronised);
        Assert.Null(type);
        Assert.Null(shown);
        Assert.Equal("", timer.Value);
        Assert.True(IsCloudActive());
        Assert.Equal([true, true, true], Enum.GetValues<LiveGameEventType>().Select(IsLiveGameAvailable));
    }

    [Fact]
    public void A_started_cloud_the_facade_was_not_told_of_serves_no_event()
    {
        // The reverse case: the service synchronises, but SetCloudActive is not called, and that
        // alone keeps the running event from being served.
        using var run = new SurvivorEventRun([Event(1, -10, 100)], startCloud: false);
        run.StartCloud();

        Assert.Equal(CloudServices.SyncStatus.Synchronised, CloudServices.SynchroniseStatus);
        Assert.False(IsCloudActive());
        Assert.Null(GetLiveEvent(LiveGameEventType.Current));
    }

    [Theory]
    [InlineData("T20Match", null)]
    [InlineData("IPLMatch", "cloudServices_getLiveEventType")]
    public void A_type_the_servers_do_not_run_or_a_failing_lookup_is_no_event(string typeName, string? hiddenEntry)
    {
        using var run = new SurvivorEventRun([Event(1, -10, 100)], typeName: typeName);
        if (hiddenEntry is not null)
        {
            // With its entry hidden the lookup itself fails, which must end in the same null type
            // and missing events as a type name the servers do not run.
            KessumTestApi.HideEntry(hiddenEntry);
        }

        Assert.Null(GetLiveEventType());
        Assert.Equal([false, false, false], Enum.GetValues<LiveGameEventType>().Select(IsLiveGameAvailable));
        Assert.Null(GetLiveEvent(LiveGameEventType.Current));
    }

    [Theory]
    [InlineData(null, 30, 30)]
    [InlineData(0.0, 30, 30)]
    [InlineData(-5.0, 30, 30)]
    [InlineData(120.0, 30, 150)]
    public void A_finished_game_adds_the_players_runs_to_his_standing_on_his_sides_board_and_both_batsmens_runs_to_its_result(double? stored, int megaScore, double expected)
    {
        using var run = new SurvivorEventRun([Event(1, -10, 100)]);
        LiveEvent current = GetLiveEvent(LiveGameEventType.Current)!;
        Leaderboard delhi = current.GetLeaderboard(2)!;
        // The old standing gets context 4, so the 0 expected below shows that a submission writes
        // its own context as well as the score.
        if (stored is { } standing)
        {
            delhi.SetScore(standing, 4);
        }

        // Only a positive standing is added to: 120 + 30 gives 150, while -5 counts as nothing and
        // gives 30, not 25. The second game adds 0 to the standing and 5 to the side's result,
        // which therefore ends at 45 + 5 = 50.
        SendScoreForPlayersTeam(megaScore, 45);
        SendScoreForPlayersTeam(0, 5);

        Assert.Equal("Delhi", delhi.Name);
        Assert.Equal((expected, 0L), (delhi.MyGlobalScore!.Score, delhi.MyGlobalScore.Context));
        Assert.Equal((50.0, 0.0), (current.GetResultAttributeValue("Delhi"), current.GetResultAttributeValue("Mumbai")));
        // Another side's board has to stay without an entry, since the runs belong to the player's
        // side.
        Assert.Null(current.GetLeaderboard(5)!.MyGlobalScore);
    }

    [Fact]
    public void Without_a_current_event_a_finished_game_submits_nothing()
    {
        using var run = new SurvivorEventRun([Event(1, -300, -200), Event(2, 200, 300)]);

        SendScoreForPlayersTeam(30, 45);

        // At T0 + 250 the second event, running from 200 to 300, has become current, so both
        // events can be fetched and checked for runs booked by mistake.
        KessumTestApi.SetClock(T0 + 250);
        LiveEvent next = GetLiveEvent(LiveGameEventType.Current)!;
        LiveEvent previous = GetLiveEvent(LiveGameEventType.Previous)!;
        Assert.All(new[] { next, previous }, ev => Assert.Null(ev.GetLeaderboard(2)!.MyGlobalScore));
        Assert.All(new[] { next, previous }, ev => Assert.Equal(0.0, ev.GetResultAttributeValue("Delhi")));
    }

    [Fact]
    public void A_side_outside_the_survivor_list_books_for_the_first_side()
    {
        using var run = new SurvivorEventRun([Event(1, -10, 100)]);
        // No side in the survivor list has this ID, so the runs go to index 0, the board and
        // result of Bangalore.
        run.Profile.SurvivorTeamID = 9001;

        SendScoreForPlayersTeam(12, 20);

        LiveEvent current = GetLiveEvent(LiveGameEventType.Current)!;
        Assert.Equal((12.0, 20.0), (current.GetLeaderboard(0)!.MyGlobalScore!.Score, current.GetResultAttributeValue("Bangalore")));
    }

    [Fact]
    public void The_events_sides_are_read_through_the_attributes_their_type_attributes_name()
    {
        using var run = new SurvivorEventRun([Event(1, -10, 100)]);
        LiveEvent current = GetLiveEvent(LiveGameEventType.Current)!;

        Assert.Equal((5003, 5006, 0), (GetTeamIdForEvent(true, LiveGameEventType.Current), GetTeamIdForEvent(false, LiveGameEventType.Current), GetTeamIdForEvent(true, LiveGameEventType.Future)));
        // The index is the side's place among the event's boards, and -1 marks a team that has
        // none. Without an event the team ID above is 0 and the leaderboard below is null.
        Assert.Equal((0, 1, -1), (Instance.FindLeaderboardIndexFromTeamId(current, 5003), Instance.FindLeaderboardIndexFromTeamId(current, 5006), Instance.FindLeaderboardIndexFromTeamId(current, 5001)));
        Assert.Equal((current.GetLeaderboard(0), current.GetLeaderboard(1)), (GetLeaderboard(true, LiveGameEventType.Current), GetLeaderboard(false, LiveGameEventType.Current)));
        Assert.Null(GetLeaderboard(true, LiveGameEventType.Previous));
    }

    [Theory]
    [InlineData(86400, "1 Day")]
    [InlineData(172800, "2 Days")]
    [InlineData(86399, "23:59:59")]
    [InlineData(18189, "05:03:09")]
    [InlineData(1, "00:00:01")]
    public void The_countdown_of_a_current_event_shows_hours_under_a_day_and_else_whole_days_in_blue(int secondsLeft, string expected)
    {
        // Whole days are shown from exactly 86400 seconds, and one second less gives 23:59:59. As
        // a worked case, 18189 is 5 × 3600 + 3 × 60 + 9, hence 05:03:09. The second event starts
        // 100 seconds after the first ends and must not be the one counted.
        using var run = new SurvivorEventRun([Event(1, -10, secondsLeft), Event(2, secondsLeft + 100, secondsLeft + 200)]);
        Text timer = new SceneObject("Timer").AddComponent<Text>();

        LiveEvent? shown = UpdateTimer(timer, true);

        Assert.Equal(1, shown?.ID);
        Assert.Equal((expected, Blue), (timer.Value, timer.Colour));
    }

    [Fact]
    public void With_no_current_event_the_countdown_shows_the_time_until_the_next_one_in_dark_red()
    {
        // The count runs to the start of event 2, 3 days and 5 seconds away, and the odd seconds
        // are dropped. Counting to its end would give 4 days.
        using var run = new SurvivorEventRun([Event(1, -300, -200), Event(2, 3 * 86400 + 5, 4 * 86400)]);
        Text timer = new SceneObject("Timer").AddComponent<Text>();

        LiveEvent? shown = UpdateTimer(timer, true);

        Assert.Equal(2, shown?.ID);
        Assert.Equal(("3 Days", DarkRed), (timer.Value, timer.Colour));
    }

    [Fact]
    public void The_countdown_is_rewritten_once_per_whole_second_and_always_after_a_reset()
    {
        using var run = new SurvivorEventRun([Event(1, -10, 3600)]);
        Text timer = new SceneObject("Timer").AddComponent<Text>();
        Text other = new SceneObject("Other").AddComponent<Text>();
        var written = new List<string>();

        void Read(Text text, bool reset)
        {
            // The marker is put in before each call, so text that differs from it afterwards was
            // written by UpdateTimer.
            text.Value = "untouched";
            UpdateTimer(text, reset);
            written.Add(text.Value);
        }

        Read(timer, true);
        Read(timer, false);
        // A different label is skipped too, because the last second written is not kept per label:
        // a caller that switches labels has to pass reset to fill the new one.
        Read(other, false);
        KessumTestApi.ShiftClock(0.5);
        Read(timer, false);
        KessumTestApi.ShiftClock(0.5);
        Read(timer, false);
        // No time has passed since the last read, so only the reset can cause this rewrite.
        Read(timer, true);

        Assert.Equal(["01:00:00", "untouched", "untouched", "untouched", "00:59:59", "00:59:59"], written);
    }

    [Fact]
    public void A_countdown_without_an_event_is_emptied()
    {
        using var run = new SurvivorEventRun([]);
        Text timer = new SceneObject("Timer").AddComponent<Text>();
        timer.Value = "stale";

        SetTimeRemaining(timer, null, true);
        string afterSet = timer.Value;
        // The text is made stale again so that UpdateTimer has to clear it by itself, even without
        // a reset.
        timer.Value = "stale";
        LiveEvent? shown = UpdateTimer(timer, false);

        Assert.Equal(("", ""), (afterSet, timer.Value));
        Assert.Null(shown);
    }
}
