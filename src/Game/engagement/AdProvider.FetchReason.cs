public abstract partial class AdProvider
{
    /// <summary>How an advert fetch ended.</summary>
    public enum FetchReason
    {
        /// <summary>
        /// ReportFailedFetch logs nothing for this value or NetworkError; the other values reach
        /// the analytics.
        /// </summary>
        Success = 0,
        InternalError = 1,
        NoFill = 2,
        InvalidRequest = 3,
        NetworkError = 4,
        Unknown = 5,
    }
}
