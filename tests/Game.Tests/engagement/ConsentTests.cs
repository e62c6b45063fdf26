/*
 * Follows a consent decision from the stored record to the listeners, the analytics switch and
 * back to the store. A test writes a record with Store(), creates the controller, runs frames, and
 * compares what Hear collected in _heard with StoredStatus(). Store() has to come before Create(),
 * as the controller reports a saved decision on its first frame.
 */
using Corvane.Analytics;
using Engine.Core;
using Game.Tests.Frontend;

namespace Game.Tests.Engagement;

public sealed class ConsentTests : IDisposable
{
    private readonly FrontEndRun _run = new();
    private readonly SavedRecordStore _store = new(GDPRConsentController.kPersistentFileName, GDPRConsentController.RecordTypes);
    private readonly List<GDPRConsentController.ConsentStatus> _heard = new();

    /// <summary>
    /// ConsentChangedEvent is static and outlives the test, so Dispose has to remove the handler;
    /// otherwise later tests would keep calling this instance.
    /// </summary>
    public ConsentTests() => GDPRConsentController.ConsentChangedEvent += Hear;

    public void Dispose()
    {
        GDPRConsentController.ConsentChangedEvent -= Hear;
        if (GDPRConsentController.instance is { } consent)
        {
            SceneObject.DestroyImmediate(consent.Owner);
        }

        _run.Dispose();
    }

    [Fact]
    public void Tapping_the_splash_in_the_EU_records_consent_switches_analytics_on_and_tells_the_listeners_at_once()
    {
        Store(GDPRData.GDPRInEUStatus.kInEU, GDPRData.GDPRConsentStatus.kConsentNotGiven);
        GDPRConsentController consent = Create();
        _run.Host.Step();
        // The first frame has already reported the saved refusal, so the list is emptied to leave
        // only what the tap brings. Analytics is switched off for the same reason. No frame runs
        // after the call, so its effects must be immediate.
        _heard.Clear();
        Beaconhall.Enabled = false;

        consent.HidePromptForConsent(true, true);

        Assert.Equal([GDPRConsentController.ConsentStatus.kGiven], _heard);
        Assert.True(Beaconhall.Enabled);
        Assert.Equal(GDPRData.GDPRConsentStatus.kConsentGiven, StoredStatus());
        Assert.Equal(GDPRConsentController.InEUStatus.kInEU, consent.InEU);
    }

    /// <summary>
    /// The call must leave the status undecided, so the player still has to be asked.
    /// </summary>
    [Fact]
    public void Without_an_open_prompt_an_answer_that_is_not_a_bypass_records_nothing()
    {
        Store(GDPRData.GDPRInEUStatus.kInEU, GDPRData.GDPRConsentStatus.kConsentUnknown);
        GDPRConsentController consent = Create();

        consent.HidePromptForConsent(false, false);

        Assert.Empty(_heard);
        Assert.Null(consent.CurrentConsentStatus);
        Assert.True(consent.NeedToPromptForConsent());
    }

    [Fact]
    public void A_player_outside_the_EU_needs_no_consent_from_the_next_frame_on_and_it_is_reported_once()
    {
        Store(GDPRData.GDPRInEUStatus.kNotInEU, GDPRData.GDPRConsentStatus.kConsentUnknown);
        GDPRConsentController consent = Create();

        // Three frames, so that a report repeated on each frame would show up as more than one
        // entry; the same holds for the saved decision below.
        _run.Host.Step(3);

        Assert.Equal([GDPRConsentController.ConsentStatus.kNotRequired], _heard);
        Assert.Equal(GDPRData.GDPRConsentStatus.kConsentNotRequired, StoredStatus());
        Assert.Equal(GDPRConsentController.ConsentStatus.kNotRequired, consent.CurrentConsentStatus);
    }

    [Fact]
    public void A_saved_decision_is_reported_once_on_the_first_frame()
    {
        Store(GDPRData.GDPRInEUStatus.kInEU, GDPRData.GDPRConsentStatus.kConsentNotGiven);
        Create();

        _run.Host.Step(3);

        Assert.Equal([GDPRConsentController.ConsentStatus.kNotGiven], _heard);
    }

    /// <summary>
    /// An unknown location does not count as being in the EU: there is no prompt and no report.
    /// </summary>
    [Fact]
    public void Without_a_stored_record_the_location_is_unknown()
    {
        GDPRConsentController consent = Create();
        _run.Host.Step();

        Assert.Equal(GDPRConsentController.InEUStatus.kUnknown, consent.InEU);
        Assert.False(consent.NeedToPromptForConsent());
        Assert.Empty(_heard);
    }

    private static GDPRConsentController Create() => new SceneObject("GDPRConsentController").AddComponent<GDPRConsentController>();

    private void Hear(GDPRConsentController.ConsentStatus status) => _heard.Add(status);

    private void Store(GDPRData.GDPRInEUStatus lastInEU, GDPRData.GDPRConsentStatus status) =>
        _store.Write(new GDPRData { LastInEU = lastInEU, EverInEU = lastInEU, ConsentStatus = status });

    /// <summary>
    /// Expects a stored record and throws without one, so a decision that was not saved fails the
    /// test here.
    /// </summary>
    private GDPRData.GDPRConsentStatus StoredStatus() => _store.Read<GDPRData>(out _)!.Value.Record!.ConsentStatus;
}
