/*
 * Checks how an ended live event becomes reward messages in the inbox, and how reading one credits
 * its prize. Some tests pass an EndedEvent built by Ended straight to IssueFor; others write a
 * schedule, put a score on the player's board and let the pump find the end. Each rewarded event
 * gives two messages, the team's first and the player's second, and the tests pick them by that
 * index. StartRun begins a new run on the saved data, after which messages have to be listed
 * again.
 */
using System.Text.Json;
using Kessum.Economy;
using Kessum.LiveEvents;
using Kessum.Messages;
using Kessum.Tests.LiveEvents;

namespace Kessum.Tests.Messages;

public class EventRewardTests
{
    /// <summary>
    /// Bare JSON members without the outer braces, so that Sides can place them in a config object
    /// and Ended can wrap them itself. There is no player prize for second place, which is why the
    /// row with rank 2 expects an empty prize.
    /// </summary>
    private const string Prizes = """
        "TeamRewardFirstPlaceType": "Bat5", "TeamRewardFirstPlaceCurrency": "1",
        "TeamRewardSecondPlaceType": "Cash", "TeamRewardSecondPlaceCurrency": "2000",
        "TeamRewardThirdPlaceType": "UnlimitedEnergy", "TeamRewardThirdPlaceCurrency": "1",
        "PlayerRewardFirstPlaceType": "Cash", "PlayerRewardFirstPlaceCurrency": "5000",
        "PlayerRewardAllUsersType": "Cash", "PlayerRewardAllUsersCurrency": "100"
        """;

    /// <summary>
    /// Total number i belongs to Side i and the player is on Side0, so 20 against 30 and 10 gives
    /// outcome rank 1 and TeamSecond. Team ranks count from 0, player ranks from 1. A fourth place
    /// gives a message without a prize; player rank 7 falls back to the AllUsers prize, and a
    /// missing rank gives PlayerNoReward.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30.0, 20, 10, 0 }, 1L, "TeamFirst", 0, "Bat5", "PlayerFirst", "1", "Cash 5000")]
    [InlineData(new[] { 20.0, 30, 10, 0 }, 1L, "TeamSecond", 1, "Cash 2000", "PlayerFirst", "1", "Cash 5000")]
    [InlineData(new[] { 10.0, 30, 20, 0 }, 1L, "TeamThird", 2, "UnlimitedEnergy", "PlayerFirst", "1", "Cash 5000")]
    [InlineData(new[] { 0.0, 30, 20, 10 }, 1L, "TeamNoReward3", 3, "", "PlayerFirst", "1", "Cash 5000")]
    [InlineData(new[] { 30.0, 20, 10, 0 }, 2L, "TeamFirst", 0, "Bat5", "PlayerSecond", "2", "")]
    [InlineData(new[] { 30.0, 20, 10, 0 }, 7L, "TeamFirst", 0, "Bat5", "Player", "AllUsers", "Cash 100")]
    [InlineData(new[] { 30.0, 20, 10, 0 }, null, "TeamFirst", 0, "Bat5", "PlayerNoReward", "", "")]
    public void An_ended_event_gives_a_team_and_a_player_message_for_their_places(
        double[] totals, long? playerRank, string teamName, int outcomeRank, string teamPrize, string playerName, string leaderboardRank, string playerPrize)
    {
        using var fixture = new MessageFixture();

        bool issued = fixture.Store.Rewards.IssueFor(Ended(7, totals, playerRank));

        nint[] messages = MessageCalls.List(EventRewardIssuer.MessageType);
        Assert.True(issued);
        Assert.Equal(2, messages.Length);
        Assert.Equal((teamName, outcomeRank, teamPrize), (Data(messages[0]).RewardName, Data(messages[0]).OutcomeRank, PrizeOf(messages[0])));
        Assert.Equal((playerName, leaderboardRank, playerPrize), (Data(messages[1]).RewardName, Data(messages[1]).LeaderboardRank, PrizeOf(messages[1])));
    }

    [Fact]
    public void An_event_the_player_did_not_play_gives_nothing_and_is_never_rewarded_later()
    {
        using var fixture = new MessageFixture();

        // Returns true although no message is made: the result says that the event was settled
        // now, not that something was given. That is why the second call, which does have a side,
        // returns false.
        bool first = fixture.Store.Rewards.IssueFor(Ended(7, [10, 20], null) with { PlayerSide = null });
        bool second = fixture.Store.Rewards.IssueFor(Ended(7, [10, 20], 1));

        Assert.Equal((true, false), (first, second));
        Assert.Empty(MessageCalls.List(null));
    }

