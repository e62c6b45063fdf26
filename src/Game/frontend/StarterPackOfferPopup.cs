using Engine.Core;

/// <summary>
/// The real-time offer popup. It holds the starter packs in priority order and the one that the popup and the
/// map's offer button show.
/// </summary>
public class StarterPackOfferPopup : Component
{
    /// <summary>The offers in priority order.</summary>
    public LimitedRealTimeOffer?[] Offer = new LimitedRealTimeOffer?[2];

    /// <summary>The offer that the popup and the map button show; none until one has qualified.</summary>
    public LimitedRealTimeOffer? NextActiveOffer;

    private int _activeOfferIndex;

    public int ActiveOfferIndex => _activeOfferIndex;

    /// <summary>The first offer never seen, or still running, becomes the one shown; when none qualifies the choice stays.</summary>
    public void UpdateNextActiveOffer()
    {
        if (UserSaveData.instance is not { } profile)
        {
            return;
        }

        for (int i = 0; i < Offer.Length; i++)
        {
            if (Offer[i] is { } offer && (!profile.HasSeenRealTimeOffer(offer.OfferId) || profile.IsRealTimeOfferActive(offer.OfferId)))
            {
                NextActiveOffer = offer;
                _activeOfferIndex = i;
                return;
            }
        }
    }
}
