public partial class UserSaveData
{
    /// <summary>Whether the level offer has been seen; names are compared with spaces as "_".</summary>
    public bool OfferHasSeen(string offerName) => _seenOffers.ContainsKey(Normalise(offerName));

    /// <summary>The level at which the offer was last seen; -1 when never.</summary>
    public int OfferLastLevelSeen(string offerName) => _seenOffers.GetValueOrDefault(Normalise(offerName), -1);

    /// <summary>The offer's consumption counter, -1 when never consumed.</summary>
    public int OfferGamesAfterConsume(string offerName, out bool hasBoughtItem)
    {
        hasBoughtItem = _consumedOffers.TryGetValue(Normalise(offerName), out int games);
        return hasBoughtItem ? games : -1;
    }

    public bool OfferWasBought(string offerName) => _boughtOffers.Contains(Normalise(offerName));

    public bool OfferWasNotBought(string offerName) => _notBoughtOffers.Contains(Normalise(offerName));

    public void OfferSaveLastSeen(string offerName, int levelNumber)
    {
        _seenOffers[Normalise(offerName)] = levelNumber;
        Save();
    }

    /// <summary>The first consumption counts 0, each later one adds 1; saves.</summary>
    public void OfferConsumedItem(string offerName)
    {
        string name = Normalise(offerName);
        _consumedOffers[name] = _consumedOffers.TryGetValue(name, out int games) ? games + 1 : 0;
        Save();
    }

    /// <summary>Appends the offer to the bought ones (again, when it is there already); saves.</summary>
    public void OfferSaveWasBought(string offerName)
    {
        _boughtOffers.Add(Normalise(offerName));
        Save();
    }

    public void OfferSaveWasNotBought(string offerName)
    {
        _notBoughtOffers.Add(Normalise(offerName));
        Save();
    }

    /// <summary>
    /// The first sighting of a real-time offer: stamps it and makes it active with its metrics id, saves and
    /// returns true. A later one changes nothing, also for an offer that has expired since.
    /// </summary>
    public bool SetRealTimeOfferSeen(string offerId, int metricsId)
    {
        if (_realTimeOffersSeen.ContainsKey(offerId))
        {
            return false;
        }

        _realTimeOffersSeen[offerId] = GetLongSecondsSince2001();
        _realTimeOffersActive[offerId] = metricsId;
        Save();
        return true;
    }

    /// <summary>The running offer's metrics id; -1 when it is not running.</summary>
    public int GetActiveOfferMetricsId(string offerId) => _realTimeOffersActive.GetValueOrDefault(offerId, -1);

    public bool HasSeenRealTimeOffer(string offerId) => _realTimeOffersSeen.ContainsKey(offerId);

    /// <summary>Epoch seconds of the first sighting; 0 when never seen.</summary>
    public long GetRealTimeOfferStartedTime(string offerId) => _realTimeOffersSeen.GetValueOrDefault(offerId);

    public bool IsRealTimeOfferActive(string offerId) => _realTimeOffersActive.ContainsKey(offerId);

    public void SetRealTimeOfferExpired(string offerId)
    {
        if (_realTimeOffersActive.Remove(offerId))
        {
            Save();
        }
    }

    /// <summary>Ends the offer and records it as bought, under its name with spaces as "_"; saves.</summary>
    public void SetRealTimeOfferBought(string offerId)
    {
        _realTimeOffersActive.Remove(offerId);
        OfferSaveWasBought(offerId);
    }

    private static string Normalise(string offerName) => offerName.Replace(' ', '_');
}
