public partial class AdvertisementPlacement
{
    /// <summary>What a completed rewarded watch of the placement pays.</summary>
    public enum AdRewardType
    {
        EconomyCurrency = 0,
        EconomyItem = 1,

        /// <summary>The placement pays nothing itself; the advert controller rewards the watch.</summary>
        GameCustom = 2,
    }
}
