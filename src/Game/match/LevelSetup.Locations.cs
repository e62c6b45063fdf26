public partial class LevelSetup
{
    /// <summary>Whether the player's side plays at home.</summary>
    public enum Locations
    {
        Home = 0,
        Away = 1,
    }
}
