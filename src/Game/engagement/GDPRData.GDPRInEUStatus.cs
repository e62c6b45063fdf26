public partial class GDPRData
{
    /// <summary>The location service's answers, as saved.</summary>
    public enum GDPRInEUStatus
    {
        kUnknown = 0,
        kInEU = 1,
        kNotInEU = 2,
    }
}
