public partial class UserSaveData
{
    private static readonly DateTime _dateOf2001Epoch = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Seconds since 2001-01-01 UTC as a float: steps of 64 s in these years, the resolution of the stored advert times.</summary>
    public float GetSecondsSince2001() => (float)SecondsSinceEpoch();

    /// <summary>Whole seconds since 2001-01-01 UTC, truncated toward zero.</summary>
    public long GetLongSecondsSince2001() => (long)SecondsSinceEpoch();

    public float SecondsSinceLastRewardedAdShown() => GetSecondsSince2001() - TimeLastRewardedAdvertShown;

    public float SecondsSinceLastInterstitalAdShown() => GetSecondsSince2001() - TimeLastInterstitialAdvertShown;

    public void UpdateTimeInterstitialAdvertShown()
    {
        TimeLastInterstitialAdvertShown = GetSecondsSince2001();
        Save();
    }

    /// <summary>A rewarded advert also counts as an interstitial one; each stamp is saved.</summary>
    public void UpdateTimeRewardedAdvertShown()
    {
        UpdateTimeInterstitialAdvertShown();
        TimeLastRewardedAdvertShown = GetSecondsSince2001();
        Save();
    }

    public void SetDayLastDailyRewardPopupShown(int day)
    {
        DayLastDailyRewardPopupShown = day;
        Save();
    }

    private static double SecondsSinceEpoch() => (DateTime.UtcNow - _dateOf2001Epoch).TotalSeconds;
}
