using System.Globalization;
using Corvane.Cloud;
using Corvane.Economy;

/// <summary>
/// A starter pack that runs for a fixed number of seconds of wall-clock time from its first showing. Its seen,
/// running, expired and bought states live in the profile; without a loaded profile it is never running.
/// </summary>
[Serializable]
public class LimitedRealTimeOffer
{
    /// <summary>The key value that sets the run time of an offer, with its id for {0}.</summary>
    public const string kDurationKeyFormat = "{0}_Duration";

    public string OfferId = string.Empty;
    public int InstallDays;
    public int MinimumLevel;
    public string IAPName = string.Empty;
    public string OriginalIAPName = string.Empty;

    /// <summary>Seconds the offer runs when the key value sets no other.</summary>
    public int DefaultOfferDuration;

    public string ExtraRewardsID = string.Empty;
    public int MetricsOfferId;

    /// <summary>
    /// A never-seen offer shows its popup once the player has reached its level and install day, and the usage
    /// metrics still allow it.
    /// </summary>
    public bool ShouldShowPopup() =>
        LoadedProfile() is { } profile
        && !profile.HasSeenRealTimeOffer(OfferId)
        && profile.currentLevel >= MinimumLevel
        && CloudServices.DaysSinceInstall >= InstallDays
        && ClientSideMetricsController.instance?.CheckForClientSideOffer(MetricsOfferId) == true;

    /// <summary>The first sighting starts the countdown and is reported; later ones change nothing.</summary>
    public void SetOfferSeen(string location)
    {
        if (LoadedProfile() is { } profile && profile.SetRealTimeOfferSeen(OfferId, MetricsOfferId))
        {
            ClientSideMetricsController.instance?.LogClientSideOfferShown(MetricsOfferId, location);
        }
    }

    /// <summary>Ends the offer as bought; only a running offer's purchase is reported as accepted.</summary>
    public void SetOfferBought(string location)
    {
        if (LoadedProfile() is not { } profile)
        {
            return;
        }

        int metricsId = profile.GetActiveOfferMetricsId(OfferId);
        profile.SetRealTimeOfferBought(OfferId);
        if (metricsId > 0)
        {
            ClientSideMetricsController.instance?.LogClientSideOfferAccepted(metricsId, location);
        }
    }

    /// <summary>Whole seconds left of a running offer; 0 when it is not running.</summary>
    public long GetTimeRemaining()
    {
        if (LoadedProfile() is not { } profile || !profile.IsRealTimeOfferActive(OfferId))
        {
            return 0;
        }

        long started = profile.GetRealTimeOfferStartedTime(OfferId);
        if (started <= 0)
        {
            return 0;
        }

        long duration = KeyValues.GetKeyValue(string.Format(CultureInfo.InvariantCulture, kDurationKeyFormat, OfferId), DefaultOfferDuration);
        return started + duration - profile.GetLongSecondsSince2001();
    }

    /// <summary>The map shows the offer's button while it runs; an offer whose time is up is marked expired here.</summary>
    public bool ShouldShowButton()
    {
        if (LoadedProfile() is not { } profile || !profile.IsRealTimeOfferActive(OfferId))
        {
            return false;
        }

        if (GetTimeRemaining() <= 0)
        {
            profile.SetRealTimeOfferExpired(OfferId);
            return false;
        }

        return true;
    }

    private static UserSaveData? LoadedProfile() => UserSaveData.instance is { IsLoaded: true } profile ? profile : null;
}
