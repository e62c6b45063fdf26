/*
 * Answers whether an interstitial may show now, given the caller's progress measure. ShouldShowAd
 * wraps EvaluateInterstitialConditions with optional logging; the evaluation retunes the public
 * fields from the economy key/values, then takes a UsageRules snapshot of the metrics and combines
 * it with the purchase, switch and progress checks. The retuned fields are the state carried
 * between calls, as each serves as the fallback when its key is absent next time. Nothing here
 * shows an advert or records one.
 */
using System.Globalization;
using Corvane.Economy;
using Engine.Core;
using Engine.Platform;

/// <summary>
/// Decides whether the interstitial placement may show: never after a store purchase, never while the economy
/// switch turns interstitials off, never below the progress (overall level number) at which they begin; then, by
/// the usage metrics, only after enough play since the last interstitial and the last rewarded advert, after
/// enough core loops when asked to, and while the weighted adverts of the last 24 hours of play stay below the
/// day's target. The economy key/values retune it at every evaluation. Without the usage metrics an
/// interstitial that passes the first rules may show.
/// </summary>
public partial class AdWatchLimiterInterstitial : Component
{
    public const int kSecondsPerMinute = 60;
    public const string kShowInterstitialsKey = "showInterstitialAdsGoogle";
    /// <summary>
    /// The two gap keys hold seconds, while the fields they retune hold whole minutes.
    /// </summary>
    public const string kMinSecondsBetweenInterstitialsKey = "minSecsInterstitals";
    public const string kMinSecondsBetweenRewardedAndInterstitialKey = "minSecsRewardNInterstitals";
    public const string kMinProgressKey = "showInterstitialLevel";
    public const string kEvaluatingMessageFormat = "Evaluating Whether to show Interstitial (GT:{0})";
    public const string kBoughtMessage = "No Interstitials: User bought IAP";
    public const string kNotEnabledMessage = "No Interstitials: Not enabled for platform via Economy values";
    public const string kProgressMessageFormat = "No Interstitials: Progress {0} is below the minimum {1}";
    public const string kMetricsNullMessage = "No Interstitials: Client side metrics instance is NULL";
    public const string kRewardedCountMessage = "Rewarded Watched last 24 hours: ";
    public const string kInterstitialCountMessage = "Interstitials Watched last 24 hours: ";
    public const string kCoreLoopCountMessage = "Core Loops since at Last Interstitial Watch: ";
    public const string kCoreLoopMessageFormat = "No Interstitials: Not enough core loops since the last interstitial. Min={0}";
    public const string kInterstitialGapMessageFormat = "No Interstitials: Not enought time between interstitials. Time={0}, Min={1}";
    public const string kRewardedGapMessageFormat = "No Interstitials: Not enought time between rewarded and interstitials. Min={0}";
    public const string kImpressionsMessageFormat = "No Interstitials: Watched sufficient ads in last 24 hours. Rewarded Impressions={0}, Interstitial Impression={1}";
    public const string kShouldShowMessage = "Should show interstitial";

    public bool IapDisablesInterstitial = true;
    /// <summary>
    /// Despite its name this turns nothing off by itself: it only lets the economy switch be heard.
    /// When false, the switch is ignored.
    /// </summary>
    public bool RemoteSettingsDisableInterstitials = true;
    /// <summary>
    /// The minimum itself is allowed: at 14, progress 13 blocks and 14 passes.
    /// </summary>
    public float MinProgressBeforeEnabling = 14;
    public int MinMinutesBetweenInterstitials = 3;
    public int MinMinutesBetweenRewardedAndInterstitial = 5;
    public bool ApplyMinCoreLoopsBetweenInterstitials;
    public int MinCoreLoopsBetweenInterstitials;

    /// <summary>How many interstitials one rewarded advert weighs in the 24-hour count.</summary>
    public float RelativeValueOfRewarded = 1.5f;

    public int TargetImpressionsPerDay = 3;
    public bool DebugOutputEnabled;

    public bool ShouldShowAd(float progressMeasure)
    {
        // The debug flag affects only logging; the verdict is the same either way. Without metrics
        // the logged usage time is 0.
        if (DebugOutputEnabled)
        {
            double usageTime = ClientSideMetricsController.instance?.GameUsageTime() ?? 0;
            Log.Info(string.Format(CultureInfo.InvariantCulture, kEvaluatingMessageFormat, usageTime));
        }

        bool verdict = EvaluateInterstitialConditions(progressMeasure);
        if (DebugOutputEnabled && verdict)
        {
            Log.Info(kShouldShowMessage);
        }

        return verdict;
    }

