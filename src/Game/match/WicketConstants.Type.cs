public static partial class WicketConstants
{
    /// <summary>The two sets of stumps: the striker's and the far end's.</summary>
    public enum Type
    {
        Primary = 0,
        Secondary = 1,
    }
}
