/*
 * Covers how the cloud service reports its state: the synchronise status, the event subscriptions,
 * the server list and the error raised for a missing native entry. Raised events reach their
 * handlers while the harness steps frames, so the tests subscribe, trigger, step and then compare
 * what was heard. CloudHarness records every status along with the value the property had inside
 * the handler. Tests that count bindings or need no status record use CorvaneHarness directly.
 * Handlers sit on static events, so each test takes its own off again.
 */
using Corvane.Types;
using Kessum.Events;
using Kessum.Testing;
using static Corvane.Cloud.CloudServices;

namespace Corvane.Tests.Cloud;

public class CloudStatusTests
{
    [Fact]
    public void Start_up_reports_each_status_once_two_in_one_frame_as_two_calls_and_then_stays_synchronised()
    {
        using var cloud = new CloudHarness();
        URL = CloudServicesUrl.Live;

        ServiceStart(false);
        SyncStatus atStart = SynchroniseStatus;
        cloud.Step();
        // Statuses keeps growing with later frames, so the first frame is copied here.
        var firstFrame = cloud.Statuses.ToList();
        cloud.Step();
        // A save and a forced synchronisation after the service has settled must add no status: 30
        // more frames leave the heard list at three entries.
        WriteSave("Save", [1, 2, 3]);
        SyncImmediately();
        cloud.Step(30);

        Assert.Equal(SyncStatus.Startup, atStart);
        // Both changes arrive in the same frame, after the state has already moved on. The handler
        // that hears Startup therefore reads Synchronising from the property, so a handler should
        // use its argument when it needs the change being reported.
        Assert.Equal([(SyncStatus.Startup, SyncStatus.Synchronising), (SyncStatus.Synchronising, SyncStatus.Synchronising)], firstFrame);
        Assert.Equal([SyncStatus.Startup, SyncStatus.Synchronising, SyncStatus.Synchronised], cloud.Statuses.Select(s => s.Heard));
        Assert.Equal(SyncStatus.Synchronised, SynchroniseStatus);
        Assert.False(IsInStartupProcess);
    }

    [Fact]
    public void A_handler_added_after_a_change_hears_only_later_ones()
    {
        using var cloud = new CloudHarness();
        ServiceStart(false);
        // This frame delivers Startup and Synchronising before the late handler exists. They are
        // not replayed to it, so it hears Synchronised alone.
        cloud.Step();
        var late = new List<SyncStatus>();
        Events.SynchroniseStatusEventDelegate handler = late.Add;

        Events.OnSynchroniseStatusChange += handler;
        cloud.Step(3);
        Events.OnSynchroniseStatusChange -= handler;

        Assert.Equal([SyncStatus.Synchronised], late);
    }

    [Fact]
    public void The_events_are_bound_once_at_the_first_subscription_and_a_handler_added_twice_runs_twice()
    {
        // CloudHarness would not do here: its constructor subscribes to an event, which would bind
        // them all before the count is taken.
        using var harness = new CorvaneHarness();
        int before = harness.Calls("eventManager_registerEvent");
        int heard = 0;
        Action handler = () => heard++;

        Events.OnEmailRegisterFailed += handler;
        int bound = harness.Calls("eventManager_registerEvent") - before;
        Events.OnEmailRegisterFailed += handler;
        RegisterEmailAddress("player@example.org", true);
        harness.Step();
        // One removal takes off one of the two registrations. The first failure is heard twice and
        // the second once, which gives 3.
        Events.OnEmailRegisterFailed -= handler;
        RegisterEmailAddress("player@example.org", true);
        harness.Step();
        Events.OnEmailRegisterFailed -= handler;
        // Nothing is left to remove by now, and the extra removal must pass without an error.
        Events.OnEmailRegisterFailed -= handler;

        Assert.Equal(12, bound);
        Assert.Equal(12, harness.Calls("eventManager_registerEvent") - before);
        Assert.Equal(3, heard);
    }

