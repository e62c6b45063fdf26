/*
 * Exercises the life of the framework around the library: starting once, pumping events and queued
 * actions each frame, and tearing down once. Tests queue work with
 * PluginInterface.QueueRunOnMainThread, advance frames with harness.Step, and then read how often
 * the library's entries were called. The pump itself is a ThreadKessumObject, of which one
 * instance stays alive. Most tests let the harness start the framework; those about starting pass
 * start: false and call EnsureSetup themselves or through the nested service classes.
 */
using Corvane.Helpers;
using Engine.Core;
using Engine.Platform;
using Kessum;
using Kessum.Events;
using Kessum.Testing;

namespace Corvane.Tests;

public class PumpTests
{
    private const int UnhandledCallbackId = 987_654;

    [Fact]
    public void Two_services_starting_the_framework_start_the_library_once()
    {
        // Left unstarted so that the first EnsureSetup comes from a service's static constructor.
        using var harness = new CorvaneHarness(start: false);

        FirstService.Touch();
        SecondService.Touch();

        Assert.Equal(1, harness.Calls("setupPlugin"));
        Assert.Equal(1, harness.Calls("setupDelegates"));
    }

    [Fact]
    public void A_frame_with_an_empty_queue_still_ends_its_update_and_frees_the_texts_held_for_it()
    {
        using var harness = new CorvaneHarness();

        harness.Step();
        // Begin and end are compared as a pair, since an update that began without ending would
        // leave the two counts unequal.
        Assert.Equal((1, 1), (harness.Calls("eventManager_beginUpdate"), harness.Calls("eventManager_endUpdate")));

        // A callback id nobody handles: its text is held for the pump, yet nothing is queued.
        int before = HeldCallbackTexts();
        Assert.True(KessumTestApi.InvokeCallback(KessumCallbackShape.P, UnhandledCallbackId, KessumValue.Utf8("held")));
        Assert.Equal(before + 1, HeldCallbackTexts());
        harness.Step();

        // Back at the earlier count: the pump released the text although no action was waiting to
        // run.
        Assert.Equal(before, HeldCallbackTexts());
        Assert.Equal((2, 2), (harness.Calls("eventManager_beginUpdate"), harness.Calls("eventManager_endUpdate")));

        PluginInterface.QueueRunOnMainThread(() => { });
        harness.Step();
        Assert.Equal((3, 3), (harness.Calls("eventManager_beginUpdate"), harness.Calls("eventManager_endUpdate")));
    }

    [Fact]
    public void Frames_150_ms_apart_tick_the_core_every_second_frame()
    {
        // One frame of 0.15 s is too short for a core tick, but two add up to 0.3 s. Four frames
        // therefore give two ticks, each reporting the whole 0.3 s, while the event update still
        // runs in all four.
        using var harness = new CorvaneHarness(frameTime: 0.15);

        harness.Step(4);

        Assert.Equal(4, harness.Calls("eventManager_beginUpdate"));
        Assert.Collection(
            harness.Library.Diagnostics.CoreUpdateElapsed,
            e => Assert.Equal(0.3, e, 5),
            e => Assert.Equal(0.3, e, 5));
    }

    [Fact]
    public void An_action_queued_by_a_queued_action_runs_in_the_next_frame()
    {
        using var harness = new CorvaneHarness();
        var ran = new List<string>();
        // The outer action queues the inner one while its own batch is running. Leaving the inner
        // one for the next frame means that an action which keeps requeuing itself cannot hold a
        // frame forever.
        PluginInterface.QueueRunOnMainThread(() =>
        {
            ran.Add("outer");
            PluginInterface.QueueRunOnMainThread(() => ran.Add("inner"));
        });

        harness.Step();
        Assert.Equal(["outer"], ran);

        harness.Step();
        Assert.Equal(["outer", "inner"], ran);
    }

    [Fact]
    public void A_failing_action_is_logged_and_the_rest_of_its_batch_still_runs()
    {
        using var harness = new CorvaneHarness();
        var ran = new List<int>();
        PluginInterface.QueueRunOnMainThread(() => ran.Add(1));
        PluginInterface.QueueRunOnMainThread(() => throw new InvalidOperationException("purchase handler broke"));
        // A null action is accepted and adds nothing to the results.
        PluginInterface.QueueRunOnMainThread(null);
        // Queued after the failing and the null action, so the 3 in the results proves that the
        // batch went on past both.
        PluginInterface.QueueRunOnMainThread((int v) => ran.Add(v), 3);

        harness.Step();

        Assert.Equal([1, 3], ran);
        Assert.Equal(1, harness.Calls("eventManager_endUpdate"));
        Assert.Contains(harness.LogLines, l => l.Level == LogLevel.Error && l.Message.Contains("purchase handler broke"));
    }

