/*
 * Follows a CustomEvent from filling to sending and checks both what the journal receives and what
 * is left in native memory. An event keeps its attributes after a send, so it can be sent again
 * until ClearAttributes empties it. A send hands a dictionary handle to the library, which
 * consumes it; when the native entry is missing, the caller has to release it. The last two tests
 * therefore compare handle counts before and after.
 */
using Corvane.Analytics;
using Kessum.Analytics;
using Kessum.Testing;
using static Corvane.Analytics.Beaconhall;

namespace Corvane.Tests.Analytics;

public class CustomEventTests
{
    /// <summary>
    /// The rows cover three rules: int, float and string keep their types, a null string adds no
    /// attribute, and a repeated name takes the new value but keeps its first position, so A, B, A
    /// gives A=5 before B.
    /// </summary>
    public static TheoryData<Action<CustomEvent>, AnalyticsAttribute[]> Fillings => new()
    {
        {
            e =>
            {
                e.AddAttribute("balls", 12);
                e.AddAttribute("rate", 3.5f);
                e.AddAttribute("bat", "Willow");
            },
            [AnalyticsAttribute.Integer("balls", 12), AnalyticsAttribute.Float("rate", 3.5f), AnalyticsAttribute.Text("bat", "Willow")]
        },
        { e => e.AddAttribute("nothing", (string?)null), [] },
        {
            e =>
            {
                e.AddAttribute("A", 1);
                e.AddAttribute("B", 2.0f);
                e.AddAttribute("A", 5);
            },
            [AnalyticsAttribute.Integer("A", 5), AnalyticsAttribute.Float("B", 2.0f)]
        },
    };

    [Theory]
    [MemberData(nameof(Fillings))]
    public void The_journal_gets_the_attributes_in_the_order_first_added_with_their_types(Action<CustomEvent> fill, AnalyticsAttribute[] expected)
    {
        using var harness = new CorvaneHarness();
        var customEvent = new CustomEvent("gameplay");
        fill(customEvent);

        customEvent.SendEvent(MessageUrgencyLevel.High);

        AnalyticsRecord record = Assert.Single(harness.Library.Analytics.Journal);
        // High reaches the library as the number 3; the cast to int? gives both tuples the same
        // type.
        Assert.Equal(("gameplay", (int?)3), (record.EventName, record.Urgency));
        Assert.Equal(expected, record.Attributes);
    }

    [Fact]
    public void An_event_can_be_sent_again_cleared_and_refilled_and_reads_its_attributes_back()
    {
        using var harness = new CorvaneHarness();
        var customEvent = new CustomEvent("store");
        customEvent.AddAttribute("location", "map");
        customEvent.SendEvent(MessageUrgencyLevel.Low);
        // Sending again without refilling yields a second record with the same location, which
        // shows that a send does not empty the event.
        customEvent.SendEvent(MessageUrgencyLevel.Low);
        customEvent.ClearAttributes();
        customEvent.AddAttribute("didpurchase", 1);

        customEvent.SendEvent(MessageUrgencyLevel.Medium);

        Assert.Equal(
            ["location", "location", "didpurchase"],
            harness.Library.Analytics.Journal.Select(r => string.Join(",", r.Attributes.Select(a => a.Name))));
        // Reading never throws here: the cleared location gives the int default 0, and asking for
        // the int didpurchase as a string gives null.
        Assert.Equal((1, 0, null), (customEvent.GetAttribute<int>("didpurchase"), customEvent.GetAttribute<int>("location"), customEvent.GetAttribute<string>("didpurchase")));
    }

    [Fact]
    public void Every_event_dictionary_is_consumed_by_its_send_so_nothing_is_left_behind()
    {
        using var harness = new CorvaneHarness();
        var customEvent = new CustomEvent("ball");
        customEvent.AddAttribute("runs", 4);
        customEvent.AddAttribute("shot", "cover drive");
        customEvent.SendEvent(MessageUrgencyLevel.Low);
        // The baseline is taken after one complete send, so anything allocated on first use is not
        // mistaken for a leak.
        var (heapBefore, handlesBefore) = HeapBaseline.Settle();

        for (int i = 0; i < 50; i++)
        {
            // The same name each time replaces the value, so the event stays at three attributes
            // and does not grow over the loop.
            customEvent.AddAttribute("ball", i);
            customEvent.SendEvent(MessageUrgencyLevel.Low);
        }

        var (heapAfter, handlesAfter) = HeapBaseline.Settle();
        // One new handle per send makes 50. With the live count unchanged below, all 50 were
        // released again.
        Assert.Equal(handlesBefore.Created + 50, handlesAfter.Created);
        Assert.Equal(handlesBefore.Live, handlesAfter.Live);
        Assert.Equal(heapBefore.LiveBlocks, heapAfter.LiveBlocks);
        // Equal counts could hide a block freed twice, so the error counters must not have moved
        // either.
        Assert.Equal(
            (heapBefore.DoubleFrees, heapBefore.ForeignFrees, handlesBefore.StaleUses, handlesBefore.Underflows),
            (heapAfter.DoubleFrees, heapAfter.ForeignFrees, handlesAfter.StaleUses, handlesAfter.Underflows));
    }

    [Fact]
    public void A_dictionary_whose_send_entry_is_missing_is_given_back_by_the_caller()
    {
        using var harness = new CorvaneHarness();
        var customEvent = new CustomEvent("gameplay");
        customEvent.AddAttribute("level", 3);
        // Read after the attribute is added, so the comparison covers only what SendEvent itself
        // creates.
        long liveBefore = KessumTestApi.Handles.Live;
        // With this entry hidden the send throws before the library can take over the dictionary,
        // so ownership stays with the caller.
        KessumTestApi.HideEntry("kwBeaconhall_sendEventDictionary");

        var error = Assert.Throws<NotSupportedException>(() => customEvent.SendEvent(MessageUrgencyLevel.Low));

        Assert.Contains("kwBeaconhall_sendEventDictionary", error.Message);
        Assert.Equal(liveBefore, KessumTestApi.Handles.Live);
        Assert.Empty(harness.Library.Analytics.Journal);
    }
}
