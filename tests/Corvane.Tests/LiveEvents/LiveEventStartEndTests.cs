using Corvane.Cloud.LiveEvents;
using Kessum.Events;
using Kessum.Testing;
using static Corvane.Tests.LiveEvents.LiveEventHarness;

namespace Corvane.Tests.LiveEvents;

public class LiveEventStartEndTests
{
    [Fact]
    public void Without_a_use_of_the_class_wide_events_the_librarys_start_and_end_are_not_bound()
    {
        using var events = new LiveEventHarness(7, Event(1, 10, 20));
        LiveEvent ev = events.Type.AllEvents[0]!;
        int own = 0;
        ev.OnStart += () => own++;
        ev.OnEnd += () => own++;

        KessumTestApi.ShiftClock(15);
        events.Step(2);
        KessumTestApi.ShiftClock(10);
        events.Step(2);

        Assert.True(ev.IsPastEvent);
        Assert.Equal(0, own);
        Assert.Equal((0, 0), (KessumTestApi.RaiseEvent(13, KessumValue.Pointer(0)), KessumTestApi.RaiseEvent(14, KessumValue.Pointer(0))));
    }

    [Fact]
    public void Once_bound_a_start_and_an_end_reach_the_events_own_callbacks_first_then_the_class_wide_ones_once_each()
    {
        using var events = new LiveEventHarness(7, Event(1, 10, 20), Event(2, 30, 40));
        LiveEvent ev = events.Type.AllEvents[0]!;
        var heard = new List<string>();
        ev.OnStart += () => heard.Add("own start");
        ev.OnEnd += () => heard.Add("own end");
        LiveEvent.Events.LiveEventEventDelegate onStart = e => heard.Add($"start {e?.ID}");
        LiveEvent.Events.LiveEventEventDelegate onEnd = e => heard.Add($"end {e?.ID}");
        LiveEvent.Events.OnStart += onStart;
        LiveEvent.Events.OnEnd += onEnd;
        try
        {
            foreach (double step in new[] { 15, 0, 10, 0 })
            {
                KessumTestApi.ShiftClock(step);
                events.Step(2);
            }
        }
        finally
        {
            LiveEvent.Events.OnStart -= onStart;
            LiveEvent.Events.OnEnd -= onEnd;
        }

        Assert.Equal(["own start", "start 1", "own end", "end 1"], heard);
    }

    [Fact]
    public void The_local_cloud_runs_no_groups_and_no_type_wide_results_or_leaderboard()
    {
        using var events = new LiveEventHarness(7, Event(1, 0, 100, """ "results": ["Delhi"] """));
        LiveEventType type = events.Type;
        LiveEvent ev = type.AllEvents[0]!;

        Assert.Null(type.GetLiveEventGroup(1));
        Assert.Null(ev.LiveEventGroup);
        Assert.Null(type.Leaderboard);
        Assert.Null(LiveEventGroup.GetOrAddLiveEventGroup(0));
        Assert.Equal((false, false, 0.0), (type.IsResultAttributeValid("Delhi"), type.IncrementResultAttribute("Delhi", 5), type.GetResultAttributeValue("Delhi")));
        Assert.Equal(2, events.Calls("kvCloudLiveEvent_getLiveEventGroup") + events.Calls("kvCloudLiveEventType_getLiveEventGroupByGroupID"));
    }
}
