using Engine.Core;

/// <summary>
/// Routes advert requests by placement name to the placement components on the same object, which play
/// them through the one provider there. A name that no placement bears answers false or 0 and changes nothing.
/// While the provider waits for the player's privacy consent and the player is still to be asked, an offer that
/// may lead to the consent prompt is made without asking the placement.
/// </summary>
public class AdvertisementControllerBase : Component
{
    private readonly Dictionary<string, AdvertisementPlacement> _adPlacementList = new(StringComparer.Ordinal);
    private AdProvider? _adProvider;

    public AdProvider? Provider => _adProvider;

    public bool IsAdShowing => _adProvider is { IsAdShowing: true };

    public bool IsPerformingInitialFetch => _adProvider is { IsPerformingInitialFetch: true };

    public bool IsFetchingRewardedAd => _adProvider is { IsRewardedAdBeingFetched: true };

    public bool IsFetchingInterstitialAd => _adProvider is { IsInterstitialAdBeingFetched: true };

    public bool WatchingInterstitialAd => _adProvider is { CurrentShowingState: AdProvider.AdShowingState.kInterstitialAdShowing };

    public AdvertisementPlacement? GetPlacement(string placementName) => _adPlacementList.GetValueOrDefault(placementName);

    public void OverrideRewardIdentifierNextWatch(string placementName, string newRewardIdentifier) =>
        GetPlacement(placementName)?.OverrideRewardIdentifierNextWatch(newRewardIdentifier);

    public void OverrideRewardAmountNextWatch(string placementName, int newRewardAmount) => GetPlacement(placementName)?.OverrideRewardAmountNextWatch(newRewardAmount);

    /// <summary>Asks the placement's limiter for a fresh verdict; a rewarded limiter keeps it for the next offer check.</summary>
    public void EvaluateAdAvailable(string placementName, float progressMeasure) => GetPlacement(placementName)?.EvaluateAdAvailability(progressMeasure);

    public bool HasReachedAdWatchLimit(string placementName) => GetPlacement(placementName) is { } placement && placement.HasReachedAdWatchLimit();

    /// <summary>
    /// Whether the placement's advert is loaded and its limiter lets it be offered now; with the prompt allowed,
    /// also while consent is still to be asked, since the watch then starts with the prompt.
    /// </summary>
    public bool ShouldShowAd(string placementName, float progressMeasure, bool gdprPromptAllowed) =>
        GetPlacement(placementName) is { } placement && (NeedsConsentFirst(gdprPromptAllowed) || placement.ShouldShowAd(_adProvider, progressMeasure));

    public bool ShowAd(string placementName, string? location) => GetPlacement(placementName) is { } placement && placement.ShowAdvert(_adProvider, location);

    /// <summary>Seconds left of a rewarded placement's minimum gap between watches; 0 for any other.</summary>
    public float SecondsUntilAdCanBeShown(string placementName) =>
        GetPlacement(placementName) is { IsRewarded: true, RewardedAdWatchLimiter: { } limiter } ? limiter.SecondsUntilAdCanBeShown() : 0f;

    /// <summary>The provider cannot start before the player answers, and the player has not been asked yet.</summary>
    private bool NeedsConsentFirst(bool gdprPromptAllowed) =>
        gdprPromptAllowed && _adProvider is { IsWaitingForGDPRConsent: true } && GDPRConsentController.instance is { } consent && consent.NeedToPromptForConsent();

    /// <summary>The provider and every placement on this object; placements are keyed by their names, which are unique there.</summary>
    protected void FindAttachedComponents()
    {
        _adProvider = GetComponent<AdProvider>();
        _adPlacementList.Clear();
        foreach (AdvertisementPlacement placement in Owner.GetComponents<AdvertisementPlacement>())
        {
            _adPlacementList[placement.PlacementName] = placement;
        }
    }
}