    [Fact]
    public void An_event_is_rewarded_once_also_after_a_restart()
    {
        using var fixture = new MessageFixture();
        bool first = fixture.Store.Rewards.IssueFor(Ended(7, [30, 20], 1));
        bool again = fixture.Store.Rewards.IssueFor(Ended(7, [30, 20], 1));

        // The new run has to learn from disk that event 7 is settled. Event 8 below shows that the
        // block goes by event id.
        fixture.StartRun();
        bool afterRestart = fixture.Store.Rewards.IssueFor(Ended(7, [30, 20], 1));
        bool another = fixture.Store.Rewards.IssueFor(Ended(8, [30, 20], 1));

        Assert.Equal((true, false, false, true), (first, again, afterRestart, another));
        Assert.Equal(4, MessageCalls.List(EventRewardIssuer.MessageType).Length);
    }

    [Fact]
    public void Each_reward_message_is_announced_by_event_12()
    {
        using var fixture = new MessageFixture();
        fixture.Store.Rewards.IssueFor(Ended(7, [30, 20], 1));

        MessageFixture.Pump();

        // Compares the handles in order, so each message is announced once and in list order.
        Assert.Equal(MessageCalls.List(null), MessageFixture.Received);
    }

    [Fact]
    public void Events_that_ended_while_closed_are_rewarded_at_the_next_start_and_only_then()
    {
        using var fixture = new MessageFixture();
        // Event 1 ended an hour before the start of the run; event 2 still has an hour to go and
        // must stay unrewarded.
        Schedule.Write(fixture.Host, Schedule.File(
            Schedule.Event(1, MessageFixture.Start - 7200, MessageFixture.Start - 3600, Sides),
            Schedule.Event(2, MessageFixture.Start - 3600, MessageFixture.Start + 3600, Sides)));
        LiveEventService events = fixture.Library.LiveEvents;
        // Index 1 is Chennai. A score on a board is what ties the player to a side; without one
        // there would be no messages to count.
        events.SetScore(events.FindType("IPLMatch")!.Events[0].Leaderboards[1], 40, 0);
        events.SetScore(events.FindType("IPLMatch")!.Events[1].Leaderboards[1], 40, 0);
        // A rewarded event leaves two messages, so half their number is the number of events.
        int Rewarded() => MessageCalls.List(EventRewardIssuer.MessageType).Length / 2;

        MessageFixture.Pump();
        int atStart = Rewarded();
        MessageFixture.Pump();
        int again = Rewarded() - atStart;

        Assert.Equal((1, 0), (atStart, again));
        Assert.True(fixture.Store.IsEventRewarded(1));
        Assert.False(fixture.Store.IsEventRewarded(2));
    }

    [Fact]
    public void The_pump_that_crosses_an_events_end_leaves_its_rewards_in_the_inbox_once()
    {
        using var fixture = new MessageFixture();
        Schedule.Write(fixture.Host, Schedule.File(Schedule.Event(1, MessageFixture.Start - 3600, MessageFixture.Start + 60, Sides)));
        LiveEventService events = fixture.Library.LiveEvents;
        events.SetScore(events.FindType("IPLMatch")!.Events[0].Leaderboards[1], 40, 0);
        MessageFixture.Pump();
        int before = MessageCalls.List(EventRewardIssuer.MessageType).Length;

        // The event ends at 60, so this step crosses it. The second pump, and the new run with
        // another 120 seconds, must add nothing to the two messages.
        Testing.KessumTestApi.ShiftClock(120);
        MessageFixture.Pump();
        MessageFixture.Pump();
        fixture.StartRun();
        Testing.KessumTestApi.ShiftClock(120);
        MessageFixture.Pump();

        Assert.Equal((0, 2), (before, MessageCalls.List(EventRewardIssuer.MessageType).Length));
    }

    [Fact]
    public void An_ended_event_reads_the_players_side_from_his_board_and_ranks_it_by_the_totals()
    {
        using var fixture = new MessageFixture();
        Schedule.Write(fixture.Host, Schedule.File(Schedule.Event(1, MessageFixture.Start - 7200, MessageFixture.Start - 3600, Sides)));
        LiveEventService events = fixture.Library.LiveEvents;
        KessumLiveEvent ev = events.FindType("IPLMatch")!.Events[0];
        events.SetScore(ev.Leaderboards[1], 40, 0);
        // With Delhi at 50 and Chennai at 45, the player's side comes second, while Bangalore has
        // nothing added.
        ev.Results["Delhi"] = 50;
        ev.Results["Chennai"] = 45;

        EndedEvent ended = events.Read(() => EndedEvent.Of(ev));

        // The two ranks differ in base: PlayerRank 1 is first place on the board, SideRank 1 is
        // second place among the sides.
        Assert.Equal((1, "Chennai", 1L, 1), (ended.Id, ended.PlayerSide, ended.PlayerRank, ended.SideRank));
        Assert.Equal("Bat5", ended.Prizes["TeamRewardFirstPlaceType"]);
    }

