using System.Runtime.Serialization;
using Corvane.Notifications;
using Kessum.Testing;
using static Corvane.Notifications.NotificationManager;

namespace Corvane.Tests.Notifications;

public class NotificationResponseTests
{
    [Fact]
    public void A_tapped_notification_comes_back_with_its_identifier_user_data_and_response()
    {
        using var harness = new CorvaneHarness();
        var (heapBefore, handlesBefore) = HeapBaseline.Settle();
        var reminder = new LiveEventReminder { EventName = "T20 Survivor", HomeTeam = 4, Fixtures = [3, 1] };
        var seen = new List<(string? Id, string? Data, NotificationResponse? Response)>();
        LiveEventReminder? decoded = null;
        Events.NotificationResponseEventDelegate raw = (id, data, response) => seen.Add((id, data, response));
        Events.NotificationResponseEventDelegate typed = Events.CreateJSONDecoderEventDelegate<LiveEventReminder>((_, data, _) => decoded = data);
        Events.OnNotificationResponse += raw;
        Events.OnNotificationResponse += typed;
        try
        {
            ShowNotificationNow("live", "The event has started", "Play", reminder);
            harness.Step(15);
            Assert.True(KessumTestApi.TapNotification("live"));
            harness.Step(2);

            (string? id, string? data, NotificationResponse? response) = Assert.Single(seen);
            Assert.Equal(("live", EncodeToJSON(reminder)), (id, data));
            Assert.True(reminder.Matches(decoded));
            Assert.True(reminder.Matches(response!.ConvertUserData<LiveEventReminder>()));
            Assert.Equal(response, GetNotificationResponse(0));
            Assert.Equal("live", response.Identifier);
            response.MarkAsFinished();
            Assert.Equal(0, NotificationResponseCount);
        }
        finally
        {
            Events.OnNotificationResponse -= raw;
            Events.OnNotificationResponse -= typed;
        }

        harness.Step(2);
        var (heapAfter, handlesAfter) = HeapBaseline.Settle();
        Assert.Equal(heapBefore.LiveBlocks, heapAfter.LiveBlocks);
        Assert.Equal(handlesBefore.Live, handlesAfter.Live);
        Assert.Equal(
            (heapBefore.DoubleFrees, heapBefore.ForeignFrees, handlesBefore.StaleUses, handlesBefore.Underflows),
            (heapAfter.DoubleFrees, heapAfter.ForeignFrees, handlesAfter.StaleUses, handlesAfter.Underflows));
    }

    [Fact]
    public void The_responses_are_visited_from_last_to_first_even_when_each_is_finished_on_the_way()
    {
        using var harness = new CorvaneHarness();
        foreach (string id in new[] { "a", "b", "c" })
        {
            ShowNotificationNow(id, "body");
        }

        harness.Step(15);
        foreach (string id in new[] { "a", "b", "c" })
        {
            KessumTestApi.TapNotification(id);
        }

        var visited = new List<string?>();
        foreach (NotificationResponse? response in NotificationResponses)
        {
            visited.Add(response!.Identifier);
            response.MarkAsFinished();
        }

        Assert.Equal(["c", "b", "a"], visited);
        Assert.Equal(0, NotificationResponseCount);
    }

    [Fact]
    public void Response_indices_are_checked_against_the_count_read_anew()
    {
        using var harness = new CorvaneHarness();

        NotificationResponse? none = GetNotificationResponse(0);
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => GetNotificationResponse(1));

        Assert.Null(none);
        Assert.Equal("responseIndex", error.ParamName);
        Assert.StartsWith("Value should be in the range 0 - 0 inclusive.", error.Message);
    }

    [Fact]
    public void A_response_event_with_no_handler_left_is_dropped()
    {
        using var harness = new CorvaneHarness();
        Events.NotificationResponseEventDelegate handler = (_, _, _) => throw new InvalidOperationException("not subscribed");
        Events.OnNotificationResponse += handler;
        Events.OnNotificationResponse -= handler;
        ShowNotificationNow("n", "body");
        harness.Step(15);

        KessumTestApi.TapNotification("n");
        harness.Step(2);

        Assert.DoesNotContain(harness.LogLines, l => l.Level >= Engine.Platform.LogLevel.Warning);
        Assert.Equal(1, NotificationResponseCount);
    }

    [Fact]
    public void User_data_that_names_another_type_is_refused_rather_than_made()
    {
        using var harness = new CorvaneHarness();
        ShowNotificationNow("n", "body", null, """{"__type":"FileInfo:#System.IO","EventName":"x","HomeTeam":1,"Fixtures":[]}""");
        harness.Step(15);
        KessumTestApi.TapNotification("n");

        NotificationResponse response = GetNotificationResponse(0)!;

        Assert.ThrowsAny<SerializationException>(() => response.ConvertUserData<LiveEventReminder>());
    }
}
