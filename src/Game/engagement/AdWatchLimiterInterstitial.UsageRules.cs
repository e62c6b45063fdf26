public partial class AdWatchLimiterInterstitial
{
    /// <summary>The rules over play time, core loops and the adverts of the last 24 hours of play, read once from the usage metrics.</summary>
    private sealed class UsageRules
    {
        /// <summary>
        /// Every rule is worked out here from one reading of the metrics, even after one has
        /// failed, so the log can name each rule that blocks. The limiter's fields must already be
        /// retuned, since later changes to them don't reach these results.
        /// </summary>
        public UsageRules(AdWatchLimiterInterstitial limiter, ClientSideMetricsController metrics)
        {
            double usageTime = metrics.GameUsageTime();
            RewardedLast24Hours = metrics.RewardedAdWatchesInLast24Hours();
            InterstitialsLast24Hours = metrics.InterstitialAdWatchesInLast24Hours();
            CoreLoopsSinceInterstitial = metrics.CoreLoopsTotal() - metrics.InterstitialAdCoreLoopsLastWatched();
            SecondsSinceInterstitial = usageTime - metrics.InterstitialAdGameTimeLastWatched();
            // Reaching the minimum is enough here, while the time rules below need strictly more
            // than theirs: with a 3-minute gap, 180 seconds still blocks.
            EnoughCoreLoops = !limiter.ApplyMinCoreLoopsBetweenInterstitials || CoreLoopsSinceInterstitial >= limiter.MinCoreLoopsBetweenInterstitials;
            EnoughTimeSinceInterstitial = SecondsSinceInterstitial > limiter.MinMinutesBetweenInterstitials * kSecondsPerMinute;
            EnoughTimeSinceRewarded = usageTime - metrics.RewardedAdGameTimeLastWatched() > limiter.MinMinutesBetweenRewardedAndInterstitial * kSecondsPerMinute;
            // With a weight of 1.5 and a target of 3, one rewarded and one interstitial make 2.5
            // and pass; two rewarded make 3.0 and block.
            BelowTarget = (RewardedLast24Hours * limiter.RelativeValueOfRewarded) + InterstitialsLast24Hours < limiter.TargetImpressionsPerDay;
        }

        public int RewardedLast24Hours { get; }

        public int InterstitialsLast24Hours { get; }

        public int CoreLoopsSinceInterstitial { get; }

        public double SecondsSinceInterstitial { get; }

        public bool EnoughCoreLoops { get; }

        public bool EnoughTimeSinceInterstitial { get; }

        public bool EnoughTimeSinceRewarded { get; }

        public bool BelowTarget { get; }

        public bool Pass => EnoughCoreLoops && EnoughTimeSinceInterstitial && EnoughTimeSinceRewarded && BelowTarget;
    }
}
