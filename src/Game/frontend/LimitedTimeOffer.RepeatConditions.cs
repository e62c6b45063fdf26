public partial class LimitedTimeOffer
{
    /// <summary>Which earlier answer lets a repeat-on-levels offer come back.</summary>
    public enum RepeatConditions
    {
        OnlyIfBought = 0,
        OnlyIfNotBought = 1,
        Always = 2,
    }
}
