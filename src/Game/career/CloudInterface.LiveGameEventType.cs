public partial class CloudInterface
{
    /// <summary>Which survivor event a caller means: the last past one, the last active one or the first upcoming one.</summary>
    public enum LiveGameEventType
    {
        Previous = 0,
        Current = 1,
        Future = 2,
    }
}