    /// <summary>
    /// Also callable directly for a verdict without the surrounding log lines, but it still
    /// overwrites the tuning fields.
    /// </summary>
    public bool EvaluateInterstitialConditions(float progressMeasure)
    {
        // An absent key counts as 1, so interstitials stay on by default; any value other than 1
        // turns them off.
        bool enabled = !RemoteSettingsDisableInterstitials || KeyValues.GetKeyValue(kShowInterstitialsKey, 1) == 1;
        // Must run before the progress check and the usage snapshot, which both read the fields it
        // sets.
        RefreshTuning();
        bool bought = IapDisablesInterstitial && InAppPurchase.HasCompletedAnyPurchase;
        bool tooEarly = progressMeasure < MinProgressBeforeEnabling;
        ClientSideMetricsController? metrics = ClientSideMetricsController.instance;
        UsageRules? usage = metrics is null ? null : new UsageRules(this, metrics);
        // Logged before any return, so every blocking rule is reported and not just the first.
        if (DebugOutputEnabled)
        {
            LogBlockingRules(bought, enabled, tooEarly, progressMeasure, usage);
        }

        if (bought || !enabled || tooEarly)
        {
            return false;
        }

        // Reached only once purchase, switch and progress have passed. This line is logged even
        // with debug output off.
        if (usage is null)
        {
            Log.Info(AdvertisementPlacement.kMetricsMissingMessage);
            return true;
        }

        return usage.Pass;
    }

    /// <summary>
    /// Each field is passed as its own fallback, so an absent key keeps the current value and a
    /// value once received stays in force.
    /// </summary>
    private void RefreshTuning()
    {
        // Integer division drops part minutes: 200 seconds become 3 minutes, and anything under 60
        // becomes 0. The fallback survives the round trip, as 3 becomes 180 and then 3 again.
        MinMinutesBetweenInterstitials = KeyValues.GetKeyValue(kMinSecondsBetweenInterstitialsKey, MinMinutesBetweenInterstitials * kSecondsPerMinute) / kSecondsPerMinute;
        MinMinutesBetweenRewardedAndInterstitial =
            KeyValues.GetKeyValue(kMinSecondsBetweenRewardedAndInterstitialKey, MinMinutesBetweenRewardedAndInterstitial * kSecondsPerMinute) / kSecondsPerMinute;
        // The fallback is cut to a whole number, so a minimum set to 14.5 becomes 14 after the
        // first evaluation.
        MinProgressBeforeEnabling = KeyValues.GetKeyValue(kMinProgressKey, (int)MinProgressBeforeEnabling);
    }

    private void LogBlockingRules(bool bought, bool enabled, bool tooEarly, float progressMeasure, UsageRules? usage)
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
            Log.Info(Format(kProgressMessageFormat, progressMeasure, MinProgressBeforeEnabling));
        }

        // The lines below read the snapshot, so without one the report ends here.
        if (usage is null)
        {
            Log.Info(kMetricsNullMessage);
            return;
        }

        Log.Info(kRewardedCountMessage + usage.RewardedLast24Hours);
        Log.Info(kInterstitialCountMessage + usage.InterstitialsLast24Hours);
        Log.Info(kCoreLoopCountMessage + usage.CoreLoopsSinceInterstitial);
        if (!usage.EnoughCoreLoops)
        {
            Log.Info(Format(kCoreLoopMessageFormat, MinCoreLoopsBetweenInterstitials));
        }

        if (!usage.EnoughTimeSinceInterstitial)
        {
            // Both figures are in seconds here, whereas the rewarded gap below is logged in
            // minutes.
            Log.Info(Format(kInterstitialGapMessageFormat, usage.SecondsSinceInterstitial, MinMinutesBetweenInterstitials * kSecondsPerMinute));
        }

        if (!usage.EnoughTimeSinceRewarded)
        {
            Log.Info(Format(kRewardedGapMessageFormat, MinMinutesBetweenRewardedAndInterstitial));
        }

        if (!usage.BelowTarget)
        {
            Log.Info(Format(kImpressionsMessageFormat, usage.RewardedLast24Hours, usage.InterstitialsLast24Hours));
        }
    }

    /// <summary>
    /// The invariant culture keeps a decimal point in the logged numbers whatever the device's
    /// language.
    /// </summary>
    private static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
}