    [Fact]
    public void Reading_a_reward_credits_its_bundle_once_when_the_read_is_replayed()
    {
        using var fixture = new MessageFixture();
        fixture.Store.Rewards.IssueFor(Ended(7, [30, 20], 1));
        nint player = MessageCalls.List(null)[1];

        bool first = MessageCalls.MarkRead(player);
        bool replayed = MessageCalls.MarkRead(player);

        // The replay also reports success, so a caller may repeat a read without harm; only the
        // balance shows that it paid once.
        Assert.Equal((true, true), (first, replayed));
        // The starting balance of 500 plus the first-place prize of 5000.
        Assert.Equal(5500, fixture.Cash);
    }

    [Fact]
    public void Reading_a_reward_credits_its_bundle_once_when_the_process_is_killed_right_after()
    {
        using var fixture = new MessageFixture();
        fixture.Store.Rewards.IssueFor(Ended(7, [30, 20], 1));
        MessageCalls.MarkRead(MessageCalls.List(null)[1]);

        // Starts over straight after the read, so both the credit and the read mark must already
        // be on disk by the time MarkRead returns.
        fixture.StartRun();
        nint player = MessageCalls.List(null)[1];
        bool readAgain = MessageCalls.MarkRead(player);
        fixture.StartRun();

        Assert.True(readAgain);
        Assert.True(MessageCalls.Flag("kvCloudUserMessage_isMarkedAsRead", MessageCalls.List(null)[1]));
        Assert.Equal(5500, fixture.Cash);
    }

    [Fact]
    public void A_read_whose_ledger_cannot_be_written_is_refused_and_credits_nothing()
    {
        using var fixture = new MessageFixture();
        fixture.Store.Rewards.IssueFor(Ended(7, [30, 20], 1));
        nint player = MessageCalls.List(null)[1];
        Directory.Delete(Path.GetDirectoryName(fixture.StoreFile)!, recursive: true);
        // A plain file now has the folder's name, so the store can neither write there nor create
        // the folder again.
        File.WriteAllText(Path.GetDirectoryName(fixture.StoreFile)!, "not a folder");

        bool read = MessageCalls.MarkRead(player);

        // The read is all or nothing: it returns false, the message stays unread and the balance
        // keeps its 500.
        Assert.Equal((false, false, 500L), (read, MessageCalls.Flag("kvCloudUserMessage_isMarkedAsRead", player), fixture.Cash));
    }

    /// <summary>
    /// Results and leaderboards list the sides in the same order, so index 1 means Chennai in both.
    /// The doubled braces insert Prizes; single ones are plain JSON.
    /// </summary>
    private const string Sides = $$"""
        "config": { {{Prizes}} },
        "results": ["Bangalore", "Chennai", "Delhi"],
        "leaderboards": ["Bangalore", "Chennai", "Delhi"]
        """;

    /// <summary>
    /// Makes an ended event without schedule or clock: totals [30, 20] become Side0 with 30 and
    /// Side1 with 20, and the player is put on Side0.
    /// </summary>
    private static EndedEvent Ended(int id, double[] totals, long? playerRank)
    {
        var sides = totals.Select((total, i) => ($"Side{i}", total)).ToDictionary(s => s.Item1, s => s.total);
        using JsonDocument config = JsonDocument.Parse("{" + Prizes + "}");
        // The values are copied into strings at once, so the dictionary stays usable after the
        // JsonDocument is disposed on return.
        var prizes = config.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetString()!);
        return new EndedEvent(id, sides, "Side0", playerRank, prizes);
    }

    private static RewardMessageData Data(nint message) => JsonSerializer.Deserialize<RewardMessageData>(MessageCalls.Payload(message))!;

    private static string PrizeOf(nint message)
    {
        nint handle = MessageCalls.Bundle(message);
        // Handle 0 means that the message carries no bundle, shown as an empty prize.
        if (handle == 0)
        {
            return "";
        }

        // Fails if a bundle holds more or fewer than one entry. A currency reads as id and amount,
        // such as "Cash 5000"; an item reads as its id alone, such as "Bat5".
        EconomyBundleEntry entry = Assert.Single(Objects.KessumHandles.Get<EconomyBundle>(handle).Entries);
        return entry.Currency is { } currency ? $"{currency.Id} {entry.Amount}" : entry.Item!.Id;
    }
}
