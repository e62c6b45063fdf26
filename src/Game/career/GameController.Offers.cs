using Engine.Core;
using Engine.UI;

public partial class GameController
{
    /// <summary>The real-time offer popup.</summary>
    public StarterPackOfferPopup? StarterPackOfferPopup;

    /// <summary>The map's button of the real-time offer, and its countdown.</summary>
    public SceneObject? StarterPackOfferObject;
    public Text? StarterPackOfferTimerText;

    /// <summary>Seconds between refreshes of the real-time offer button.</summary>
    public float RefreshTime = 0.5f;

    private float _refreshCountdown;

    /// <summary>The real-time offer popup waits in the map's popup queue.</summary>
    private bool _showRealTimeOfferPopup;

    public bool IsRealTimeOfferPopupQueued => _showRealTimeOfferPopup;

    /// <summary>
    /// Counts down to the next refresh of the real-time offer button: the offer shown is chosen again once the
    /// last one ran out, the button shows its time left while the offer runs, and an offer due queues its popup.
    /// </summary>
    private void RefreshRealTimeOfferButton(float frameTime)
    {
        _refreshCountdown -= frameTime;
        if (_refreshCountdown >= 0f || StarterPackOfferPopup is not { } offers)
        {
            return;
        }

        _refreshCountdown = RefreshTime;
        if (NeedsNextOffer(offers.NextActiveOffer))
        {
            offers.UpdateNextActiveOffer();
        }

        if (offers.NextActiveOffer is not { OfferId.Length: > 0 } offer)
        {
            return;
        }

        if (offer.ShouldShowButton())
        {
            StarterPackOfferTimerText?.Value = StarterPackOfferPopup.FormatTimeLeft(offer.GetTimeRemaining());

            StarterPackOfferObject?.SetActive(true);
        }
        else
        {
            StarterPackOfferObject?.SetActive(false);
        }

        if (!_showRealTimeOfferPopup && offers.ShouldShowOffer())
        {
            _showRealTimeOfferPopup = true;
            UpdateMapDisplay();
        }
    }

    private static bool NeedsNextOffer(LimitedRealTimeOffer? offer) =>
        offer is null
        || string.IsNullOrEmpty(offer.OfferId)
        || (UserSaveData.instance is { } profile && profile.HasSeenRealTimeOffer(offer.OfferId) && !profile.IsRealTimeOfferActive(offer.OfferId));
}
