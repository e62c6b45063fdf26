using Engine.Core;

/// <summary>
/// Routes advert requests by placement name to the placement components on the same object, which play
/// them through the one provider there. A name that no placement bears answers false.
/// </summary>
public class AdvertisementControllerBase : Component
{
    private readonly Dictionary<string, AdvertisementPlacement> _adPlacementList = new(StringComparer.Ordinal);
    private AdProvider? _adProvider;

    public AdProvider? Provider => _adProvider;

    public bool IsAdShowing => _adProvider is { IsAdShowing: true };

    public bool WatchingInterstitialAd => _adProvider is { CurrentShowingState: AdProvider.AdShowingState.kInterstitialAdShowing };

    public AdvertisementPlacement? GetPlacement(string placementName) => _adPlacementList.GetValueOrDefault(placementName);

    /// <summary>Whether the placement's advert is loaded and may be offered now.</summary>
    public bool ShouldShowAd(string placementName) => GetPlacement(placementName) is { } placement && placement.ShouldShowAd(_adProvider);

    public bool ShowAd(string placementName, string? location) => GetPlacement(placementName) is { } placement && placement.ShowAdvert(_adProvider, location);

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