    [Fact]
    public void Event_values_are_converted_for_their_handlers_and_a_null_text_arrives_as_null()
    {
        using var harness = new CorvaneHarness();
        var heard = new List<string>();
        Events.StartupMessageEventDelegate onStartup = (message, blocking) => heard.Add($"startup {message ?? "<null>"} {blocking}");
        Events.ErrorEventDelegate onError = (code, text) => heard.Add($"error {code} {text}");
        Events.UserIDEventDelegate onUser = id => heard.Add($"user {id}");
        Events.ActivityFeedEventDelegate onFeed = feed => heard.Add($"feed {feed}");
        Action onSendFailed = () => heard.Add("send failed");
        Events.OnStartupMessage += onStartup;
        Events.OnError += onError;
        Events.OnUserIDChange += onUser;
        Events.OnActivityFeedStringChange += onFeed;
        Events.OnEmailSendFailed += onSendFailed;
        var feedText = new KVString("Ravi hit a six");

        // The zero pointer stands for a null text. Although raised from a worker thread, this
        // event is still expected first in the list, as the handlers run in the order of raising.
        KessumTestApi.RaiseEventOnWorkerThread(1, KessumValue.Pointer(0), KessumValue.Bool(true));
        KessumTestApi.RaiseEvent(11, KessumValue.Int(503), KessumValue.Utf8("server busy"));
        KessumTestApi.RaiseEvent(6, KessumValue.Utf8("a1b2"));
        KessumTestApi.RaiseEvent(2, KessumValue.Pointer(feedText.Ptr));
        SendEmailAsHtml("player@example.org", "Hi", "<b>Hi</b>");
        harness.Step();
        Events.OnStartupMessage -= onStartup;
        Events.OnError -= onError;
        Events.OnUserIDChange -= onUser;
        Events.OnActivityFeedStringChange -= onFeed;
        Events.OnEmailSendFailed -= onSendFailed;
        // Only the raw pointer of the text goes into the event. Without this the wrapper could be
        // finalised before the step reads it, and the string might be released under the handler.
        GC.KeepAlive(feedText);

        Assert.Equal(["startup <null> True", "error 503 server busy", "user a1b2", "feed Ravi hit a six", "send failed"], heard);
    }

    [Fact]
    public void The_local_cloud_offers_six_named_servers_and_nothing_to_retry_or_answer()
    {
        using var harness = new CorvaneHarness();

        URL = CloudServicesUrl.AlternativeStage;

        Assert.Equal(CloudServicesUrl.AlternativeStage, URL);
        Assert.Equal("Alternative Stage (local)", URLName);
        Assert.Equal(GetURLPath(CloudServicesUrl.Live), GetURLPath(CloudServicesUrl.Debug));
        Assert.StartsWith("file://", GetURLPath(CloudServicesUrl.Live), StringComparison.Ordinal);
        // A number outside the enum's named values gives a null path, not an exception.
        Assert.Null(GetURLPath((CloudServicesUrl)9));
        Assert.False(UnreachableForceRetry());
        Assert.Null(StartupMessage);
        Assert.Null(ActivityFeedString);
        Assert.Null(LastFailureErrorString);
        Assert.Equal(0, LastFailureErrorCode);
        Assert.False(AccountSwitchRequired);
        Assert.True(Enabled);
    }

    [Fact]
    public void A_missing_entry_raises_the_not_supported_error_each_time()
    {
        using var harness = new CorvaneHarness();
        KessumTestApi.HideEntry("cloudServices_getSynchroniseStatus");
        KessumTestApi.HideEntry("cloudServices_accessGameStateData");

        // Reading twice shows that the failed lookup raises the same kind of error again and does
        // not fall back to a default value on the second call.
        var first = Assert.Throws<NotSupportedException>(() => SynchroniseStatus);
        Assert.Throws<NotSupportedException>(() => SynchroniseStatus);
        var store = Assert.Throws<NotSupportedException>(() => AccessGameStateData("Save"));
        KessumTestApi.ShowEntry("cloudServices_getSynchroniseStatus");

        Assert.Equal("Unable to find method for p/invoke: 'cloudServices_getSynchroniseStatus'", first.Message);
        Assert.Equal("Unable to find method for p/invoke: 'cloudServices_accessGameStateData'", store.Message);
        // Once the entry is shown again the same property works, so an earlier failure is not held
        // against it.
        Assert.Equal(SyncStatus.Idle, SynchroniseStatus);
    }

    /// <summary>
    /// Puts one item into the named store, using the identifier as the item key too. The write has
    /// to sit between EnableModify and DisableModify; the result of closing is dropped here, as the
    /// status test does not depend on it.
    /// </summary>
    private static void WriteSave(string identifier, byte[] bytes)
    {
        KVKeyedDataBlob blob = AccessGameStateData(identifier);
        blob.EnableModify();
        blob.PutItem(identifier, bytes);
        blob.DisableModify();
    }
}
