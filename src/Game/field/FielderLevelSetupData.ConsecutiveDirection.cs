public partial class FielderLevelSetupData
{
    /// <summary>The eight segments of the field that repeated fours are placed against.</summary>
    public enum ConsecutiveDirection
    {
        UP = 0,
        UP_RIGHT = 1,
        RIGHT = 2,
        DOWN_RIGHT = 3,
        DOWN = 4,
        DOWN_LEFT = 5,
        LEFT = 6,
        UP_LEFT = 7,
    }
}
