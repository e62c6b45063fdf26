using System.Globalization;
using Corvane.Economy;
using Engine.Core;
using Engine.Platform;

/// <summary>
/// Decides whether the interstitial placement may show: never after a store purchase, never while the economy
/// switch turns interstitials off, never below the progress (overall level number) at which they begin. The
/// economy key/values retune it at every evaluation. The rules on play time and on the adverts of the last
/// day need the usage metrics; without them an interstitial that passes these rules may show.
/// </summary>
public class AdWatchLimiterInterstitial : Component
{
    public const int kSecondsPerMinute = 60;
    public const string kShowInterstitialsKey = "showInterstitialAdsGoogle";
    public const string kMinSecondsBetweenInterstitialsKey = "minSecsInterstitals";
    public const string kMinSecondsBetweenRewardedAndInterstitialKey = "minSecsRewardNInterstitals";
    public const string kMinProgressKey = "showInterstitialLevel";
    public const string kBoughtMessage = "No Interstitials: User bought IAP";
    public const string kNotEnabledMessage = "No Interstitials: Not enabled for platform via Economy values";
    public const string kProgressMessageFormat = "No Interstitials: Progress {0} is below the minimum {1}";
    public const string kMetricsNullMessage = "No Interstitials: Client side metrics instance is NULL";
    public const string kShouldShowMessage = "Should show interstitial";

    public bool IapDisablesInterstitial = true;
    public bool RemoteSettingsDisableInterstitials = true;
    public float MinProgressBeforeEnabling = 14;
    public int MinMinutesBetweenInterstitials = 3;
    public int MinMinutesBetweenRewardedAndInterstitial = 5;
    public bool DebugOutputEnabled;

    public bool ShouldShowAd(float progressMeasure)
    {
        bool verdict = EvaluateInterstitialConditions(progressMeasure);
        if (DebugOutputEnabled && verdict)
        {
            Log.Info(kShouldShowMessage);
        }

        return verdict;
    }

    public bool EvaluateInterstitialConditions(float progressMeasure)
    {
        bool enabled = !RemoteSettingsDisableInterstitials || KeyValues.GetKeyValue(kShowInterstitialsKey, 1) == 1;
        RefreshTuning();
        bool bought = IapDisablesInterstitial && InAppPurchase.HasCompletedAnyPurchase;
        bool tooEarly = progressMeasure < MinProgressBeforeEnabling;
        if (DebugOutputEnabled)
        {
            LogBlockingRules(bought, enabled, tooEarly, progressMeasure);
        }

        if (bought || !enabled || tooEarly)
        {
            return false;
        }

        // No usage metrics exist to pace interstitials by play time or by the adverts of the last day.
        Log.Info(AdvertisementPlacement.kMetricsMissingMessage);
        return true;
    }

    private void RefreshTuning()
    {
        MinMinutesBetweenInterstitials = KeyValues.GetKeyValue(kMinSecondsBetweenInterstitialsKey, MinMinutesBetweenInterstitials * kSecondsPerMinute) / kSecondsPerMinute;
        MinMinutesBetweenRewardedAndInterstitial =
            KeyValues.GetKeyValue(kMinSecondsBetweenRewardedAndInterstitialKey, MinMinutesBetweenRewardedAndInterstitial * kSecondsPerMinute) / kSecondsPerMinute;
        MinProgressBeforeEnabling = KeyValues.GetKeyValue(kMinProgressKey, (int)MinProgressBeforeEnabling);
    }

    private void LogBlockingRules(bool bought, bool enabled, bool tooEarly, float progressMeasure)
    {
        if (bought)
        {
            Log.Info(kBoughtMessage);
        }

        if (!enabled)
        {
            Log.Info(kNotEnabledMessage);
        }

        if (tooEarly)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, kProgressMessageFormat, progressMeasure, MinProgressBeforeEnabling));
        }

        Log.Info(kMetricsNullMessage);
    }
}