    [Fact]
    public void Queued_values_are_captured_when_queued()
    {
        using var harness = new CorvaneHarness();
        var seen = new List<(int, string, long)>();
        int value = 1;
        // The arguments are passed by value at this call, so changing the variable to 2 afterwards
        // does not reach the queued action, which still sees 1.
        PluginInterface.QueueRunOnMainThread((int a, string b, long c) => seen.Add((a, b, c)), value, "x", 9L);
        value = 2;

        harness.Step();

        Assert.Equal([(1, "x", 9L)], seen);
    }

    [Fact]
    public void A_second_pump_object_destroys_itself_and_the_first_keeps_pumping()
    {
        using var harness = new CorvaneHarness();
        ThreadKessumObject first = ThreadKessumObject.Instance;

        // Adding the component to another object is enough to create a rival pump; it has to give
        // way without replacing Instance.
        ThreadKessumObject second = new SceneObject("Another helper").AddComponent<ThreadKessumObject>();
        harness.Step(3);

        Assert.True(second.Owner.IsDestroyed);
        Assert.Same(first, ThreadKessumObject.Instance);
        Assert.Equal(ThreadKessumObject.ObjectName, first.Owner.Name);
        Assert.True(first.Owner.IsPersistent);
        // Three frames gave three updates; two live pumps would have given more.
        Assert.Equal(3, harness.Calls("eventManager_beginUpdate"));
    }

    /// <summary>
    /// Quitting and process exit both lead to the tear-down, and either may come first or alone.
    /// The exit path is run twice to show that repeating it does not destroy the library again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_library_is_destroyed_once_whether_the_app_quits_or_the_process_just_exits(bool quitFirst)
    {
        using var harness = new CorvaneHarness();

        if (quitFirst)
        {
            harness.Host.Quit();
        }

        PluginInterface.RunProcessExitTearDown();
        PluginInterface.RunProcessExitTearDown();

        Assert.Equal(1, harness.Calls("destroyPlugin"));
        Assert.True(harness.Library.IsDestroyed);
    }

    [Fact]
    public void The_framework_starts_again_after_a_tear_down()
    {
        using var harness = new CorvaneHarness();
        PluginInterface.EnsureDestroy();

        PluginInterface.EnsureSetup();

        // The harness made the first of these two calls when it started the framework, and the
        // EnsureSetup above made the second.
        Assert.Equal(2, harness.Calls("setupPlugin"));
        Assert.True(harness.Library.IsSetUp);
    }

    [Fact]
    public void A_failed_start_is_not_retried_and_leaves_the_pump_off()
    {
        using var harness = new CorvaneHarness(start: false);
        // Makes the start fail halfway: setupPlugin has already run when the missing
        // setupDelegates throws.
        KessumTestApi.HideEntry("setupDelegates");

        Assert.Throws<NotSupportedException>(PluginInterface.EnsureSetup);
        // The second call returns without throwing and without another setupPlugin, which is why
        // the count below stays at 1.
        PluginInterface.EnsureSetup();
        harness.Step(3);

        Assert.Equal(1, harness.Calls("setupPlugin"));
        Assert.Equal(0, harness.Calls("eventManager_beginUpdate"));
        Assert.Contains(harness.LogLines, l => l.Level == LogLevel.Error && l.Message.Contains("could not start"));

        // setupPlugin did run, so the library is still torn down at quit.
        harness.Host.Quit();
        Assert.Equal(1, harness.Calls("destroyPlugin"));
    }

    /// <summary>
    /// The engine's level for both Error and Critical is Error; the other two levels keep their
    /// names. The text gains the prefix "Corvane: " on the way.
    /// </summary>
    [Theory]
    [InlineData(KessumLogLevel.Info, LogLevel.Info)]
    [InlineData(KessumLogLevel.Warning, LogLevel.Warning)]
    [InlineData(KessumLogLevel.Error, LogLevel.Error)]
    [InlineData(KessumLogLevel.Critical, LogLevel.Error)]
    public void Library_log_lines_reach_the_engine_log_at_their_level(KessumLogLevel level, LogLevel expected)
    {
        using var harness = new CorvaneHarness();

        harness.Library.Report(level, "store offline");

        Assert.Contains((expected, "Corvane: store offline"), harness.LogLines);
    }

    /// <summary>
    /// Counts the live library blocks labelled as callback texts. Other callbacks may hold texts
    /// too, so callers compare two readings and do not expect a fixed number.
    /// </summary>
    private static int HeldCallbackTexts() => KessumTestApi.LiveHeapBlocks().Count(b => b.StartsWith("callback text", StringComparison.Ordinal));

    /// <summary>
    /// Stands for a service that starts the framework from its static constructor. The runtime runs
    /// that constructor once, before the first static method call.
    /// </summary>
    private static class FirstService
    {
        static FirstService()
        {
            PluginInterface.EnsureSetup();
        }

        /// <summary>
        /// Empty on purpose: the call itself triggers the static constructor.
        /// </summary>
        public static void Touch()
        {
        }
    }

    private static class SecondService
    {
        static SecondService()
        {
            PluginInterface.EnsureSetup();
        }

        public static void Touch()
        {
        }
    }
}
