public abstract partial class AdProvider
{
    /// <summary>What kind of advert is on screen.</summary>
    public enum AdShowingState
    {
        kNoAdShowing = 0,
        kRewardedAdShowing = 1,
        kInterstitialAdShowing = 2,
    }
}
