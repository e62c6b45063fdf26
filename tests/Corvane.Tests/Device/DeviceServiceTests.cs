/*
 * Tests the rating prompt, reachability, locale and expansion file wrappers against the library's
 * recorded state. The first two tests compare what the wrappers return with what the library was
 * given or counted. The expansion file tests run once with no Java class and once with a fake one,
 * whose answer depends on the game clock while a routine polls it. Culture and the fake class are
 * static state, so both are put back in finally blocks.
 */
using System.Globalization;
using Corvane.Experience;
using Corvane.Helpers;
using Corvane.Networking;
using Corvane.Platform;
using Engine.Core;
using Kessum.Testing;
using static Corvane.Helpers.ExpansionFileHelper;
using NativeExpansionFileHelper = Corvane.Native.Helpers.ExpansionFileHelper;

namespace Corvane.Tests.Device;

public class DeviceServiceTests
{
    [Fact]
    public void The_rate_prompt_is_set_up_once_from_the_shipped_asset_and_passes_the_library_answers_on()
    {
        using var harness = new CorvaneHarness();

        bool opened = AppRate.RaiseSignificantEvent();
        // The second event must reuse the existing setup: two events and one support request are
        // counted against a single appRate_setup call.
        AppRate.RaiseSignificantEvent();
        AppRate.ComposeSupportEmail();

        AppRateData data = AppRateData.Instance!;
        Assert.Equal(1, harness.Calls("appRate_setup"));
        Assert.Equal(
            new Kessum.Device.AppRateSettings(data.SupportEmail!, 3, 3, 3, 3, 3),
            harness.Library.Device.AppRate.Settings);
        Assert.False(opened);
        Assert.False(AppRate.HasShownAtLeastOnce());
        Assert.Equal((2, 1), (harness.Library.Device.AppRate.SignificantEvents, harness.Library.Device.AppRate.SupportEmailRequests));
    }

    [Fact]
    public void Reachability_and_the_device_locale_come_from_the_library()
    {
        using var harness = new CorvaneHarness();
        var (heapBefore, handlesBefore) = HeapBaseline.Settle();
        (CultureInfo ui, CultureInfo current) = (CultureInfo.CurrentUICulture, CultureInfo.CurrentCulture);
        KessumTestApi.SetReachability(true, false);
        try
        {
            // The expected language and country follow the process culture, so both cultures are
            // switched. The invariant culture has neither, which must arrive as null and not as
            // empty text.
            CultureInfo.CurrentUICulture = CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("hi-IN");

            Assert.Equal((true, false), (Reachability.IsReachable, Reachability.IsReachableViaWifi));
            Assert.Equal(("hi", "IN"), (Localization.OSLanguage, Localization.CountryCode));
            CultureInfo.CurrentUICulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            Assert.Equal((null, null), (Localization.OSLanguage, Localization.CountryCode));
        }
        finally
        {
            (CultureInfo.CurrentUICulture, CultureInfo.CurrentCulture) = (ui, current);
        }

        // The owned language and country strings go back when their wrappers are finalised.
        var (heapAfter, handlesAfter) = HeapBaseline.Settle();
        // Just the two hi-IN reads create handles; the null results of the invariant culture
        // create none. Live blocks and handles must then be back at their starting counts, with no
        // extra double free or underflow.
        Assert.Equal(handlesBefore.Created + 2, handlesAfter.Created);
        Assert.Equal((heapBefore.LiveBlocks, handlesBefore.Live), (heapAfter.LiveBlocks, handlesAfter.Live));
        Assert.Equal((heapBefore.DoubleFrees, handlesBefore.Underflows), (heapAfter.DoubleFrees, handlesAfter.Underflows));
    }

    [Fact]
    public void Without_the_java_class_the_expansion_file_is_ignored_and_its_steps_end_at_once()
    {
        using var harness = new CorvaneHarness();

        IEnumerator<object?> steps = Steps();

        Assert.Null(NativeExpansionFileHelper.Class);
        Assert.Equal(AccessState.IgnorePlatform, CurrentAccessState);
        Assert.False(steps.MoveNext());
    }

    [Fact]
    public void While_permission_is_requested_the_state_is_asked_for_every_half_second_until_it_changes()
    {
        // Frames of 0.1 s make the half-second wait fall on whole frames.
        using var harness = new CorvaneHarness(frameTime: 0.1);
        var clock = EngineRuntime.Current.Clock;
        // The answer changes at 1.2 s, between two polls: the one at 1.0 still sees the request
        // pending and the one at 1.5 ends the routine. The small margin absorbs rounding in the
        // summed frame times.
        var javaClass = new FakeExpansionClass(() => clock.GameTime < 1.2 - 1e-9 ? AccessState.PermissionRequesting : AccessState.PermittedFound);
        NativeExpansionFileHelper.UseClassForTests(javaClass);
        try
        {
            Routine routine = new SceneObject("waiter").AddComponent<Waiter>().StartRoutine(EnsureAccessSteps());
            // Thirty frames are 3 s, twice what the routine needs, so any poll after the state has
            // changed would show up as an extra entry.
            harness.Step(30);

            Assert.True(routine.IsFinished);
            Assert.Equal([0.0, 0.5, 1.0, 1.5], javaClass.AskedAt.Select(t => Math.Round(t - javaClass.AskedAt[0], 6)));
        }
        finally
        {
            NativeExpansionFileHelper.UseClassForTests(null);
        }
    }

    /// <summary>
    /// Wraps the untyped enumerator in a typed one. Being an iterator, it does not call
    /// EnsureAccessSteps until the first MoveNext.
    /// </summary>
    private static IEnumerator<object?> Steps()
    {
        System.Collections.IEnumerator inner = EnsureAccessSteps();
        while (inner.MoveNext())
        {
            yield return inner.Current;
        }
    }

    /// <summary>
    /// Has no behaviour; a routine needs a component to run on.
    /// </summary>
    private sealed class Waiter : Component
    {
    }

    private sealed class FakeExpansionClass : JavaClass
    {
        private readonly Func<AccessState> state;

        public FakeExpansionClass(Func<AccessState> state)
        {
            this.state = state;
        }

        public List<double> AskedAt { get; } = new();

        /// <summary>
        /// Notes the game time of each poll before answering, and fails the test if a method other
        /// than "update" is called.
        /// </summary>
        public override int CallStaticInt(string methodName, params object?[] args)
        {
            Assert.Equal("update", methodName);
            AskedAt.Add(EngineRuntime.Current.Clock.GameTime);
            return (int)state();
        }
    }
}
