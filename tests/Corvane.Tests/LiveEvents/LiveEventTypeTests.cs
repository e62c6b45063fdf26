using Corvane.Cloud.LiveEvents;
using Kessum.Testing;
using static Corvane.Tests.LiveEvents.LiveEventHarness;

namespace Corvane.Tests.LiveEvents;

public class LiveEventTypeTests
{
    [Fact]
    public void A_type_is_found_once_by_its_name_and_later_lookups_ask_the_library_nothing()
    {
        using var events = new LiveEventHarness(7, Event(11, 0, 100));

        LiveEventType first = LiveEventManager.GetLiveEventType("IPLMatch");

        Assert.Same(first, LiveEventManager.GetLiveEventType("IPLMatch"));
        Assert.Equal(1, events.Calls("cloudServices_getLiveEventType"));
        Assert.Equal((7, "IPLMatch"), (first.ID, first.Name));
        Assert.EndsWith(">[ID=7, Name=IPLMatch]", first.ToString(), StringComparison.Ordinal);
        Assert.StartsWith("LiveEventType<0x", first.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void An_unknown_name_raises_the_not_found_error_and_is_asked_again_next_time()
    {
        using var events = new LiveEventHarness(7);

        var first = Assert.Throws<ArgumentException>(() => LiveEventManager.GetLiveEventType("Survivor"));
        Assert.Throws<ArgumentException>(() => LiveEventManager.GetLiveEventType("Survivor"));

        Assert.Equal(("typeName", "Object with ID Survivor was not found. (Parameter 'typeName')"), (first.ParamName, first.Message));
        Assert.Equal(2, events.Calls("cloudServices_getLiveEventType"));
    }

    [Fact]
    public void An_event_that_starts_leaves_the_future_view_at_the_next_frames_read_and_the_rest_move_down()
    {
        using var events = new LiveEventHarness(7, Event(1, 100, 200), Event(2, 200, 1000));
        LiveEventType.LiveEventCollection future = events.Type.FutureEvents;
        LiveEvent a = future[0]!;
        LiveEvent b = future[1]!;

        KessumTestApi.ShiftClock(150);
        LiveEvent sameFrame = future[0]!;
        events.Step();
        LiveEvent nextFrame = future[0]!;

        Assert.Equal((1, 2), (a.ID, b.ID));
        Assert.Same(a, sameFrame);
        Assert.Same(b, nextFrame);
        Assert.Equal(1, future.EventCount);
        Assert.Same(a, events.Type.ActiveEvents[0]);
    }

    [Fact]
    public void An_event_that_ends_leaves_the_active_view_at_the_next_frames_read()
    {
        using var events = new LiveEventHarness(7, Event(1, 0, 100), Event(2, 100, 1000));
        LiveEventType.LiveEventCollection active = events.Type.ActiveEvents;
        LiveEvent a = active[0]!;

        KessumTestApi.ShiftClock(150);
        LiveEvent sameFrame = active[0]!;
        events.Step();
        LiveEvent nextFrame = active[0]!;

        Assert.Same(a, sameFrame);
        Assert.Equal((1, 2), (a.ID, nextFrame.ID));
        Assert.Same(a, events.Type.PastEvents[0]);
    }

    [Fact]
    public void A_position_of_the_past_view_keeps_its_wrapper_and_asks_the_library_once()
    {
        using var events = new LiveEventHarness(7, Event(1, -300, -200), Event(2, -100, -50));
        LiveEventType.LiveEventCollection past = events.Type.PastEvents;

        LiveEvent first = past.GetEvent(0)!;
        events.Step();

        Assert.Same(first, past.GetEvent(0));
        Assert.Equal(1, events.Calls("kvCloudLiveEventType_getPastLiveEventByIndex"));
        Assert.Equal([1, 2], past.Select(e => e!.ID));
    }

    [Theory]
    [InlineData(2, 2, "0 - 1")]
    [InlineData(2, -1, "0 - 1")]
    [InlineData(0, -1, "0 - 0")]
    [InlineData(0, 1, "0 - 0")]
    public void A_position_outside_the_view_is_an_out_of_range_error_naming_the_range(int eventCount, int index, string range)
    {
        using var events = new LiveEventHarness(7, Enumerable.Range(1, eventCount).Select(i => Event(i, i * 100, (i * 100) + 50)).ToArray());

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => events.Type.FutureEvents.GetEvent(index));

        Assert.Equal("index", error.ParamName);
        Assert.StartsWith($"Value should be in the range {range} inclusive.", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_empty_view_answers_position_0_with_none_and_enumerates_nothing()
    {
        using var events = new LiveEventHarness(7, Event(1, 100, 200));
        LiveEventType type = events.Type;

        Assert.Null(type.ActiveEvents.GetEvent(0));
        Assert.Empty(type.ActiveEvents);
        Assert.Equal(0, type.PastEvents.EventCount);
    }

    [Fact]
    public void The_same_native_event_gives_one_wrapper_by_any_road_and_its_id_is_asked_once()
    {
        using var events = new LiveEventHarness(7, Event(1, -300, -200), Event(2, -10, 100), Event(3, 100, 200));
        LiveEventType type = events.Type;

        LiveEvent byPosition = type.ActiveEvents[0]!;

        Assert.Same(byPosition, type.GetLiveEvent(2));
        Assert.Same(byPosition, type.AllEvents[1]);
        Assert.Equal([1, 2, 3], type.AllEvents.Select(e => e!.ID));
        Assert.Equal((2, 2), (byPosition.ID, byPosition.ID));
        Assert.Equal(3, events.Calls("kvCloudLiveEvent_getEventID"));
        Assert.Null(type.GetLiveEvent(99));
    }
}
