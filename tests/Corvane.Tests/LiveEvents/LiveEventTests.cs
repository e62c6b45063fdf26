using Corvane.Cloud.LiveEvents;
using Corvane.Cloud.Scores;
using Kessum.Testing;
using static Corvane.Tests.LiveEvents.LiveEventHarness;

namespace Corvane.Tests.LiveEvents;

public class LiveEventTests
{
    private const string SurvivorEvent = """
        "config": { "HomeTeamType": "HomeSide", "HomeSide": 5003, "Scale": 1.5, "Sides": [5003, 5006] },
        "results": ["Delhi", "Mumbai"],
        "leaderboards": ["Delhi", "Mumbai"]
        """;

    [Theory]
    [InlineData(39, 0, 1, 1)]
    [InlineData(100, 0, 0, 0)]
    [InlineData(130, 0, 0, -30)]
    [InlineData(-20, 0, 2, 0)]
    public void Times_are_whole_seconds_turned_into_durations_and_stay_negative_when_passed(double now, int hours, int minutes, int seconds)
    {
        using var events = new LiveEventHarness(7, Event(1, -20, 100));
        KessumTestApi.SetClock(T0 + now);

        LiveEvent ev = events.Type.AllEvents[0]!;

        Assert.Equal(new TimeSpan(hours, minutes, seconds), ev.RemainingTime);
        Assert.Equal(TimeSpan.FromSeconds(-20 - now), ev.TimeUntilStart);
        Assert.Equal((now >= -20 && now < 100, now >= 100), (ev.IsActiveEvent, ev.IsPastEvent));
    }

    [Fact]
    public void Configuration_reads_give_the_servers_value_or_the_callers_default()
    {
        using var events = new LiveEventHarness(7, Event(1, 0, 100, SurvivorEvent));
        LiveEvent ev = events.Type.AllEvents[0]!;

        Assert.Equal(("HomeSide", "HomeInternationalElite"), (ev.GetConfigAttribute("HomeTeamType", "HomeInternationalElite"), ev.GetConfigAttribute("AwayTeamType", "HomeInternationalElite")));
        Assert.Equal((5003, -1), (ev.GetConfigAttribute("HomeSide", -1), ev.GetConfigAttribute("AwaySide", -1)));
        Assert.Equal((1.5f, 2f), (ev.GetConfigAttribute("Scale", 0f), ev.GetConfigAttribute("Missing", 2f)));
        Assert.Equal([5003, 5006], ev.GetConfigAttribute("Sides")!);
        Assert.Null(ev.GetConfigAttribute("Missing"));
        Assert.Equal((true, false, true), (ev.IsConfigAttributeValid("Scale"), ev.IsConfigAttributeAnArray("Scale"), ev.IsConfigAttributeAnArray("Sides")));
        Assert.Equal(-1, ev.GetConfigAttribute(null, -1));
    }

    [Fact]
    public void A_null_default_text_is_refused_before_the_library_is_asked()
    {
        using var events = new LiveEventHarness(7, Event(1, 0, 100, SurvivorEvent));
        LiveEvent ev = events.Type.AllEvents[0]!;

        Assert.Throws<ArgumentNullException>(() => ev.GetConfigAttribute("HomeTeamType", (string)null!));

        Assert.Equal(0, events.Calls("kvCloudLiveEvent_getConfigAttributeAsStringR"));
    }

    [Fact]
    public void Results_are_added_to_the_attributes_the_event_has_and_other_names_are_refused()
    {
        using var events = new LiveEventHarness(7, Event(1, 0, 100, SurvivorEvent));
        LiveEvent ev = events.Type.AllEvents[0]!;

        bool added = ev.IncrementResultAttribute("Delhi", 42) && ev.IncrementResultAttribute("Delhi", 8);
        bool refused = ev.IncrementResultAttribute("Chennai", 5);

        Assert.Equal((true, false), (added, refused));
        Assert.Equal((50.0, 0.0), (ev.GetResultAttributeValue("Delhi"), ev.GetResultAttributeValue("Chennai")));
        Assert.Equal((true, false), (ev.IsResultAttributeValid("Mumbai"), ev.IsResultAttributeValid("Chennai")));
    }

    [Fact]
    public void Leaderboards_are_one_wrapper_each_in_index_order()
    {
        using var events = new LiveEventHarness(7, Event(1, 0, 100, SurvivorEvent));
        LiveEvent ev = events.Type.AllEvents[0]!;

        Leaderboard?[] boards = ev.Leaderboards.ToArray();

        Assert.Equal(2, ev.LeaderboardCount);
        Assert.Equal([ev.GetLeaderboard(0), ev.GetLeaderboard(1)], boards);
        Assert.Same(boards[1], ev.GetLeaderboard(1));
        Assert.Equal(["Delhi", "Mumbai"], boards.Select(b => b!.Name));
    }

    [Theory]
    [InlineData(true, 2, "0 - 1")]
    [InlineData(false, -1, "0 - 0")]
    public void A_leaderboard_index_outside_the_event_is_an_out_of_range_error(bool withBoards, int index, string range)
    {
        using var events = new LiveEventHarness(7, Event(1, 0, 100, withBoards ? SurvivorEvent : ""));
        LiveEvent ev = events.Type.AllEvents[0]!;

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => ev.GetLeaderboard(index));

        Assert.Equal("index", error.ParamName);
        Assert.StartsWith($"Value should be in the range {range} inclusive.", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_event_without_leaderboards_answers_index_0_with_none()
    {
        using var events = new LiveEventHarness(7, Event(1, 0, 100));
        LiveEvent ev = events.Type.AllEvents[0]!;

        Assert.Null(ev.GetLeaderboard(0));
        Assert.Empty(ev.Leaderboards);
    }

    [Fact]
    public void A_score_set_is_the_players_entry_which_is_one_wrapper_read_afresh()
    {
        using var events = new LiveEventHarness(7, Event(1, 0, 100, SurvivorEvent));
        Leaderboard board = events.Type.AllEvents[0]!.GetLeaderboard(0)!;
        LeaderboardScore? before = board.MyGlobalScore;

        board.SetScore(57, 0);
        LeaderboardScore entry = board.MyGlobalScore!;
        board.IncrementScore(3, 2);

        Assert.Null(before);
        Assert.Same(entry, board.MyGlobalScore);
        Assert.Equal((60.0, 2L, 1L, true, true), (entry.Score, entry.Context, entry.Rank, entry.IsCurrentUserScore, entry.IsSentToServer));
    }

    [Fact]
    public void The_text_form_names_the_id_the_state_the_times_and_the_leaderboard_count()
    {
        using var events = new LiveEventHarness(7, Event(12, -10, 61, SurvivorEvent));

        string text = events.Type.AllEvents[0]!.ToString();

        Assert.StartsWith("LiveEvent<0x", text, StringComparison.Ordinal);
        Assert.EndsWith(">[ID=12, IsActiveEvent=True, IsFutureEvent=False, IsPastEvent=False, RemainingTime=00:01:01, TimeUntilStart=-00:00:10, LeaderboardCount=2]", text, StringComparison.Ordinal);
    }
}
