/*
 * Checks fetch handling in the advert provider base through a signalling subclass whose fetches
 * the test ends itself. One test looks at which failures are reported, the other at the time-out
 * of a fetch left open.
 */
using Game.Tests.Frontend;

namespace Game.Tests.Engagement;

public sealed class AdProviderTests : IDisposable
{
    private readonly AdvertRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Only NoFill and Unknown count as an unavailable advert; a network error closes the fetch
    /// without a report, just as a success does.
    /// </summary>
    [Theory]
    [InlineData(AdProvider.FetchReason.Success, false)]
    [InlineData(AdProvider.FetchReason.NetworkError, false)]
    [InlineData(AdProvider.FetchReason.NoFill, true)]
    [InlineData(AdProvider.FetchReason.Unknown, true)]
    public void A_failed_fetch_is_reported_as_an_unavailable_advert_under_the_provider_and_reason(AdProvider.FetchReason reason, bool reported)
    {
        SignallingAdProvider provider = AdvertRun.Create<SignallingAdProvider>(_ => { });
        // Taken after creation, so reports from the provider's set-up do not count.
        int mark = FrontEndRun.Journal.Count;

        // A fetch has to be open before it can be ended with a reason.
        provider.FetchRewardedAdvert(false);
        provider.EndRewardedFetch(reason);

        Assert.False(provider.IsRewardedAdBeingFetched);
        string[] expected = reported ? [$"monetisationAdvertUnavailable(Rewarded, SignallingAdProvider_{reason}, 0)"] : [];
        Assert.Equal(expected, FrontEndRun.ReportsSince(mark));
    }

    [Fact]
    public void An_open_fetch_that_nothing_ends_is_dropped_after_ten_seconds()
    {
        SignallingAdProvider provider = AdvertRun.Create<SignallingAdProvider>(_ => { });
        provider.FetchInterstitialAdvert(false);

        // Checks either side of the limit, at 9.9 and then 10.1 seconds.
        _run.StepSeconds(9.9);
        bool openBeforeTheTimeOut = provider.IsInterstitialAdBeingFetched;
        _run.StepSeconds(0.2);

        Assert.True(openBeforeTheTimeOut);
        Assert.False(provider.IsInterstitialAdBeingFetched);
    }
}
