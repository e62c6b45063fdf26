public partial class CharacterShadow
{
    /// <summary>How much shadow the device can afford.</summary>
    public enum DevicePerformance
    {
        PerformanceHigh = 0,
        PerformanceMedium = 1,
        PerformanceLow = 2,
    }
}
