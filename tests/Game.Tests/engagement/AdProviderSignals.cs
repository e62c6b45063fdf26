/*
 * Turns the advert provider's static events into one ordered list of short texts, so a test can
 * compare a whole sequence at once. Subscription lasts from construction to Dispose.
 */
namespace Game.Tests.Engagement;

/// <summary>Everything the advert provider's static events say, in order, for as long as it lives.</summary>
internal sealed class AdProviderSignals : IDisposable
{
    public AdProviderSignals()
    {
        AdProvider.AdAudioStarting += OnAudioStarting;
        AdProvider.AdAudioFinishing += OnAudioFinishing;
        AdProvider.RewardedAdShowCompleted += OnRewardedCompleted;
        AdProvider.InterstitialAdShowCompleted += OnInterstitialCompleted;
        AdProvider.AdShowCompleted += OnAnyCompleted;
    }

    /// <summary>
    /// The live list itself, so a test can clear it after its set-up and record only what follows.
    /// </summary>
    public List<string> Heard { get; } = new();

    /// <summary>
    /// Static events would otherwise keep this recorder alive and listening during later tests.
    /// </summary>
    public void Dispose()
    {
        AdProvider.AdAudioStarting -= OnAudioStarting;
        AdProvider.AdAudioFinishing -= OnAudioFinishing;
        AdProvider.RewardedAdShowCompleted -= OnRewardedCompleted;
        AdProvider.InterstitialAdShowCompleted -= OnInterstitialCompleted;
        AdProvider.AdShowCompleted -= OnAnyCompleted;
    }

    private void OnAudioStarting() => Heard.Add("audio starting");

    private void OnAudioFinishing() => Heard.Add("audio finishing");

    /// <summary>
    /// A bool is written as True or False with a capital, which the expected texts must match.
    /// </summary>
    private void OnRewardedCompleted(bool success) => Heard.Add($"rewarded {success}");

    private void OnInterstitialCompleted(bool success) => Heard.Add($"interstitial {success}");

    private void OnAnyCompleted(bool success) => Heard.Add($"any {success}");
}
